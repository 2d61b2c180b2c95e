/*
 * Checks how strikes, fouls, outs, runs and runners are counted within a half-inning. Each test
 * starts a match through the base class, then either lets real pitches run or calls the match's
 * handlers directly, and compares the batting side's data with the dots and call-outs on the
 * display. Time is simulated, so a result can be read only after the game has been run past the
 * moment it changes.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

public sealed class CountsTests : RulesTest
{
    [Fact]
    public void ThreePitchesLetGoAreAStrikeOutThatIsCalledOnce()
    {
        Start(humanBats: true);
        // No swing is made, so each pitch adds one strike dot: 1 lit after the first, 2 after the
        // second.
        for (var strike = 1; strike <= 2; strike++)
        {
            Game.RunUntil(() => IsCalled(Hud.message.Strike_MyBating));
            Assert.Equal(strike, Lit(Hud.scoreBoard.strikeBalls));
            Game.RunToNextPitch();
        }

        Game.RunUntil(() => IsCalled(Hud.message.StrikeOut_MyBating));
        // The extra 0.2 seconds gives a separate Out call-out time to appear if one were raised
        // beside the strike-out.
        Game.Run(0.2);
        Assert.False(IsCalled(Hud.message.Out));
        Game.RunToNextPitch();

        // The third strike becomes one out and clears the strike dots, so 3 never stays lit; slot
        // 1 is now up and slot 0 is hidden.
        Assert.Equal((1, 1, 0), (Side.OutsCount, Lit(Hud.scoreBoard.OutBalls), Lit(Hud.scoreBoard.strikeBalls)));
        Assert.Equal(1, Match.CurrentBattingPlayerOrderIndex);
        Assert.False(Side.BatsmanData[0].CurrentBattingHandler.SceneObject.IsShown);
    }

    /// <summary>
    /// With no strikes before, the foul is called as a foul and nobody is out. With 2 before, it is
    /// the third strike, so the strike-out is called in its place and one out is counted.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(2, false, 1)]
    public void AFoulIsAStrikeAndIsCalledUnlessItIsTheThird(int strikesBefore, bool isFoulCalled, int outs)
    {
        Start(humanBats: false);
        Match.CurrentBatsmanData.PlayerStrikes = strikesBefore;
        Ball.IsFoulShot = true;

        Hud.ShowMessage(Message.FoulBall, 0);
        Game.Run(0.5);

        Assert.Equal((isFoulCalled, !isFoulCalled), (IsCalled(Hud.message.FoulBall), IsCalled(Hud.message.StrikeOut)));
        Assert.False(IsCalled(Hud.message.Strike));
        Assert.Equal(outs, Side.OutsCount);
    }

    [Fact]
    public void OnlyLoadedBasesForceARunInAndTheRunnerWhoScoredBatsNext()
    {
        Start(humanBats: true);
        for (var i = 0; i < 3; i++)
            BaseHit();
        Assert.Equal(0, Side.totalScore);

        BaseHit();
        Assert.Equal((1, "1"), (Side.totalScore, Hud.my_player.runs.Text));
        // The fourth hit forces in slot 0, who bats again ahead of slot 4. The 4 in play are three
        // runners and him.
        Assert.Equal((0, 4), (Match.CurrentBattingPlayerOrderIndex, Side.totalPlayersInPlay));
    }

    [Fact]
    public void AHomeRunScoresEveryoneInPlayOnceAndEmptiesTheBases()
    {
        Start(humanBats: true);
        Single();
        Ball.UseGivenTestValues = false;
        var board = RunAnimController.Instance;
        // The single leaves one runner on, so the first home run scores 2 and brings up slot 2.
        // The bases are then empty, so the second adds only 1, making 3; a runner left behind
        // would make it more.
        foreach (var (slot, score, badge) in new[] { (2, 2, "+2 RUNS"), (3, 3, "+1 RUN") })
        {
            Aim(force: 1);
            Pitch();
            Swing();
            Game.RunUntil(() => Ball.ActivateBattingBallMovement);
            Assert.True(Match.IsHomeRun);
            Game.RunToNextPitch();

            Assert.Equal((score, $"{score}"), (Side.totalScore, Hud.my_player.runs.Text));
            Assert.Equal(badge, $"{Hud.message.RunNo.Get<Image>().Picture?.Name} {Hud.message.Run.Get<Image>().Picture?.Name}");
            Assert.Equal([0], Positions);
            Assert.Equal((1, slot), (Side.totalPlayersInPlay, Match.CurrentBattingPlayerOrderIndex));
            Assert.Equal([true, false, false, false], Side.IsPlayerAtPos);
            Assert.DoesNotContain(board.runners, runner => runner.index > 0);
            Assert.All(board.runnerDisplay, light => Assert.Equal(0, light.Alpha));
            Assert.Equal([slot], Side.BatsmanData.Index().Where(entry => entry.Item.CurrentBattingHandler.SceneObject.IsShown).Select(entry => entry.Index));
        }
    }

    [Fact]
    public void AnOutFallsOnTheRunnerAtThatBaseAndIsCountedOnce()
    {
        Start(humanBats: false);
        BaseHit();
        RaiseActionGoForRun();

        // The only runner is on his way from first to second, so an out at base 3 finds nobody and
        // must change nothing.
        Match.SetBatsmanRunOut(3);
        Assert.Equal(0, Side.OutsCount);

        Match.SetBatsmanRunOut(2);
        // Reports the same batter out a second time, which must not raise the count to 2.
        Match.SetPlayerOutData(0);
        Assert.Equal([true, false], Side.BatsmanData.Take(2).Select(batter => batter.IsOut));
        Assert.Equal((1, 1), (Side.OutsCount, Side.totalPlayersInPlay));
    }

    /// <summary>
    /// Three outs in a quick match leave it in its first half with no dots lit, because pitches end
    /// a side there. A full game lights a dot for each of its two outs.
    /// </summary>
    [Theory]
    [InlineData(GameMode.FullGame, 2, 2)]
    [InlineData(GameMode.QuickMatch, 3, 0)]
    public void TheOutDotsShowOnlyWhereOutsEndTheSide(GameMode mode, int outs, int lit)
    {
        Start(humanBats: true, mode);
        for (var i = 0; i < outs; i++)
        {
            Match.SetBatsmanCatchOut();
            EndPlay();
        }

        Assert.Equal(1, Match.InningsCount);
        Assert.Equal(lit, Lit(Hud.scoreBoard.OutBalls));
        Assert.Equal(lit > 0, Hud.scoreBoardObject.FindBelow<Label>().Any(label => label.Text == "OUT" && label.SceneObject.IsShown));
    }

    [Fact]
    public void APlayEndedTwiceBringsOneNextPitch()
    {
        Start(humanBats: true);
        var before = Game.Log.Count("CheckNSetNextBall remaining");

        RaiseResetAll();
        // The second reset arrives half a second after the first; the 3 seconds that follow leave
        // room for a duplicate next pitch to reach the log.
        Game.Run(0.5);
        RaiseResetAll();
        Game.Run(3);

        Assert.Equal(before + 1, Game.Log.Count("CheckNSetNextBall remaining"));
    }
}
