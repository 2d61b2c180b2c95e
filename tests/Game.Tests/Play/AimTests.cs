/*
 * Checks how a batter's aim is set, by pulling the on-screen stick or by holding keys, and which
 * inputs then count as a swing. Each test starts a match, sets the aim, usually throws a pitch,
 * and sends the input in question. The outcome is read from the aim controller's force and angle,
 * and from whether the ball records a judged swing. Input is handled as frames run, so a test
 * advances the game before it reads the result.
 */
using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class AimTests : PlayTest
{
    private static BattingAimController Sling => BattingAimController.Instance;

    /// <summary>
    /// Force is the length of the pull, at most 1, and angle is 0.5 plus half its sideways part. A
    /// pull of (0.3, -0.4) gives 0.5 and 0.65; (-1.2, -1.6) is cut to (-0.6, -0.8), giving 1 and
    /// 0.2. An upward pull has no force. The straight pull and the tiny one set an aim but do not
    /// swing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.4f, 0.5f, 0.65f, true)]
    [InlineData(-1.2f, -1.6f, 1, 0.2f, true)]
    [InlineData(0, -0.7f, 0.7f, 0.5f, false)]
    [InlineData(0, 0.7f, 0, 0.5f, false)]
    [InlineData(0.03f, -0.04f, 0.05f, 0.515f, false)]
    public void APullSetsTheAimAndOnlyOneToASideSwingsWhenLetGo(float x, float y, float force, float angle, bool swings)
    {
        Start();
        Pull(x, y);
        Assert.Equal(force, Sling.HitForce, 0.001f);
        Assert.Equal(angle, Sling.HitAngle, 0.001f);

        Pitch();
        Game.Send(InputKind.PointerUp);
        Game.Frame(2);
        Assert.Equal(swings, Ball.IsSwingJudged);
    }

    [Fact]
    public void AStickStillHeldAsThePitchGoesByIsNoSwing()
    {
        Start();
        Pull(0.3f, -0.4f);
        Pitch();
        // The pointer is never released, so the pitch passes without a swing and counts as a
        // strike.
        Game.RunToNextPitch();

        Assert.False(Ball.IsSwingJudged);
        Assert.Equal(1, Match.CurrentBatsmanData.PlayerStrikes);
    }

    [Fact]
    public void NothingDoneDuringAPauseSwings()
    {
        Start();
        Pull(0.3f, -0.4f);
        Pitch();
        Clock.Scale = 0;
        Game.Send(InputKind.PointerUp);
        Game.Tap(Key.Enter);
        // Time runs again before the check, so that input held over from the pause would show
        // itself as a swing.
        Clock.Scale = 1;
        Game.Frame(2);

        Assert.False(Ball.IsSwingJudged);
    }

    /// <summary>
    /// The angle moves by 1 a second and the force by 1.25: Left for 0.25 s takes 0.5 to 0.75, Down
    /// for 0.4 s takes 0.4 to 0.9. Holding on for 2 s stops at the end of the range. The pad's left
    /// steers the angle, but its down leaves the force alone.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 0.25, 0.75f, 0.4f)]
    [InlineData(Key.Right, 0.25, 0.25f, 0.4f)]
    [InlineData(Key.Right, 2, 0, 0.4f)]
    [InlineData(Key.PadLeft, 0.25, 0.75f, 0.4f)]
    [InlineData(Key.Down, 0.4, 0.5f, 0.9f)]
    [InlineData(Key.Down, 2, 0.5f, 1)]
    [InlineData(Key.Up, 0.2, 0.5f, 0.15f)]
    [InlineData(Key.PadDown, 0.4, 0.5f, 0.4f)]
    public void AKeyMovesTheAimWhileItIsHeldAndItStaysWhereItIsLetGo(Key key, double seconds, float angle, float force)
    {
        Start();
        Aim(force: 0.4f);
        Game.Send(InputKind.KeyDown, key);
        Game.Run(seconds);
        Game.Send(InputKind.KeyUp, key);
        Game.Frame();
        Assert.Equal((angle, force), (Sling.HitAngle, Sling.HitForce), Near);

        // Half a second with no key down shows that the aim neither drifts on nor springs back.
        Game.Run(0.5);
        Assert.Equal((angle, force), (Sling.HitAngle, Sling.HitForce), Near);
    }

    [Fact]
    public void AKeyPlayerHitsForDistanceOnlyWithTheSwingTimed()
    {
        Start();
        Game.Send(InputKind.KeyDown, Key.Down);
        Game.Run(1);
        Game.Send(InputKind.KeyUp, Key.Down);
        Game.Frame();
        Assert.Equal(1, Sling.HitForce);

        Pitch();
        // Stopping up to half a frame early puts the key press on the frame nearest the perfect
        // moment.
        Game.RunUntil(() => Ball.timerValue >= Ball.PerfectShotTime - Game.FrameSeconds / 2);
        Game.Tap(Key.Enter);
        Game.RunUntil(() => Ball.ActivateBattingBallMovement);
        Assert.True(Ball.BattingBallTimingFirstBounceDistance > 60, $"The ball bounced first {Ball.BattingBallTimingFirstBounceDistance} m out.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnterSwingsOnlyTheHumansBat(bool humanBats)
    {
        Start(humanBats);
        Pitch();
        Game.Tap(Key.Enter);

        Assert.Equal(humanBats, Ball.IsSwingJudged);
    }

    // A frame's worth of steering either way.
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.03f && MathF.Abs(a.Item2 - b.Item2) < 0.03f);

    /// <summary>Takes hold of the stick and keeps it there; 1 is its full travel.</summary>
    private void Pull(float x, float y)
    {
        var stick = Sling.JoystickController;
        // The pull is scaled by the stick's radius in its own space and then taken to the world,
        // so it means the same at any display size.
        var held = stick.Rect.ToWorld(new(stick.Rect.Area.Centre + new Vector2(x, y) * stick.Radius, 0));
        Game.Drag(stick.Rect.ScreenArea.Centre, held.AsVector2(), letsGo: false);
    }
}
