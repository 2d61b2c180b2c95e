/*
 * Makes the bat, the held ball and the shadow as shared static meshes, with the materials for
 * them. The bat stands along y with the upper fist at the origin, and its length constants also
 * serve other code: the batter's swing uses SweetSpot to place his hands. BatMaterial paints a
 * strip that MakeBat's texture coordinates read from tip to knob.
 */
namespace Bandbox.Scenes;

/// <summary>What a player holds, and the shadow he stands on.</summary>
public static class Props
{
    /// <summary>Metres along the bat from the upper fist.</summary>
    public const float Knob = -0.225f, LowerFist = -0.125f, SweetSpot = 0.66f, Tip = 0.88f;

    private const float BallRadius = 0.062f;

    internal static readonly MeshSet Bats = new(MakeBat);
    internal static readonly Mesh Ball = MakeBall();
    internal static readonly Mesh Shadow = MakeShadow();

    internal static readonly Material Plain = new();
    internal static readonly Material ShadowMaterial = new() { Color = Theme.Ink.WithAlpha(0.42f), Blend = Blend.Alpha, IsLit = false, DecalLevel = 4 };

    /// <summary>
    /// Each call makes a new material. The stripes cross the full width of the picture, so only the
    /// height read from it matters.
    /// </summary>
    internal static Material BatMaterial(BatStyle style) => new()
    {
        Gloss = style.IsMetal ? 0.9f : 0.35f,
        Rim = 0.3f,
        Picture = SvgPicture.Of(style.Name, 8, 256, () =>
            $"""
            <rect width="8" height="256" fill="{style.Barrel}"/>
            <path d="M0 8h8v6H0Z M0 92h8v14H0Z M0 111h8v4H0Z M0 170h8v5H0Z" fill="{style.Band}"/>
            <rect y="175" width="8" height="70" fill="{style.Grip}"/>
            """),
    };

    /// <summary>
    /// Near has a shaped knob and a rounded tip in 11 rings; Mid and Far share 5 rings and differ
    /// only in their sides.
    /// </summary>
    internal static Mesh MakeBat(Fineness fineness)
    {
        (float Radius, float Y)[] profile = fineness == Fineness.Near
            ? [(0, Knob), (0.042f, Knob + 0.006f), (0.042f, Knob + 0.024f), (0.024f, Knob + 0.04f), (0.025f, 0.12f), (0.036f, 0.32f), (0.055f, 0.52f), (0.062f, 0.7f), (0.06f, 0.85f), (0.042f, 0.875f), (0, Tip)]
            : [(0.028f, Knob), (0.028f, 0.15f), (0.058f, 0.55f), (0.06f, 0.86f), (0, Tip)];
        var mesh = new MeshBuilder();
        // Height 0 of the picture is the tip and 256 the knob. The grip's colour starts at 175,
        // which falls at y = 0.88 - 175 / 256 * 1.105, about 0.125 above the upper fist.
        mesh.Loft([.. profile.Select(ring => MeshBuilder.Ring(fineness.Pick(12, 6, 3), new(0, ring.Y, 0), ring.Radius, ring.Radius)
            .Select(point => point with { Uv = new(0.5f, Maths.InverseLerp(Tip, Knob, ring.Y)) }).ToArray())], isClosed: true);
        return mesh.Build($"Bat ({fineness})");
    }

    private static Mesh MakeBall()
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(Vector3.Zero, new(BallRadius), sides: 8, bands: 6);
        return mesh.Build("Held ball");
    }

    private static Mesh MakeShadow()
    {
        (float Radius, float Alpha)[] rings = [(0.78f, 0), (0.46f, 0.85f), (0, 1)];
        var mesh = new MeshBuilder();
        // All three rings lie level, so this is a flat disc. The alpha in the vertices fades it
        // from 1 in the middle through 0.85 at 0.46 to nothing at the rim.
        mesh.Loft([.. rings.Select(ring => MeshBuilder.Ring(12, new(0, 0.015f, 0), ring.Radius, ring.Radius)
            .Select(point => point with { Color = Color.White.WithAlpha(ring.Alpha) }).ToArray())], isClosed: true);
        return mesh.Build("Player's shadow");
    }
}
