/*
 * Draws the aim in two stages that share Bar1's scale. DrawForce sets that scale and the opacity
 * of both layers when the force changes. DrawAim, run on each aiming frame, carries the scale over
 * to the second bar, the ring and the arrows, and turns the needle to HitAngle.
 */
namespace Bandbox.Game;

// The force bar, the ring behind it and the needle.
public sealed partial class BattingAimController
{
    private const float SmallestBar = -0.7f;
    private const float LargestBar = 0.8f;
    private const float SmallestRing = 0.8f;
    private const float ArrowsThickness = 0.8f;
    private const float BarShowsFrom = 0.4f;

    private static readonly Color BarTint = new(0.5f, 1, 1);

    /// <summary>The needle. Unturned it points left, so 270 degrees is straight up the screen.</summary>
    public required Transform AimAngleObj;

    public required Transform Bar1;
    public required Transform Bar2;
    public required Transform Arrows;
    public required Transform BackCircle;
    public required Transform BackCircleDummy;
    public required SceneObject effectObj;
    public Gauge? ForceSlider;
    public float startAngle = 200;
    public float endAngle = 340;
    public float angle;
    public Vector3 BarScaleValue;
    public float Bar1AlphaValue;
    public float Bar2AlphaValue;

    private Image Bar1Img => field ??= Bar1.SceneObject.Get<Image>();
    private Image Bar2Img => field ??= Bar2.SceneObject.Get<Image>();

    public void OnSetBattingForce() => DrawForce(HitForce);

    /// <summary>
    /// Draws the slider's value without changing HitForce, which is used only when there is no
    /// slider.
    /// </summary>
    public void OnForceSliderValueChange() => DrawForce(ForceSlider?.Value ?? HitForce);

    public void ActiveEffect() => effectObj.Show();

    public void DisableEffect()
    {
        effectObj.Hide();
        effectObj.StopTweens();
    }

    // As the pull grows, the first layer fades in while the second fades out.
    private void DrawForce(float force)
    {
        // Half force gives -0.7 + 0.5 * 1.5 = 0.05; below about 0.47 the scale is negative.
        Bar1.LocalScale = BarScaleValue = new(float.Lerp(SmallestBar, LargestBar, force));
        var isVisible = force >= BarShowsFrom;
        // At force 0.4 the two values are -0.12 and 0.96, at full force 0.6 and 0.15. The fields
        // keep them unclamped; only the colours are clamped.
        Bar1AlphaValue = isVisible ? 1.2f * force - 0.6f : 0;
        Bar2AlphaValue = isVisible ? 1.5f - 1.35f * force : 0;
        Bar1Img.Color = BarTint.WithAlpha(Maths.Clamp01(Bar1AlphaValue));
        Bar2Img.Color = BarTint.WithAlpha(Maths.Clamp01(Bar2AlphaValue));
    }

    private void DrawAim()
    {
        var bar = Math.Clamp(Bar1.LocalScale.X, SmallestBar, LargestBar);
        Bar1.LocalScale = new(bar);
        Bar2.LocalScale = new(bar, 1, 1);
        BackCircle.Position = BackCircleDummy.Position;
        // A bar of -0.7 would shrink the ring to 0.3, so it stops at 0.8.
        BackCircle.LocalScale = new(MathF.Max(1 + bar, SmallestRing));
        Arrows.LocalScale = bar < 0 ? Vector3.Zero : new(bar, ArrowsThickness, 1);
        // With the default ends, a HitAngle of 0.5 gives 270 degrees.
        angle = float.Lerp(startAngle, endAngle, Maths.Clamp01(HitAngle));
        AimAngleObj.Rotation = Rotations.Euler(0, 0, angle);
    }
}
