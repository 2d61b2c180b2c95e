namespace Bandbox.Desktop;

/// <summary>One playing of a source's clip. It waits in silence until the samples have been made.</summary>
internal sealed class Voice(SoundSource source, Task<float[]> clip)
{
    // A jump in volume would click, so a whole swing takes five milliseconds.
    private const float GainStep = 1 / (0.005f * SoundClip.SampleRate * Mixer.Channels);

    private int position;
    private float? gain;

    public SoundSource Source => source;
    public bool IsStopping { get; set; }

    /// <returns>False once it has ended.</returns>
    public bool AddTo(Span<float> mix, float masterVolume)
    {
        if (!clip.IsCompleted)
            return !IsStopping;

        var samples = clip.Result;
        var wanted = IsStopping ? 0 : source.Volume * masterVolume;
        var level = gain ?? wanted;
        for (var i = 0; i < mix.Length && position < samples.Length; i++)
        {
            level = Math.Clamp(wanted, level - GainStep, level + GainStep);
            mix[i] += samples[position++] * level;
            if (position == samples.Length && source.Loops)
                position = 0;
        }

        gain = level;
        return position < samples.Length && !(IsStopping && level == 0);
    }
}
