/*
 * Measures the computer batter over many pitches, since a single one shows little about its rates.
 * One test counts misses, fouls and home runs, another samples pitch speeds for each meter zone,
 * and the last forces a miss to see the keeper return the ball. The counting test resets the ball
 * itself and triggers the batting action directly, so it need not play each pitch out.
 */
using Bandbox.Game;
using Mode = Bandbox.Game.GameManager.GameMode;

namespace Bandbox.Tests.Play;

public sealed class ComputerBatterTests : PlayTest
{
    /// <summary>
    /// Enough for the tolerances to hold: a miss rate of 0.2 may be out by 0.05. Where the expected
    /// rate is 0, not one miss or foul is allowed.
    /// </summary>
    private const int Pitches = 500;

    [Theory]
    [InlineData(Mode.FullGame, false, 0.2, 0.08)]
    [InlineData(Mode.FullGame, true, 0.5, 0.05)]
    [InlineData(Mode.QuickMatch, true, 0, 0)]
    public void ItMissesAndFoulsAtItsRatesAndKeepsToItsHomeRuns(Mode mode, bool isBalk, double missRate, double foulRate)
    {
        Start(humanBats: false, mode);
        var (misses, fouls, homeRuns) = (0, 0, 0);
        for (var i = 0; i < Pitches; i++)
        {
            // The reset comes before the flags are set, so it cannot undo them. Clearing the home
            // run keeps one from being counted again on the next pitch.
            Ball.ResetAll();
            (Ball.IsBalkBall, Match.IsHomeRun) = (isBalk, false);
            Pitch();
            GameManager.RaiseActionBat();
            misses += Ball.ActivateBattingBallMovement ? 0 : 1;
            fouls += Ball.IsFoulShot ? 1 : 0;
            homeRuns += Match.IsHomeRun ? 1 : 0;
            // A ball that was hit is foul exactly when its angle lies outside 225 to 315: 220 must
            // be foul and 270 must not.
            Assert.True(Ball.IsAIBattingMissed || Ball.IsFoulShot == Ball.BattingBallAngle is < 225 or > 315);
        }

        Assert.Equal(missRate, misses / (double)Pitches, missRate / 4);
        Assert.Equal(foulRate, fouls / (double)Pitches, foulRate / 2);
        Assert.Equal(Match.MaxAIHomeRunsCount, homeRuns);
    }

    [Theory]
    [InlineData(BallState.RedLeftShot, 30, 32)]
    [InlineData(BallState.YellowLeftShot, 33, 37)]
    [InlineData(BallState.GreenRightShot, 35, 41)]
    [InlineData(BallState.PerfectShot, 40, 44)]
    public void ItReachesTheFastestPitchOfEachMeterZone(BallState zone, float slowest, float fastest)
    {
        Start(humanBats: false, Mode.QuickMatch);
        UiController.Instance.ballState = zone;
        var speeds = new List<float>();
        // Ends only when at least 100 speeds are in and the newest equals the highest, so the
        // pitch still in the air is the fastest one, which the batter must then reach.
        while (speeds.Count < 100 || speeds[^1] < speeds.Max())
        {
            Side.RemainingBallsCount = 3;
            Pitch();
            speeds.Add(Ball.BowlerBallSpeed);
        }

        Assert.Equal((slowest, fastest), (speeds.Min(), speeds.Max()));
        Game.RunUntil(() => Ball.ActivateBattingBallMovement, limitSeconds: 1);
    }

    [Fact]
    public void TheKeeperReturnsAPitchThatItMissed()
    {
        Start(humanBats: false);
        Pitch();
        // Set once the pitch is thrown, so the miss is certain and the keeper has a ball to
        // return.
        Ball.IsAIBattingMissed = true;
        Game.RunUntil(() => Ball.ActivateFieldingBallMovement, limitSeconds: 2.5);
        Game.RunUntil(() => Vector3.Distance(Ball.MainBall.Position, Team.Pitcher.Transform.Position) < 3, limitSeconds: 2);
        Game.RunToNextPitch();

        Assert.Equal(1, Match.CurrentBatsmanData.PlayerStrikes);
        Assert.Equal([0], Positions);
    }
}
