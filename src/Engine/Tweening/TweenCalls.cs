/*
 * Turns a call such as a move, scale or fade into a Motion, which names the target and its end
 * value, and hands it to Tweens under a channel. The start value is not read here but when the
 * tween begins, after any delay, so options chained onto the returned handle still count. Channels
 * are flags: a tween that begins takes over from older ones on the same object that change the
 * same thing.
 */
namespace Bandbox.Engine;

/// <summary>Tweens of transforms and graphics. Chain options onto the result: <c>.Eased(…).Delayed(…).Then(…)</c>.</summary>
public static class TweenCalls
{
    public static Tweener MoveTo(this Transform target, Vector3 position, float seconds) =>
        Start(target, TweenChannel.Move, seconds, new() { Kind = MotionKind.Position, Transform = target, To = Motion.Ends(position) });

    public static Tweener MoveLocalTo(this Transform target, Vector3 position, float seconds) =>
        Start(target, TweenChannel.Move, seconds, new() { Kind = MotionKind.LocalPosition, Transform = target, To = Motion.Ends(position) });

    /// <summary>
    /// The x fills all three components, but Motion.Apply writes back only X and keeps the present
    /// Y and Z. With its own channel it can run beside MoveLocalYTo, while a whole move, whose
    /// channel includes MoveX, competes with it.
    /// </summary>
    public static Tweener MoveLocalXTo(this Transform target, float x, float seconds) =>
        Start(target, TweenChannel.MoveX, seconds, new() { Kind = MotionKind.LocalX, Transform = target, To = Motion.Ends(new Vector3(x)) });

    public static Tweener MoveLocalYTo(this Transform target, float y, float seconds) =>
        Start(target, TweenChannel.MoveY, seconds, new() { Kind = MotionKind.LocalY, Transform = target, To = Motion.Ends(new Vector3(y)) });

    public static Tweener ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        Start(target, TweenChannel.Scale, seconds, new() { Kind = MotionKind.LocalScale, Transform = target, To = Motion.Ends(scale) });

    /// <summary>Scales x and y alike and leaves z.</summary>
    public static Tweener ScaleXYTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new(scale, scale, target.LocalScale.Z), seconds);

    /// <summary>Jumps to the scale now and returns to the present one.</summary>
    public static Tweener ScaleFrom(this Transform target, Vector3 scale, float seconds)
    {
        // Read before the jump below, which overwrites it. From a scale of 1, a call with 1.2
        // shows 1.2 at once and then eases back to 1.
        var rest = target.LocalScale;
        // Set now rather than when the tween begins, so the object holds this scale through a
        // delay, and Motion.Begin then reads it as the start.
        target.LocalScale = scale;
        return target.ScaleTo(rest, seconds);
    }

    public static Tweener RotateTo(this Transform target, Quaternion rotation, float seconds) =>
        Start(target, TweenChannel.Turn, seconds, new() { Kind = MotionKind.Turn, Transform = target, To = Motion.Ends(rotation) });

    /// <summary>Jolts the object by up to the amount on each axis, dying away. Only the drawing moves.</summary>
    public static Tweener Shake(this Transform target, Vector3 amount, float seconds) =>
        Start(target, TweenChannel.Shake, seconds, new() { Kind = MotionKind.Shake, Transform = target, To = Motion.Ends(amount) }).Eased(Ease.Linear);

    public static Tweener FadeTo(this Graphic target, float alpha, float seconds) =>
        Start(target.Transform, TweenChannel.Fade, seconds, new() { Kind = MotionKind.Alpha, Graphic = target, To = Motion.Ends(new Vector3(alpha)) });

    /// <summary>
    /// Shares the Fade channel with FadeTo, so a colour change and a fade on one object do not run
    /// side by side: the later to begin takes over.
    /// </summary>
    public static Tweener ColorTo(this Graphic target, Color color, float seconds) =>
        Start(target.Transform, TweenChannel.Fade, seconds, new() { Kind = MotionKind.Color, Graphic = target, To = Motion.Ends(color) });

    /// <summary>Fades a UI object together with all below it.</summary>
    public static Tweener FadeTo(this UiRect target, float opacity, float seconds) =>
        Start(target, TweenChannel.Fade, seconds, new() { Kind = MotionKind.Opacity, Transform = target, To = Motion.Ends(new Vector3(opacity)) });

    /// <summary>
    /// Tweens belong to the scene object, not to the graphic or transform passed in, so two
    /// graphics on one object share its Fade channel.
    /// </summary>
    private static Tweener Start(Transform target, TweenChannel channel, float seconds, Motion motion) =>
        Tweens.Start(target.SceneObject, channel, seconds, motion);
}
