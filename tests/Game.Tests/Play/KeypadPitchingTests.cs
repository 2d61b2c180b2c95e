/*
 * Puts the computer at bat and pitches with the keypad, which goes through three stages: moving
 * the target, choosing a style, and stopping the pitch bar. Enter ends each stage, and the arrows
 * mean something different in the first two. The constructor starts the match, so each test begins
 * at the target stage.
 */
using Bandbox.Game;
using static Bandbox.Game.GameManager;

namespace Bandbox.Tests.Play;

public sealed class KeypadPitchingTests : PlayTest
{
    public KeypadPitchingTests() => Start(humanBats: false);

    /// <summary>
    /// Only Left and Right change the style, which stays within 0 to 2: three presses of Right stop
    /// at 2. Style 0 has no curve, 1 curves to the negative side and 2 to the positive.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Left, Key.Up }, 0, 0, 0)]
    [InlineData(new[] { Key.Right, Key.Down }, 1, -29, -10)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, 2, 10, 29)]
    public void ThreeEntersThrowAPitchInTheStyleChosenAfterTheFirst(Key[] arrows, int style, float leastCurve, float mostCurve)
    {
        var spot = Match.BallSpotTransform.Position;
        Game.Tap(Key.Enter);
        foreach (var arrow in arrows)
            Game.Hold(arrow, 0.1);
        Assert.Equal((gameState.BallSwingControl, style), (Match.CurrentGameState, UiController.Instance.ballStyleIndex));
        // After the first Enter the arrows choose the style and must no longer move the target.
        Assert.Equal(spot, Match.BallSpotTransform.Position);

        Game.Tap(Key.Enter);
        Assert.Equal(gameState.BallPitchBarControl, Match.CurrentGameState);

        Game.Tap(Key.RemoteCenter);
        Game.RunUntil(() => Ball.ActivateBowlerBallMovement, limitSeconds: 4);
        Assert.InRange(Ball.BallCurveOffset, leastCurve, mostCurve);
        Assert.False(BowlerHandler.Instance.DummyBall.IsShown);
    }

    /// <summary>
    /// The steps build on each other. Up is pressed while Left is still down and takes over;
    /// letting go of Left then stops the target although Up is still held.
    /// </summary>
    [Fact]
    public void TheLaterArrowSteersTheTargetAndAnyReleaseOrEnterStopsIt()
    {
        Assert.Equal((-0.75f, 0), After(InputKind.KeyDown, Key.Left));
        Assert.Equal((0, 1), After(InputKind.KeyDown, Key.Up));
        Assert.Equal((0, 0), After(InputKind.KeyUp, Key.Left));
        Assert.Equal((0, -1), After(InputKind.KeyDown, Key.Down));
        Assert.Equal((0, 0), After(InputKind.KeyDown, Key.Enter));

        (float, float) After(InputKind kind, Key key)
        {
            Game.Send(kind, key);
            Game.Frame();
            return (Match.BallSpotMoveX, Match.BallSpotMoveY);
        }
    }

    [Fact]
    public void AGamePadNeitherMovesTheTargetNorChangesThePitch()
    {
        var spot = Match.BallSpotTransform.Position;
        Game.Hold(Key.PadLeft, 0.3);
        Assert.Equal(spot, Match.BallSpotTransform.Position);

        Game.Tap(Key.Enter);
        Game.Tap(Key.PadRight);
        Assert.Equal(0, UiController.Instance.ballStyleIndex);
        // A keypad arrow does change the style here, which shows that the stage was open to change
        // when the pad was ignored.
        Game.Tap(Key.Right);
        Assert.Equal(1, UiController.Instance.ballStyleIndex);
    }
}
