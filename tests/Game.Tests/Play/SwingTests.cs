/*
 * Checks batting from the swing to the play it brings: which band a timing falls in, where each
 * band's hits go, and what a foul, a miss or a second press leaves behind. The constructor starts
 * a match, and xUnit makes a new instance for each test case, so no case inherits another's
 * strikes or runners. Most tests play through Pitch, Swing and the game's frames, while the two on
 * ranges call the ball's shot tables directly through Draw.
 */
using Bandbox.Game;
using Band = Bandbox.Game.GameManager.BallHitShotType;

namespace Bandbox.Tests.Play;

public sealed class SwingTests : PlayTest
{
    private const int Draws = 300;
    /// <summary>
    /// Later than 0.15, which already counts as green, so a press this late would spoil a perfect
    /// hit if it were heeded.
    /// </summary>
    private const float YellowLate = 0.2f;

    public SwingTests() => Start();

    /// <summary>
    /// The outer rows sit on the edge and just past it: -0.2 is still a hit and -0.201 a miss. The
    /// late side reaches further, with 0.25 still a hit.
    /// </summary>
    [Theory]
    [InlineData(-0.201, Band.RedupShot)]
    [InlineData(-0.2, Band.YellowUpShot)]
    [InlineData(-0.15, Band.GreenUpShot)]
    [InlineData(-0.1, Band.PerfectShot)]
    [InlineData(0.1, Band.PerfectShot)]
    [InlineData(0.15, Band.GreenDownShot)]
    [InlineData(0.25, Band.YellowDownShot)]
    [InlineData(0.251, Band.RedDownShot)]
    [InlineData(float.NaN, Band.YellowDownShot)]
    public void TimingNamesTheBandAndOnlyRedMisses(float late, Band band)
    {
        Pitch();
        Swing(late);
        // Swing left the timer at the tested timing. From zero the ball still has its flight
        // ahead, so the promised contact can be compared with the real one.
        Ball.timerValue = 0;
        Game.Frame(2);
        var promised = Ball.ContactTime;
        Game.RunUntil(() => Ball.ActivateBattingBallMovement || Ball.IsBallHitMissed);

        Assert.Equal(band, Ball.CurrentBallHitShotType);
        Assert.Equal(band is Band.RedupShot or Band.RedDownShot, Ball.IsBallHitMissed);
        Assert.Equal(Ball.IsBallHitMissed, promised is null);
        // A miss promises nothing, so the clock is then compared with itself and this line tests
        // hits alone.
        Assert.Equal(promised ?? Clock.Now, Clock.Now, 0.02);
        Assert.Null(Ball.ContactTime);
    }

    [Theory]
    [InlineData(Band.PerfectShot, 0.29, 40, 60, 1.5, 4.98)]
    [InlineData(Band.PerfectShot, 0.3, 60, 110, 1.5, 14)]
    [InlineData(Band.PerfectShot, 0.5, 100, 150, 4, 14)]
    [InlineData(Band.PerfectShot, 0.8, 220, 270, 16.5, 21.5)]
    [InlineData(Band.GreenUpShot, 0.1, 25, 30, 1.5, 2)]
    [InlineData(Band.GreenUpShot, 0.5, 60, 100, 7.05, 10.75)]
    [InlineData(Band.GreenUpShot, 1, 80, 130, 7.05, 20)]
    [InlineData(Band.YellowUpShot, 0.4, 45, 55, 1.5, 6.3)]
    [InlineData(Band.YellowUpShot, 1, 45, 70, 1.5, 20)]
    public void FairHitsFillTheRangeOfTheirTable(Band band, float force, float nearest, float farthest, float lowest, float highest)
    {
        Aim(force, angle: 1);
        var hits = Draw(band).Where(hit => !hit.IsFoul).ToList();

        Assert.Equal(nearest, hits.Min(hit => hit.Distance), 2.0);
        Assert.Equal(farthest, hits.Max(hit => hit.Distance), 2.0);
        Assert.All(hits, hit => Assert.InRange(hit.Height, lowest, highest));
        Assert.All(hits, hit => Assert.InRange(hit.Bearing, 289, 316));
        Assert.Equal(nearest == 220, Match.IsHomeRun);
    }

    [Theory]
    [InlineData(0, 216, 222)]
    [InlineData(1.1, 319, 325)]
    public void OneYellowHitInFiveGoesFoulOnItsOwnSide(float angle, float least, float most)
    {
        Aim(force: 0.5f, angle);
        var fouls = Draw(Band.YellowUpShot).Where(hit => hit.IsFoul).ToList();

        // With 300 draws, 0.07 either way accepts about 39 to 81 fouls around the expected 60.
        Assert.Equal(0.2, fouls.Count / (double)Draws, 0.07);
        Assert.Equal((least, most), (fouls.Min(hit => hit.Bearing), fouls.Max(hit => hit.Bearing)));
    }

    [Fact]
    public void ASecondPressDuringAPitchChangesNothing()
    {
        Pitch();
        Aim(force: 1);
        Swing();
        Game.Frame(3);
        Swing(YellowLate);
        Game.RunToNextPitch();

        Assert.Equal(1, Side.totalScore);
        Assert.Equal([0], Positions);
    }

    [Fact]
    public void AFoulIsOneStrikeAndNobodyRuns()
    {
        Pitch();
        Swing();
        // Set after the swing, so that it overrides whatever the shot's own draw decided.
        Ball.IsFoulShot = true;
        Game.RunToNextPitch();

        Assert.Equal(1, Match.CurrentBatsmanData.PlayerStrikes);
        Assert.Equal([0], Positions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWellTimedSwingAtABallThatHasGoneByIsOnlyAStrike(bool wouldBeFoul)
    {
        Pitch();
        Aim(force: 1);
        Swing();
        Ball.IsFoulShot = wouldBeFoul;
        Ball.MainBall.Position += new Vector3(0, 0, 40);
        Game.Run(1.5);

        Assert.Equal(CameraController.AnimState.None, CameraController.Instance.CurrentAnimState);
        Game.RunToNextPitch();
        Assert.Equal(1, Match.CurrentBatsmanData.PlayerStrikes);
        Assert.Equal([0], Positions);
    }

    [Fact]
    public void OnlyTheNewestLeadInBringsAPitch()
    {
        var pitches = 0;
        GameManager.ActionBowl += () => pitches++;
        // Starting the match has already begun one lead-in. This begins another, and a count of
        // two would mean that the first still ran.
        Match.ShowControlsUI();
        Game.RunToNextPitch();

        Assert.Equal(1, pitches);
    }

    /// <summary>
    /// Draws lazily, so each pass over the result rolls new hits; callers take a list before
    /// measuring it more than once.
    /// </summary>
    private static IEnumerable<(float Distance, float Height, float Bearing, bool IsFoul)> Draw(Band band)
    {
        Action table = band == Band.PerfectShot ? Ball.SetBattingPerfectValues : band == Band.GreenUpShot ? Ball.SetBattingGreenValues : Ball.SetBattingYellowValues;
        for (var i = 0; i < Draws; i++)
        {
            Ball.IsFoulShot = false;
            table();
            yield return (Ball.BattingBallTimingFirstBounceDistance, Ball.BattingBallProjectileHeight, Ball.BattingBallAngle, Ball.IsFoulShot);
        }
    }
}
