namespace Bandbox.Scenes;

/// <summary>A resonant filter that keeps what lies around one pitch. A higher sharpness keeps less.</summary>
internal sealed class BandPass(float hertz, float sharpness)
{
    private readonly float tuning = 2 * MathF.Sin(MathF.PI * hertz / Track.Rate);
    private float low;
    private float band;

    public float Next(float input)
    {
        low += tuning * band;
        band += tuning * (input - low - band / sharpness);
        return band / sharpness;
    }
}
