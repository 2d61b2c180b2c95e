namespace Bandbox.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public sealed class Chance(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that can change the course of a game.</summary>
    public static Chance Play { get => field ??= new(0); private set; }

    /// <summary>For looks only, so that a new effect never changes how a seed plays.</summary>
    public static Chance Looks { get => field ??= new(0); private set; }

    /// <summary>A whole number from <paramref name="min"/> up to one below <paramref name="end"/>; min when they are equal.</summary>
    public int Whole(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    /// <summary>A real number between the two, both included, in either order.</summary>
    public float Real(float from, float to) => from + (to - from) * ((Next() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var n = items.Count; n > 1; n--)
        {
            var drawn = Whole(0, n);
            (items[drawn], items[n - 1]) = (items[n - 1], items[drawn]);
        }
    }

    internal static void Seed(long seed) => (Play, Looks) = (new(seed), new(~seed));

    // SplitMix64: neighbouring seeds give unrelated streams.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
