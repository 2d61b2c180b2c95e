namespace Bandbox.Engine;

/// <summary>Tweens of transforms and graphics. Chain options onto the result: <c>.Eased(…).Delayed(…).Then(…)</c>.</summary>
public static class TweenCalls
{
    public static Tweener MoveTo(this Transform target, Vector3 position, float seconds) =>
        Between(target, TweenChannel.Move, seconds, () => target.Position, position, value => target.Position = value);

    public static Tweener MoveLocalTo(this Transform target, Vector3 position, float seconds) =>
        Between(target, TweenChannel.Move, seconds, () => target.LocalPosition, position, value => target.LocalPosition = value);

    public static Tweener MoveLocalXTo(this Transform target, float x, float seconds) =>
        Between(target, TweenChannel.MoveX, seconds, () => target.LocalPosition, new(x),
            value => target.LocalPosition = target.LocalPosition with { X = value.X });

    public static Tweener MoveLocalYTo(this Transform target, float y, float seconds) =>
        Between(target, TweenChannel.MoveY, seconds, () => target.LocalPosition, new(y),
            value => target.LocalPosition = target.LocalPosition with { Y = value.Y });

    public static Tweener ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        Between(target, TweenChannel.Scale, seconds, () => target.LocalScale, scale, value => target.LocalScale = value);

    /// <summary>Scales x and y alike and leaves z.</summary>
    public static Tweener ScaleXYTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new(scale, scale, target.LocalScale.Z), seconds);

    /// <summary>Jumps to the scale now and returns to the present one.</summary>
    public static Tweener ScaleFrom(this Transform target, Vector3 scale, float seconds)
    {
        var rest = target.LocalScale;
        target.LocalScale = scale;
        return target.ScaleTo(rest, seconds);
    }

    public static Tweener RotateTo(this Transform target, Quaternion rotation, float seconds) =>
        Tweens.Start(target.SceneObject, TweenChannel.Turn, seconds, () =>
        {
            var from = target.Rotation;
            return t => target.Rotation = Quaternion.Slerp(from, rotation, t);
        });

    /// <summary>Jolts the object by up to the amount on each axis, dying away. Only the drawing moves.</summary>
    public static Tweener Shake(this Transform target, Vector3 amount, float seconds) =>
        Tweens.Start(target.SceneObject, TweenChannel.Shake, seconds, () => t =>
        {
            if (Clock.Delta > 0)
                target.DrawOffset = amount * (1 - t) * new Vector3(Jolt(), Jolt(), Jolt());
        }).Eased(Ease.Linear);

    public static Tweener FadeTo(this Graphic target, float alpha, float seconds) =>
        Between(target.Transform, TweenChannel.Fade, seconds, () => new(target.Alpha), new(alpha), value => target.Alpha = value.X);

    public static Tweener ColorTo(this Graphic target, Color color, float seconds) =>
        Tweens.Start(target.SceneObject, TweenChannel.Fade, seconds, () =>
        {
            var from = target.Color;
            return t => target.Color = Color.Lerp(from, color, t);
        });

    /// <summary>Fades a UI object together with all below it.</summary>
    public static Tweener FadeTo(this UiRect target, float opacity, float seconds) =>
        Between(target, TweenChannel.Fade, seconds, () => new(target.Opacity), new(opacity), value => target.Opacity = value.X);

    private static float Jolt() => Chance.Looks.Real(-1, 1);

    private static Tweener Between(Transform target, TweenChannel channel, float seconds, Func<Vector3> read, Vector3 to, Action<Vector3> write) =>
        Tweens.Start(target.SceneObject, channel, seconds, () =>
        {
            var from = read();
            return t => write(t == 1 ? to : Vector3.Lerp(from, to, t));
        });
}
