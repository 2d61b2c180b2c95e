/*
 * Turns batting and pitching into arrow and Enter events for the turns that TimedPlayer runs.
 * TimedPlayer.Act takes one step of a sequence per frame, so keys go down and up as the
 * enumeration advances. The swing and the meter stop are single taps at an offset into the coming
 * frame.
 */
using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>Plays with the arrows and Enter alone.</summary>
public sealed class KeyPlayer(IPlayable game, long seed, float timingError) : TimedPlayer(game, seed, timingError)
{
    private const float LeastForce = 0.3f;

    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    /// <summary>Holds Down for as much force, then one arrow for as much direction, as a casual stick player pulls.</summary>
    protected override IEnumerable<bool> TakeAim()
    {
        var keys = BattingKeypadController.Instance;
        // The hold time is force over rate: a force of 0.6 at a ForcePerSecond of 2 holds Down for
        // 0.3 s.
        var force = Luck.Real(LeastForce, 1);
        var sideways = force * Luck.Real(-1, 1);
        return Press(Key.Down, force / keys.ForcePerSecond)
            .Concat(Press(sideways < 0 ? Key.Right : Key.Left, MathF.Abs(sideways) / 2 / keys.SteerPerSecond));
    }

    protected override void Swing(double after) => TapEnter(after);

    protected override IEnumerable<bool> SetUpPitch() => Idle(0.5)
        .Concat(Press(Luck.Pick(Arrows), Luck.Real(0.05f, 0.4f)))
        .Concat(Press(Key.Enter, 0.1))
        .Concat(Press(Luck.Pick(Arrows), 0.1))
        .Concat(Press(Key.Enter, 0.1));

    protected override void StopMeter(double after) => TapEnter(after);

    private IEnumerable<bool> Press(Key key, double seconds)
    {
        Game.Send(InputKind.KeyDown, key);
        foreach (var frame in Idle(seconds))
            yield return frame;

        Game.Send(InputKind.KeyUp, key);
        // One more frame keeps this release apart from the next key's press.
        yield return true;
    }

    private void TapEnter(double after)
    {
        Game.Send(InputKind.KeyDown, Key.Enter, after: after);
        Game.Send(InputKind.KeyUp, Key.Enter, after: after);
    }
}
