namespace Bandbox.Game;

/// <summary>Directions on the ground, in degrees from +x towards +z. Seen from the plate, 270 points at the pitcher.</summary>
public static class Bearings
{
    public const float FullTurn = 360;

    /// <summary>The foul line on the batter's right.</summary>
    public const int FirstFair = 225;

    /// <summary>The foul line on the batter's left.</summary>
    public const int LastFair = 316;

    public static float Between(Vector3 from, Vector3 to) =>
        (float.RadiansToDegrees(MathF.Atan2(to.Z - from.Z, to.X - from.X)) + FullTurn) % FullTurn;

    /// <summary>The level unit vector of a bearing.</summary>
    public static Vector3 Direction(float bearing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new(cos, 0, sin);
    }

    public static Vector3 OnGround(this Vector3 point) => point with { Y = 0 };
}
