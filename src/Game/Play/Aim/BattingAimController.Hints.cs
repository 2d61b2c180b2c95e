/*
 * Prompts the player by pulsing a control together with its glow. The Show methods all go through
 * Pulse, which resets the control before starting it again. The single Hide methods fade the glow
 * alone, while HideAll also settles every control, and the first run calls it to start without
 * hints.
 */
namespace Bandbox.Game;

// The tutorial's pulsing hints on the stick and the hit button.
public sealed partial class BattingAimController
{
    private const float PulseScale = 1.2f;

    public required Image RightGlow;
    public required Image LeftGlow;
    public required Image UpGlow;
    public required Image DownGlow;
    public required Image HitGlow;
    public required SceneObject RightArrow;
    public required SceneObject LeftArrow;
    public required SceneObject UpArrow;
    public required SceneObject DownArrow;
    public required SceneObject Hit;
    public float showTime = 0.3f;

    public void ShowRightButton(float delay) => Pulse(RightGlow, RightArrow, delay);

    public void ShowLeftButton(float delay) => Pulse(LeftGlow, LeftArrow, delay);

    public void ShowDownButton(float delay) => Pulse(DownGlow, DownArrow, delay);

    public void ShowUpButton(float delay) => Pulse(UpGlow, UpArrow, delay);

    public void ShowHitButton() => Pulse(HitGlow, Hit, 0);

    public void HideRightButton() => RightGlow.FadeTo(0, showTime);

    public void HideLeftButton() => LeftGlow.FadeTo(0, showTime);

    public void HideDownButton() => DownGlow.FadeTo(0, showTime);

    public void HideUpButton() => UpGlow.FadeTo(0, showTime);

    public void HideHitButton() => HitGlow.FadeTo(0, showTime);

    public void HideAll()
    {
        HintGlow.PutOut(RightGlow, LeftGlow, UpGlow, DownGlow, HitGlow);
        foreach (var control in (SceneObject[])[RightArrow, LeftArrow, UpArrow, DownArrow, Hit])
            Settle(control);
    }

    private static void Settle(SceneObject control)
    {
        // Stopping comes first, or a running tween could overwrite the restored scale. Only the
        // scale channel is stopped, so tweens on other channels carry on.
        control.StopTweens(TweenChannel.Scale);
        control.Transform.LocalScale = Vector3.One;
    }

    private void Pulse(Image glow, SceneObject control, float delay)
    {
        HintGlow.Pulse(glow, showTime, delay);
        // Returns the control to full size, so a repeated hint grows from 1 to 1.2 and not from
        // wherever the last pulse had got to.
        Settle(control);
        control.Transform.ScaleXYTo(PulseScale, showTime).Delayed(delay).BackAndForth();
    }
}
