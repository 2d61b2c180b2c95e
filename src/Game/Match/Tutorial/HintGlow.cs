namespace Bandbox.Game;

/// <summary>The glow that draws the eye to a control or a key.</summary>
internal static class HintGlow
{
    private const float Dimmest = 0.5f;

    public static void Pulse(Image glow, float period, float delay)
    {
        PutOut(glow);
        glow.Alpha = Dimmest;
        glow.FadeTo(1, period).Delayed(delay).BackAndForth();
    }

    public static void PutOut(params ReadOnlySpan<Image> glows)
    {
        foreach (var glow in glows)
        {
            glow.SceneObject.StopTweens(TweenChannel.Fade);
            glow.Alpha = 0;
        }
    }
}
