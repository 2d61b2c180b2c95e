/*
 * Gives TimedPlayer its pointer input. When batting, TakeAim presses the stick and pulls it, and
 * leaves the pointer down; Swing lets go, which is the timed act. When pitching, SetUpPitch waits,
 * drags the target and taps a style, and StopMeter taps open ground at the timed moment.
 */
using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>Bats with the stick and pitches with a drag and two taps.</summary>
public sealed class PointerPlayer(IPlayable game, long seed, float timingError, float leastForce) : TimedPlayer(game, seed, timingError)
{
    private const int DragFrames = 6;

    private static Vector2 OpenGround => Display.Size * new Vector2(0.5f, 0.6f);

    protected override IEnumerable<bool> TakeAim()
    {
        var stick = BattingAimController.Instance.JoystickController;
        var force = Luck.Real(leastForce, 1);
        var sideways = force * Luck.Real(-1, 1);
        // The pull has exactly the length of the force, with y negative: force 0.5 and sideways
        // 0.3 give y = -0.4. It is then scaled by the stick's radius.
        var pull = new Vector2(sideways, -MathF.Sqrt(force * force - sideways * sideways));
        var held = stick.Rect.ToWorld(new(stick.Rect.Area.Centre + pull * stick.Radius, 0));
        Game.Send(InputKind.PointerDown, point: stick.Rect.ScreenArea.Centre);
        Game.Send(InputKind.PointerMove, point: new(held.X, held.Y));
        yield return true;
    }

    /// <summary>
    /// Releases where the pointer already is, so the aim does not change with the release.
    /// </summary>
    protected override void Swing(double after) => Game.Send(InputKind.PointerUp, point: Input.PointerPosition, after: after);

    protected override IEnumerable<bool> SetUpPitch() => Idle(Luck.Real(0.5f, 1.5f)).Concat(DragTarget()).Concat(ChooseStyle());

    protected override void StopMeter(double after) => Tap(OpenGround, after);

    private IEnumerable<bool> DragTarget()
    {
        var step = new Vector2(Luck.Real(-6, 6), Luck.Real(-6, 6));
        Game.Send(InputKind.PointerDown, point: OpenGround);
        for (var i = 1; i <= DragFrames; i++)
        {
            // Each move gets a frame of its own; six steps of at most 6 shift the target by up to
            // 36 on each axis.
            yield return true;
            Game.Send(InputKind.PointerMove, point: OpenGround + step * i);
        }

        Game.Send(InputKind.PointerUp, point: OpenGround + step * DragFrames);
        yield return true;
    }

    private IEnumerable<bool> ChooseStyle()
    {
        var style = Luck.Pick(UiController.Instance.ballStyleTypes);
        // The style may not be on show yet. The state check ends the wait if the game leaves
        // target placement by itself.
        while (!style.IsActive && Match.CurrentGameState == GameManager.gameState.BallSpotControl)
            yield return true;

        Tap(style.Rect.ScreenArea.Centre, 0);
        yield return true;
    }

    private void Tap(Vector2 point, double after)
    {
        Game.Send(InputKind.PointerDown, point: point, after: after);
        Game.Send(InputKind.PointerUp, point: point, after: after);
    }
}
