namespace Bandbox.Engine;

/// <summary>A sound, made when it is first needed so that a run without a speaker never pays for it.</summary>
public sealed class SoundClip(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(make);

    public string Name => name;

    /// <summary>Left and right in turn, each from -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
