namespace Bandbox.Desktop;

/// <summary>Turns a loud mix down for a moment, and rounds off what still pokes through, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;

    // The share of the way to the wanted gain that each sample goes: about a millisecond down, a fifth of a second up.
    private const float Attack = 0.02f;
    private const float Release = 0.00006f;

    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var wanted = Knee / MathF.Max(Knee, MathF.Abs(sample));
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            sample *= gain;
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
