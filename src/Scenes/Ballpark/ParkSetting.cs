namespace Bandbox.Scenes;

/// <summary>A park at a time of day, and the light that follows from the two.</summary>
internal sealed record ParkSetting(Park Park, bool IsNight)
{
    private static readonly Park[] Parks = [new NewYork(), new Boston(), new Chicago(), new SanFrancisco(), new LosAngeles()];
    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.55f, 0.78f, 0.3f));
    private static readonly Color Sunlight = new(1, 0.98f, 0.93f);
    private static readonly Color Shade = new(0.72f, 0.76f, 0.88f);
    private static readonly Color Floodlight = new(0.96f, 0.98f, 1);
    private static readonly Color Moonlight = new(0.27f, 0.3f, 0.5f);

    public Color Zenith => IsNight ? Color.Hex(0x060b2a) : Park.Sky;
    public Color Horizon => IsNight ? Park.NightGlow : Park.Haze;

    public static ParkSetting Of(int stadium, bool night) => new(Parks[stadium], night);

    public Lighting CreateLighting() => new()
    {
        ToSun = IsNight ? Vector3.Normalize(new(0.3f, 0.95f, 0.1f)) : ToSun,
        Sun = IsNight ? Floodlight : Sunlight,
        Shade = IsNight ? new(0.62f, 0.66f, 0.86f) : Shade,
        Rim = IsNight ? Color.Hex(0xbcd8ff) : Color.Hex(0xfff2d0),
        Haze = Horizon.WithAlpha(IsNight ? 0.3f : 0.45f),
        HazeStart = 110,
        HazeEnd = 520,
    };

    /// <summary>How a colour looks outside the floodlights; a depth of 1 is lost in the haze.</summary>
    public Color Distant(Color color, float depth = 0) => Color.Lerp(IsNight ? color * Moonlight : color, Horizon, depth);

    /// <summary>The light on a structure. At night it fades with height and with distance from the field.</summary>
    public Color LightOn(Vector3 position, Vector3 normal)
    {
        if (!IsNight)
            return Color.Lerp(Shade, Sunlight, Maths.SmoothStep(-0.9f, 0.3f, Vector3.Dot(normal, ToSun)));

        var beyond = Maths.InverseLerp(FieldLayout.WallDistance - 8, FieldLayout.WallDistance + 60, Vector3.Distance(position, FieldLayout.Plate));
        var darkness = 0.3f + beyond * 0.5f + position.Y / 70 + MathF.Max(0, -normal.Y) * 0.3f + MathF.Abs(normal.X) * 0.08f;
        return Color.Lerp(Floodlight, Moonlight, MathF.Min(darkness, 0.9f));
    }

    /// <summary>The light on the field: dappled by day, a pool that dims towards the walls at night.</summary>
    public Color LightOnGround(Vector3 position)
    {
        var dapple = 0.975f + 0.025f * MathF.Sin(position.X * 0.11f + 1) * MathF.Sin(position.Z * 0.09f);
        var edge = (1 - Maths.SmoothStep(-4, IsNight ? 34 : 14, Perimeter.DistanceInside(position)))
            * Maths.SmoothStep(6, FieldLayout.BackstopDistance, Vector3.Distance(position, FieldLayout.Plate));
        return (IsNight ? Color.Lerp(new(0.98f, 1.04f, 1.08f), Moonlight, edge * 0.62f) : Color.Lerp(Sunlight, Shade, edge * 0.35f)).Shaded(dapple);
    }
}
