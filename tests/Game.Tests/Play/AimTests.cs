using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class AimTests : PlayTest
{
    private static BattingAimController Sling => BattingAimController.Instance;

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
        Clock.Scale = 1;
        Game.Frame(2);

        Assert.False(Ball.IsSwingJudged);
    }

    [Theory]
    [InlineData(Key.Left, 0.55f, 0.4f)]
    [InlineData(Key.Right, 0.45f, 0.4f)]
    [InlineData(Key.PadRight, 0.45f, 0.4f)]
    [InlineData(Key.Down, 0.5f, 0.1f)]
    [InlineData(Key.Up, 0.5f, 0)]
    [InlineData(Key.PadDown, 0.5f, 0.4f)]
    public void AKeysDirectionLastsWhileItIsHeldAndItsForceStays(Key key, float angle, float force)
    {
        Start();
        Aim(force: 0.4f);
        Game.Send(InputKind.KeyDown, key);
        Game.Run(0.3);
        Assert.Equal(angle, Sling.HitAngle, 0.001f);

        Game.Send(InputKind.KeyUp, key);
        Game.Run(0.3);
        Assert.Equal((force, 0.5f), (Sling.HitForce, Sling.HitAngle));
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

    /// <summary>Takes hold of the stick and keeps it there; 1 is its full travel.</summary>
    private void Pull(float x, float y)
    {
        var stick = Sling.JoystickController;
        var held = stick.Rect.ToWorld(new(stick.Rect.Area.Centre + new Vector2(x, y) * stick.Radius, 0));
        Game.Drag(stick.Rect.ScreenArea.Centre, held.AsVector2(), letsGo: false);
    }
}
