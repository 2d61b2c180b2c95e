namespace Bandbox.Scenes;

/// <summary>The voices that the game's sounds are made of.</summary>
internal static class Instruments
{
    /// <summary>The organ's drawbars: each a multiple of the note and its level.</summary>
    private static readonly (float Multiple, float Level)[] Drawbars = [(0.5f, 0.6f), (1, 1), (1.5f, 0.45f), (2, 0.6f), (3, 0.3f), (4, 0.22f)];

    /// <summary>Something struck: each partial rings and dies away in its own time.</summary>
    public static Track Strike(this Track track, float start, float pan, params (float Hertz, float Level, float Decay)[] partials)
    {
        foreach (var (hertz, level, decay) in partials)
            track.Add(start, decay * 7, pan, t => level * MathF.Sin(MathF.Tau * hertz * t) * MathF.Exp(-t / decay));

        return track;
    }

    /// <summary>A burst of noise around a pitch.</summary>
    public static Track Snap(this Track track, float start, float pan, float hertz, float level, float decay)
    {
        var filter = new BandPass(hertz, 1.4f);
        return track.Add(start, decay * 6, pan, t => level * filter.Next(track.Noise()) * MathF.Exp(-t / decay));
    }

    /// <param name="notes">Semitones above middle C.</param>
    public static Track Organ(this Track track, float start, float length, params int[] notes)
    {
        const float MiddleC = 261.63f, Attack = 0.012f, Release = 0.06f, SpinHertz = 6.4f;
        foreach (var note in notes)
        {
            var hertz = MiddleC * MathF.Pow(2, note / 12f);
            track.Snap(start, 0, 2800, 0.12f, 0.004f).Add(start, length + Release, track.Luck.Real(-0.3f, 0.3f), t =>
            {
                var spin = MathF.Sin(MathF.Tau * SpinHertz * (start + t));
                var (phase, sum) = (MathF.Tau * hertz * (t + 0.00012f * spin), 0f);
                foreach (var (multiple, level) in Drawbars)
                    sum += level * MathF.Sin(phase * multiple);

                return sum * (0.09f + 0.012f * spin) * Maths.SmoothStep(0, Attack, t) * Maths.SmoothStep(length + Release, length, t);
            });
        }

        return track;
    }

    /// <summary>Many hands, thickest soon after the start.</summary>
    public static Track Applause(this Track track, float start, float length, float level)
    {
        const int ClapsPerSecond = 110;
        var luck = track.Luck;
        for (var i = 0; i < length * ClapsPerSecond; i++)
        {
            var when = MathF.Abs(luck.Real(-0.3f, 0.5f) + luck.Real(-0.1f, 0.5f));
            track.Snap(start + when * length, luck.Real(-1, 1), luck.Real(900, 2400), level * luck.Real(0.2f, 1) * (1.1f - when), luck.Real(0.005f, 0.011f));
        }

        return track;
    }

    /// <summary>A crowd: a roar of breath in the pitches of an open vowel, with single voices calling over it.</summary>
    /// <param name="loudness">By time.</param>
    public static Track Crowd(this Track track, int callsPerSecond, Func<float, float> loudness)
    {
        foreach (var pan in (float[])[-0.8f, 0.8f])
        {
            BandPass chest = new(320, 1.2f), throat = new(720, 2.2f), mouth = new(1180, 2.6f), hiss = new(2600, 3);
            track.Add(0, track.Seconds, pan, t =>
            {
                var (breath, level) = (track.Noise(), loudness(t));
                return level * (chest.Next(breath) + 1.2f * throat.Next(breath) + level * (0.8f * mouth.Next(breath) + 0.2f * hiss.Next(breath)));
            });
        }

        for (var i = 0; i < track.Seconds * callsPerSecond; i++)
            Call(track, track.Luck.Real(0, track.Seconds), loudness);

        return track;
    }

    /// <summary>Rises to 1 at the peak and settles by the end.</summary>
    public static Func<float, float> Swell(float peak, float end) => t => Maths.SmoothStep(0, peak, t) * Maths.SmoothStep(end, peak, t);

    private static void Call(Track track, float start, Func<float, float> loudness)
    {
        var luck = track.Luck;
        var (length, pitch, bend, phase) = (luck.Real(0.35f, 1.1f), luck.Real(150, 420), luck.Real(0.08f, 0.3f), 0f);
        BandPass first = new(luck.Real(480, 850), 5), second = new(luck.Real(950, 1700), 6);
        var level = luck.Real(0.04f, 0.13f) * loudness(start + length / 2);
        track.Add(start, length, luck.Real(-1, 1), t =>
        {
            var arc = MathF.Sin(MathF.PI * t / length);
            phase = (phase + pitch * (1 + bend * arc + 0.2f * track.Noise()) / Track.Rate) % 1;
            var buzz = 2 * phase - 1;
            return level * arc * (first.Next(buzz) + 0.6f * second.Next(buzz));
        });
    }
}
