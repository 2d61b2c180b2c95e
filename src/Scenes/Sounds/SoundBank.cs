/*
 * Describes each sound as a name and a function that renders its samples. A chain starts with a
 * Track of fixed length and seed, layers voices into it, may add an echo, and ends in Mixed or
 * Looped, which return the samples. InStadium echoes only what was added before it, so it follows
 * the voices. Voices draw from one seeded source of chance, so adding or moving one alters the
 * random draws of those after it. The closing peak rescales everything, which makes levels within
 * a chain relative.
 */
using static Bandbox.Scenes.Instruments;

namespace Bandbox.Scenes;

/// <summary>Every sound of the game. The levels leave room for a crack, a cheer and the crowd to sound together.</summary>
public static class SoundBank
{
    /// <summary>
    /// A strike lasts seven decays, so the second ends at 0.028 + 7 × 0.012 = 0.112 s, inside the
    /// 0.12 s track. Add cuts off whatever runs past the end.
    /// </summary>
    public static readonly SoundClip Button = new("Button", () => new Track(0.12f, seed: 1)
        .Snap(0, 0, 3200, 0.5f, 0.003f)
        .Strike(0, 0, (620, 1, 0.014f), (1240, 0.35f, 0.009f))
        .Strike(0.028f, 0, (930, 0.5f, 0.012f))
        .Mixed(peak: 0.28f));

    /// <summary>
    /// Levels above 1 do no harm here, because Mixed brings the loudest sample to 0.62 whatever the
    /// sum was.
    /// </summary>
    public static readonly SoundClip BatHit = new("BatHit", () => new Track(0.9f, seed: 2)
        .Snap(0, 0, 2600, 4, 0.006f)
        .Snap(0, 0, 1100, 2.5f, 0.016f)
        .Strike(0, 0, (175, 0.55f, 0.03f), (590, 0.7f, 0.022f), (1130, 0.8f, 0.018f), (1790, 0.6f, 0.012f), (2870, 0.35f, 0.008f))
        .Snap(0.19f, 0.5f, 1300, 0.4f, 0.02f)
        .InStadium(0.12f)
        .Mixed(peak: 0.62f));

    public static readonly SoundClip GameStartCrowd = new("GameStartCrowd", () => new Track(5, seed: 3)
        .Crowd(callsPerSecond: 14, Swell(peak: 1.1f, end: 5))
        .Applause(0.3f, 4, 0.5f)
        .InStadium(0.2f)
        .Mixed(peak: 0.36f));

    /// <summary>
    /// The swell ends at 7.5 s, beyond the 7 s track, so the crowd is still faintly there at the
    /// end and Mixed's fade over the last 0.7 s silences it. Short organ notes start 0.16 s apart
    /// but last 0.12 s plus a 0.06 s release, so they overlap slightly.
    /// </summary>
    public static readonly SoundClip HomeRun = new("HomeRun", () => new Track(7, seed: 4)
        .Crowd(callsPerSecond: 20, Swell(peak: 1.3f, end: 7.5f))
        .Applause(1.2f, 5.5f, 0.6f)
        .Organ(1.5f, 0.12f, 0, 7).Organ(1.66f, 0.12f, 4, 9).Organ(1.82f, 0.12f, 7, 12).Organ(1.98f, 0.3f, 5, 9, 14)
        .Organ(2.38f, 0.12f, 7, 12).Organ(2.54f, 0.3f, 7, 11, 14).Organ(2.94f, 1.2f, -12, 7, 12, 16)
        .InStadium(0.22f)
        .Mixed(peak: 0.5f));

    /// <summary>A rising figure that hangs in the air with the ball.</summary>
    public static readonly SoundClip Catch = new("CatchCommentry", () => new Track(2.2f, seed: 5)
        .Organ(0.1f, 0.16f, -3, 4).Organ(0.32f, 0.16f, -1, 6).Organ(0.54f, 0.6f, 1, 7, 10)
        .Crowd(callsPerSecond: 5, t => 0.35f * Swell(peak: 1, end: 2.2f)(t))
        .InStadium(0.25f)
        .Mixed(peak: 0.3f));

    /// <summary>A shrug down the scale.</summary>
    public static readonly SoundClip Foul = new("FoulCommentry", () => new Track(1.9f, seed: 6)
        .Organ(0, 0.18f, 3, 7).Organ(0.24f, 0.18f, 2, 6).Organ(0.48f, 0.55f, -11, 1, 5)
        .Crowd(callsPerSecond: 5, t => 0.3f * Swell(peak: 0.4f, end: 1.8f)(t))
        .InStadium(0.25f)
        .Mixed(peak: 0.3f));

    /// <summary>
    /// The latest clap can start at 3.2 s, which leaves 0.2 s for its tail.
    /// </summary>
    public static readonly SoundClip Claps = new("Claps", () => new Track(3.4f, seed: 7)
        .Applause(0, 3.2f, 1)
        .InStadium(0.25f)
        .Mixed(peak: 0.36f));

    public static readonly SoundClip Coins = new("Coins", () =>
    {
        const int Count = 5;
        var track = new Track(0.8f, seed: 8);
        for (var i = 0; i < Count; i++)
        {
            // Starts are 0.065 s apart with at most 0.03 s of jitter, so coins keep their order.
            // The last starts by 0.29 s and rings for 7 × 0.07 = 0.49 s, which just fits the 0.8 s
            // track.
            var (start, pan, hertz) = (i * 0.065f + track.Luck.Real(0, 0.03f), track.Luck.Real(-0.6f, 0.6f), 1900 + 55 * i + track.Luck.Real(-140, 140));
            track.Snap(start, pan, 5200, 0.5f, 0.002f).Strike(start, pan, (hertz, 0.6f, 0.07f), (hertz * 1.51f, 0.4f, 0.05f), (hertz * 2.32f, 0.25f, 0.03f));
        }

        return track.InStadium(0.06f).Mixed(peak: 0.32f);
    });

    /// <summary>The murmur of the stands under a whole match.</summary>
    public static readonly SoundClip Stands = new("Stands", () => new Track(9, seed: 9)
        .Crowd(callsPerSecond: 10, t => 0.5f + 0.06f * MathF.Sin(t * MathF.Tau / 4))
        .InStadium(0.3f)
        .Looped(peak: 0.09f));

    /// <summary>
    /// Each read makes a new sequence of the same clips. A clip added above must be added here too.
    /// </summary>
    public static IEnumerable<SoundClip> All => [Button, BatHit, GameStartCrowd, HomeRun, Catch, Foul, Claps, Coins, Stands];
}
