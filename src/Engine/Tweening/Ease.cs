/*
 * Bends a tween's even progress into a curve, which Tween.Advance works out before it moves
 * anything. Apply returns exactly 1 from t = 1 on, so rounding cannot leave a tween short of its
 * end.
 */
namespace Bandbox.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutSine, OutExpo, InOutCirc, OutBack, Spring }

public static class Easing
{
    /// <summary>
    /// Sets how far OutBack passes its end: it peaks near 1.1 at t of about 0.58, then returns to
    /// 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps even progress, 0 to 1, onto the curve.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(-(2 * t - 3) * (2 * t - 1)) + 1) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Spring => 1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-5 * t),
        _ => t,
    };
}
