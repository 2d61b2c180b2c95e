/*
 * Plays whole matches from a list of runs for each half-inning, to check when a match ends, who
 * wins and what a side keeps until it bats again. Play scores the runs of a half, uses up its outs
 * or pitches and asserts that the match finishes in the last half listed, not before. AssertResult
 * then waits for the call-out and the result page. InningsCount counts halves from 1, so the side
 * that bats in half 1 returns in half 3.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

public sealed class InningsTests : RulesTest
{
    /// <param name="runs">Those of each half-inning, up to the one that should be the last.</param>
    [Theory]
    [InlineData(true, new[] { 1, 0 }, true)]
    [InlineData(false, new[] { 1, 0 }, false)]
    [InlineData(true, new[] { 1, 2 }, false)]
    [InlineData(false, new[] { 1, 1, 0, 1 }, true)]
    [InlineData(false, new[] { 0, 0, 0, 0, 1, 0 }, false)]
    [InlineData(true, new[] { 0, 0, 1, 1, 0, 0 }, true)]
    [InlineData(false, new[] { 0, 0, 0, 0, 0, 0 }, true)]
    public void AFullGameEndsAtTheFirstEvenHalfThatIsNotLevel(bool humanBatsFirst, int[] runs, bool humanWins)
    {
        Start(humanBatsFirst);
        // Halves 1 and 2 last three outs, later ones a single out. With 1, 1, 0, 1 the score is
        // level after half 2, so play goes on until half 4 makes it 2 to 1 for the side batting
        // second. Half 6 is the last even when level, and the human then wins.
        Play(runs, half => half <= 2 ? 3 : 1, FlyOut);

        AssertResult(humanWins, humanWins ? Hud.message.MatchWin : Hud.message.MatchLost);
    }

    [Theory]
    [InlineData(true, new[] { 2, 1 }, true, false)]
    [InlineData(true, new[] { 0, 1 }, false, false)]
    [InlineData(false, new[] { 1, 1, 1, 0 }, false, false)]
    [InlineData(false, new[] { 1, 1, 0, 0 }, true, true)]
    public void AQuickMatchHasSixPitchesASideAndThreeMoreAfterATie(bool humanBatsFirst, int[] runs, bool humanWins, bool isTie)
    {
        Start(humanBatsFirst, GameMode.QuickMatch);
        Play(runs, half => half <= 2 ? 6 : 3, () =>
        {
            // The dots show the pitches left before this one is used, so they are compared before
            // the count is reduced.
            Assert.Equal(Side.RemainingBallsCount, Lit(Hud.QuickMatchFillBalls));
            Match.CheckNReduceBallsCount();
            FlyOut();
        });

        Assert.Equal(isTie, ResultPage.Instance.IsTie);
        // A match still level after the extra three pitches a side has its own call-out, yet
        // counts as a win for the human on the result page.
        AssertResult(humanWins, isTie ? Hud.message.MatchTie : humanWins ? Hud.message.MatchWin : Hud.message.MatchLost);
    }

    [Fact]
    public void AMatchIsDecidedAndCountedOnceWhateverStillHappensOnTheField()
    {
        Start(humanBats: false);
        Play([0, 1], _ => 3, FlyOut);

        // Puts the match back into a fielding state and triggers both the decision and the end of
        // a play again. AssertResult fails if either makes the match end a second time.
        Match.CurrentGameState = gameState.FielderThrow;
        Match.CheckWinLoss();
        RaiseResetAll();

        AssertResult(humanWins: true, Hud.message.MatchWin);
        Assert.True(Match.IsFinished);
    }

    [Fact]
    public void ASideComesBackToItsRunnersInItsOwnKit()
    {
        Start(humanBats: true);
        var runner = Match.CurrentHitBatsmanHandler;
        var jersey = runner.SceneObject.FindBelow<PlayerModelIndexHandler>().First().BattingPlayersJercyList!.Jersey;
        // ToArray takes a copy, so dressing the model in another kit later cannot alter the
        // expected value.
        var myKit = jersey.Materials.ToArray();
        BaseHit();
        for (var i = 0; i < 3; i++)
            FlyOut();
        // Both sides use the same models, so the change of side puts other materials on this very
        // jersey.
        Assert.NotEqual(myKit, jersey.Materials);

        for (var i = 0; i < 3; i++)
            FlyOut();

        // The hit and three outs used slots 0 to 3, so slot 4 is up, with the plate and first base
        // occupied.
        Assert.Equal((3, 4), (Match.InningsCount, Match.CurrentBattingPlayerOrderIndex));
        Assert.Equal([true, true, false, false], Side.IsPlayerAtPos);
        Assert.True(runner.SceneObject.IsShown);
        Assert.Equal(Match.RunnerInitPoints[1].Position, runner.Transform.Position);
        Assert.Equal(myKit, jersey.Materials);

        var board = RunAnimController.Instance;
        var icon = Assert.Single(board.runners, icon => icon.index > 0);
        Assert.Equal((1, board.my_teamData.players[AssignBattingController.ModelIndexOf(runner)].playerName), (icon.index, icon.runnerName.Text));
    }

    [Fact]
    public void ABatterWhoComesBackToThePlateShowsTheStrikesHeCarries()
    {
        Start(humanBats: true);
        for (var i = 0; i < 3; i++)
            BaseHit();
        for (var strike = 0; strike < 2; strike++)
        {
            Pitch();
            Game.RunToNextPitch();
        }

        // Slots 0 to 2 are on base and slot 3 has two strikes. Putting out the three runners ends
        // the half without slot 3 being out, so he must lead off the side's next turn with both
        // strikes.
        foreach (var runner in new[] { 3, 2, 1 })
        {
            Match.SetBatsmanRunOut(runner);
            EndPlay();
        }

        for (var i = 0; i < 3; i++)
            FlyOut();

        Assert.Equal((3, 3, 2), (Match.InningsCount, Match.CurrentBattingPlayerOrderIndex, Match.CurrentBatsmanData.PlayerStrikes));
        Assert.Equal(2, Lit(Hud.scoreBoard.strikeBalls));
    }

    private void Play(int[] runs, Func<int, int> playsOfHalf, Action play)
    {
        foreach (var (index, count) in runs.Index())
        {
            Assert.Equal((index + 1, false), (Match.InningsCount, Match.IsFinished));
            // Nobody is on base when a half starts in these cases, so each home run is worth
            // exactly one run.
            for (var i = 0; i < count; i++)
                HomeRun();

            // Stops once the match is finished, so a half decided early needs none of its
            // remaining plays.
            for (var i = 0; i < playsOfHalf(index + 1) && !Match.IsFinished; i++)
            {
                Assert.Equal(index + 1, Match.InningsCount);
                play();
            }
        }

        Assert.Equal((runs.Length, true), (Match.InningsCount, Match.IsFinished));
    }

    private void AssertResult(bool humanWins, SceneObject callOut)
    {
        Game.RunUntil(() => IsCalled(callOut), limitSeconds: 3);
        // Ten seconds leave time for the result page to open and for a second ending, if any, to
        // be logged.
        Game.Run(10);
        Assert.Equal((true, humanWins), (ResultPage.Instance.mainobject.IsShown, ResultPage.Instance.youwin));
        Assert.Equal(1, Game.Log.Count("The match ended"));
        Assert.Equal(humanWins ? 1 : 0, GameData.WinsCount);
    }
}
