/*
 * Runs each batting or pitching turn as a lazy sequence that is resumed once a frame. Act starts a
 * turn when NextTurn finds one to play: first the subclass's aim or pitch set-up, then TimeSwing
 * or TimeMeter, which wait for the moment and call Swing or StopMeter. That moment is given as
 * seconds into the coming frame, so precision does not depend on the frame rate.
 */
using Bandbox.Game;
using static Bandbox.Game.GameManager;

namespace Bandbox.Harness;

/// <summary>Plays in earnest: aims for the perfect moment and misses it by a normally distributed error.</summary>
public abstract class TimedPlayer(IPlayable game, long seed, float timingError) : Player(game, seed)
{
    private const float PerfectMeter = 0.695f;

    private IEnumerator<bool>? turn;

    private static BallMovementHandler Ball => BallMovementHandler.Instance;
    private static UiController Hud => UiController.Instance;

    protected override void Act()
    {
        // A turn belongs to one match, so it is dropped when the match is gone.
        if (!GameManager.Exists)
            turn = null;
        else if (turn is null || !turn.MoveNext())
            turn = NextTurn()?.GetEnumerator();
    }

    protected abstract IEnumerable<bool> TakeAim();

    protected abstract void Swing(double after);

    /// <summary>Places the target and chooses a style, which starts the meter.</summary>
    protected abstract IEnumerable<bool> SetUpPitch();

    protected abstract void StopMeter(double after);

    /// <summary>Yields once for each frame of a pause.</summary>
    protected IEnumerable<bool> Idle(double seconds) => Enumerable.Repeat(true, (int)Math.Ceiling(seconds / Game.FrameSeconds));

    /// <summary>
    /// Null means there is nothing to do yet; Act asks again on the next frame.
    /// </summary>
    private IEnumerable<bool>? NextTurn() =>
        BattingAimController.IsAiming && Match.BattingAimUIObj.IsActive && !Ball.ActivateBowlerBallMovement ? TakeAim().Concat(TimeSwing())
        : Match is { CurrentGameState: gameState.BallSpotControl, IsShowIntro: false } ? SetUpPitch().Concat(TimeMeter())
        : null;

    private IEnumerable<bool> TimeSwing()
    {
        var error = DrawError();
        while (!Ball.ActivateBowlerBallMovement && BattingAimController.IsAiming)
            yield return true;

        // The ball's timer has already run for timerValue. At 10 s, with a perfect time of 1 s, a
        // timer of 0.02 s and an error of 0.05 s, the swing is due at 11.03 s.
        var due = Game.Now + Ball.PerfectShotTime + error - Ball.timerValue;
        while (Game.Now + Game.FrameSeconds < due)
            yield return true;

        Swing(Math.Max(0, due - Game.Now));
    }

    private IEnumerable<bool> TimeMeter()
    {
        // The error is in seconds, so the bar's speed turns it into a distance on the meter.
        var goal = PerfectMeter + DrawError() * Hud.baalBarSpeed;
        while (Match.CurrentGameState is gameState.BallSpotControl or gameState.BallSwingControl or gameState.BallPitchBarControl)
        {
            // Seconds until the bar meets the goal, negative if it is moving away. With loop set
            // the bar falls: from 0.70 to 0.69 at speed 0.5 takes 0.02 s.
            var away = (goal - Hud.ballSpeedbar.Value) / (Hud.loop ? -Hud.baalBarSpeed : Hud.baalBarSpeed);
            // The extra 1% keeps rounding from losing a goal that lies on the border of two
            // frames.
            if (Hud.ShowSpeed && away >= 0 && away <= Game.FrameSeconds * 1.01)
                StopMeter(Math.Min(away, Game.FrameSeconds));

            // The loop goes on after a stop, so if the meter is still running the next pass tries
            // again.
            yield return true;
        }
    }

    // Box-Muller.
    private float DrawError() =>
        timingError * MathF.Sqrt(-2 * MathF.Log(Luck.Real(0.0001f, 1))) * MathF.Cos(Luck.Real(0, MathF.Tau));
}
