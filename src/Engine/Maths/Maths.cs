namespace Bandbox.Engine;

/// <summary>The arithmetic that <see cref="MathF"/> and <see cref="Vector3"/> lack.</summary>
public static class Maths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float NoLength = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 to 1 between two values, gently at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Runs from 0 to 1 and back once for every 2 of <paramref name="value"/>.</summary>
    public static float PingPong(float value) => 1 - MathF.Abs(MathF.Abs(value) % 2 - 1);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > NoLength ? vector / length : Vector3.Zero;
    }
}
