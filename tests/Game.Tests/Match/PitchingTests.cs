/*
 * Checks the human's side of a pitch: moving the target, choosing a style, stopping the meter, and
 * running out of time. The steps come in that order, and the match's current state decides which
 * input counts. StartMeter takes a test from the choice of style to a running meter, so later
 * times are measured from there.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

public sealed class PitchingTests : RulesTest
{
    private static readonly Vector2 OpenField = new(640, 460);

    [Theory]
    [InlineData(1.4, BallState.PerfectShot, 5)]
    [InlineData(1.9, BallState.RedRightShot, 6)]
    [InlineData(3.3, BallState.YellowLeftShot, 5)]
    public void ATapStopsTheMeterAndABalkUsesUpNoPitch(double seconds, BallState zone, int pitchesLeft)
    {
        Start(humanBats: false, GameMode.QuickMatch);
        StartMeter();
        Game.Run(seconds);

        Game.Click(OpenField);
        Game.RunUntil(() => Ball.ActivateBowlerBallMovement, limitSeconds: 4);

        // A quick match starts with 6 pitches and a proper one leaves 5. RedRightShot is a balk
        // and leaves all 6. By 3.3 seconds the meter has come round to the left zones again.
        Assert.Equal((zone, 2, pitchesLeft), (Hud.ballState, Hud.ballStyleIndex, Side.RemainingBallsCount));
        Assert.Equal(zone == BallState.RedRightShot, Ball.IsBalkBall);
    }

    [Fact]
    public void TheMeterShowsWhereItStoppedUntilThePitchLeavesTheHand()
    {
        Start(humanBats: false);
        StartMeter();
        Game.Run(1.4);
        Game.Click(OpenField);
        Game.Run(0.5);
        Assert.True(Hud.ballSpeedbar.SceneObject.IsShown);

        Game.RunUntil(() => Ball.ActivateBowlerBallMovement, limitSeconds: 4);
        Assert.False(Hud.ballSpeedbar.SceneObject.IsShown || Hud.BolwerControls.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APitchTimesOutAfterElevenSecondsAndCountsForNothing(bool startsMeter)
    {
        Start(humanBats: false, GameMode.QuickMatch);
        // The pitch clock may already have run when Start returns, so its reading is taken off to
        // find when it began.
        var start = Game.Now - Match.Timer;
        if (startsMeter)
            StartMeter();

        Game.RunUntil(() => Match.CurrentGameState == gameState.BallPitchTimeOut);
        Assert.Equal(11, Game.Now - start, tolerance: 0.1);

        // Neither a tap nor a key may stop the meter or pitch once time is up; the ball state
        // stays None.
        Game.Click(OpenField);
        Game.Tap(Key.Enter);
        Game.RunUntil(() => IsCalled(Hud.message.timeOut), limitSeconds: 1);
        Assert.Equal((BallState.None, false), (Hud.ballState, Ball.IsBalkBall));

        Game.RunToNextPitch();
        Assert.Equal((gameState.BallSpotControl, 6, 0), (Match.CurrentGameState, Side.RemainingBallsCount, Match.CurrentBatsmanData.PlayerStrikes));
    }

    [Fact]
    public void AStyleTappedAsTheClockRunsOutStartsNoMeter()
    {
        Start(humanBats: false);
        // Waits until just before the time-out. A meter starts shortly after its style is tapped,
        // so the clock runs out in between and must win.
        Game.RunUntil(() => Match.pitchTimerCounter == 1);
        Game.Run(0.95);

        Game.Click(Hud.ballStyleTypes[0]);
        Game.Run(0.2);

        Assert.Equal((gameState.BallPitchTimeOut, false), (Match.CurrentGameState, Hud.ShowSpeed));
    }

    [Fact]
    public void NothingStopsTheMeterDuringAPause()
    {
        Start(humanBats: false);
        StartMeter();
        // A zero scale stops game time but input still arrives, so the state itself must show that
        // it was ignored.
        Clock.Scale = 0;

        Game.Click(OpenField);
        Game.Tap(Key.Enter);

        Assert.Equal((gameState.BallPitchBarControl, true), (Match.CurrentGameState, Hud.ShowSpeed));
    }

    [Fact]
    public void TheTargetFollowsADragToItsLimitsAndTheKeysAfterIt()
    {
        Start(humanBats: false);
        Game.Drag(OpenField, OpenField + new Vector2(120, 120), frames: 120);
        Assert.Equal(new(Match.BallSpotMaxRightLimit, Match.BallSpotMaxTopLimit), Match.BallSpotTransform.Position.AsVector2());

        // Holding the key moves the target on from where the drag left it: only the horizontal
        // position changes, and it stops at the left limit.
        Game.Hold(Key.Left, 1.5);
        Assert.Equal(new(Match.BallSpotMinLeftLimit, Match.BallSpotMaxTopLimit), Match.BallSpotTransform.Position.AsVector2());
    }

    /// <summary>
    /// Needs the human to be pitching with the style choice open. Returns once the meter is
    /// running, and fails if that takes over 0.2 seconds.
    /// </summary>
    private void StartMeter()
    {
        Game.Click(Hud.ballStyleTypes[2]);
        Game.RunUntil(() => Hud.ShowSpeed, limitSeconds: 0.2);
    }
}
