using System.Runtime.InteropServices;

namespace Bandbox.Scenes;

/// <summary>A smooth curve through keys, float by float. It never overshoots, so a foot that two keys agree on stays planted.</summary>
internal sealed class Track<T>(bool loops, params (float Time, T Value)[] keys) where T : unmanaged
{
    public float Length => keys[^1].Time;

    public T At(float time)
    {
        var (last, key) = (keys.Length - 1, 0);
        while (key < last - 1 && time > keys[key + 1].Time)
            key++;

        // A loop's last key repeats its first. Anything else starts and ends at rest.
        var before = key > 0 ? key - 1 : loops ? last - 1 : -1;
        var after = key + 1 < last ? key + 1 : loops ? 0 : -1;
        var (span, t) = (keys[key + 1].Time - keys[key].Time, Maths.InverseLerp(keys[key].Time, keys[key + 1].Time, time));
        var result = keys[key].Value;
        var values = Floats(ref result);
        for (var i = 0; i < values.Length; i++)
        {
            var slope = Slope(key, i);
            var (into, outOf) = (Ease(Slope(before, i), slope), Ease(slope, Slope(after, i)));
            values[i] += span * t * (into + t * (3 * slope - 2 * into - outOf + t * (into + outOf - 2 * slope)));
        }

        return result;
    }

    private static Span<float> Floats(ref T value) => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    private static float Ease(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;

    private float Slope(int key, int channel) =>
        key < 0 ? 0 : (Floats(ref keys[key + 1].Value)[channel] - Floats(ref keys[key].Value)[channel]) / (keys[key + 1].Time - keys[key].Time);
}
