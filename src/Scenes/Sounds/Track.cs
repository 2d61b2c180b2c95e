namespace Bandbox.Scenes;

/// <summary>A stereo buffer that voices are layered into.</summary>
internal sealed class Track(float seconds, int seed)
{
    public const float Rate = SoundClip.SampleRate;

    // Delays that share no factor, so that the echoes smear instead of ringing.
    private static readonly int[] EchoDelays = [1637, 2251, 3067, 4129];

    private readonly float[] samples = new float[(int)(seconds * Rate) * 2];

    public Chance Luck { get; } = new(seed);
    public float Seconds => seconds;

    public float Noise() => Luck.Real(-1, 1);

    /// <param name="pan">-1 is left, 1 is right.</param>
    /// <param name="voice">The sample at a time since the voice began; called once for each, in order.</param>
    public Track Add(float start, float length, float pan, Func<float, float> voice)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var first = (int)(start * Rate);
        for (var i = 0; i < length * Rate && (first + i) * 2 < samples.Length; i++)
        {
            var sample = voice(i / Rate);
            samples[(first + i) * 2] += sample * left;
            samples[(first + i) * 2 + 1] += sample * right;
        }

        return this;
    }

    /// <summary>Adds the dull echo of the stands.</summary>
    public Track InStadium(float amount)
    {
        const float Feedback = 0.68f, Dullness = 0.35f;
        const int RightEarLag = 113;
        var dry = (float[])samples.Clone();
        foreach (var delay in EchoDelays)
        {
            for (var channel = 0; channel < 2; channel++)
            {
                var line = new float[delay + channel * RightEarLag];
                var echo = 0f;
                for (var i = channel; i < samples.Length; i += 2)
                {
                    ref var stored = ref line[i / 2 % line.Length];
                    echo += (stored - echo) * Dullness;
                    stored = dry[i] + echo * Feedback;
                    samples[i] += echo * amount;
                }
            }
        }

        return this;
    }

    /// <summary>The finished sound with its loudest sample at the given level and its end faded to nothing.</summary>
    public float[] Mixed(float peak)
    {
        var fade = samples.Length / 10f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, (samples.Length - 1 - i) / fade);

        return Levelled(samples, peak);
    }

    /// <summary>As <see cref="Mixed"/>, but with its last second folded into its first, so that it loops without a seam.</summary>
    public float[] Looped(float peak)
    {
        const int Overlap = SoundClip.SampleRate * 2;
        var loop = samples[..^Overlap];
        for (var i = 0; i < Overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(i * MathF.PI / 2 / Overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }

        return Levelled(loop, peak);
    }

    private static float[] Levelled(float[] sound, float peak)
    {
        var gain = peak / sound.Max(MathF.Abs);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= gain;

        return sound;
    }
}
