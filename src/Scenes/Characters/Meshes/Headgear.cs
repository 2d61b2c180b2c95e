/*
 * Builds the meshes of the cap and the helmet, and the picture that colours them. Make lofts a
 * dome from the rim up to the crown, adds a hanging skirt if the given function has one, then has
 * AddBrim add the brim. The picture's upper part wraps round the dome and its bottom strip colours
 * the brim, so the texture coordinates in Make and the bands in Picture must change together.
 */
namespace Bandbox.Scenes;

/// <summary>The cap and the helmet, about the middle of the head.</summary>
internal static class Headgear
{
    private const float PictureWidth = 192, PictureHeight = 96, BrimTop = 84;

    // The picture spans this many half turns about the front; its edges run on round the back.
    private const float PictureSpan = 0.8f;

    /// <summary>
    /// A skirt of 0 all round leaves out the extra band in Make and gives the near mesh its button.
    /// </summary>
    public static readonly MeshSet Cap = new(fineness => Make("Cap", fineness, new(0.203f, 0.185f, 0.21f), brimLength: 0.16f, _ => 0));

    public static readonly MeshSet Helmet = new(fineness => Make("Helmet", fineness, new(0.226f, 0.195f, 0.232f), brimLength: 0.1f, HelmetSkirt));

    /// <param name="front">SVG elements about (0, 0), within 30 of it.</param>
    public static Picture Picture(string name, Color crown, Color brim, Func<string> front) => SvgPicture.Of(name, PictureWidth, PictureHeight, () =>
        $"""
        <rect width="{PictureWidth}" height="{PictureHeight}" fill="{crown}"/>
        <rect y="{BrimTop - 4}" width="{PictureWidth}" height="20" fill="{brim}"/>
        <g transform="translate({PictureWidth / 2} 52) scale(1 0.72)">{front()}</g>
        """);

    /// <summary>How far the shell hangs below the crown: over the nape, and furthest over the ear that faces the pitcher.</summary>
    private static float HelmetSkirt(float turn)
    {
        // The nape hangs 0.085 at the very back (turn of 1 or -1), and this part is 0 within 0.3
        // of the front.
        var back = 0.085f * Maths.SmoothStep(0.3f, 0.55f, MathF.Abs(turn));
        // The ear piece spans turns 0.3 to 0.7 and is 0.2 deep at 0.5.
        var fromEar = (turn - 0.5f) / 0.2f;
        // The inner Max keeps the base from going negative beyond the ear, where a fractional
        // power would give NaN.
        return MathF.Max(back, 0.2f * MathF.Pow(MathF.Max(0, 1 - fromEar * fromEar), 0.3f));
    }

    private static Mesh Make(string name, Fineness fineness, Vector3 radii, float brimLength, Func<float, float> skirt)
    {
        var mesh = new MeshBuilder { Transform = Matrix4x4.CreateRotationX(float.DegreesToRadians(-11)) * Matrix4x4.CreateTranslation(0, 0.066f, 0) };
        // The back is the test, so a skirt that is 0 there would be left out altogether.
        var hasSkirt = skirt(1) > 0;
        var (sides, bands) = (fineness.Pick(hasSkirt ? 32 : 20, 10, 6), fineness.Pick(6, 3, 2));
        // Band -1 repeats the rim ring and lowers it by the skirt. Each ring has one point more
        // than its sides, as the seam at the back needs two texture coordinates in one place.
        mesh.Loft([.. Enumerable.Range(hasSkirt ? -1 : 0, bands + (hasSkirt ? 2 : 1)).Select(band => Enumerable.Range(0, sides + 1).Select(side =>
        {
            var turn = 2f * side / sides - 1;
            var up = Math.Max(band, 0) / (float)bands;
            // A power below 1 makes the dome fuller than an ellipsoid: halfway up, 0.71 becomes
            // 0.77.
            var spread = MathF.Pow(MathF.Max(0, float.CosPi(up / 2)), 0.75f);
            var drop = band < 0 ? skirt(turn) : 0;
            var place = radii * new Vector3(-float.SinPi(turn) * spread, float.SinPi(up / 2), float.CosPi(turn) * spread);
            // The rim reads the picture at height 76, just short of the brim's colour, which
            // starts at 80.
            var uv = new Vector2(0.5f + turn / PictureSpan, (1 - up) * (BrimTop - 8) / PictureHeight);
            return new MeshPoint(place - new Vector3(0, drop, 0), uv);
        }).ToArray())]);

        // This is about 93 of the picture's 96 units down, inside the brim's strip; the button
        // takes its colour too.
        mesh.Uv = new(0.5f, 0.97f);
        AddBrim(mesh, fineness, radii, brimLength);
        if (fineness == Fineness.Near && !hasSkirt)
            mesh.Blob(Fineness.Mid, new(0, radii.Y, 0), new(0.022f, 0.014f, 0.022f));
        return mesh.Build($"{name} ({fineness})");
    }

    /// <summary>A thin curved wedge: out along its underside and back over its top.</summary>
    private static void AddBrim(MeshBuilder mesh, Fineness fineness, Vector3 radii, float length)
    {
        (float Out, float Y)[] profile = fineness == Fineness.Near ? [(0, 0.002f), (0.96f, -0.008f), (1, 0.002f), (0.96f, 0.012f), (0, 0.026f)] : [(0, -0.004f), (1, 0), (0, 0.026f)];
        mesh.Grid(fineness.Pick(10, 4, 2), profile.Length - 1, (u, v) =>
        {
            // Rounding picks the intended profile point even if v * (Length - 1) falls a hair
            // below a whole number.
            var (across, (outward, y)) = (2 * u - 1, profile[(int)MathF.Round(v * (profile.Length - 1))]);
            var (sin, cos) = float.SinCosPi(across * 0.38f);
            // The reach shrinks to nothing at both ends of the brim, so it tapers into the shell.
            var reach = outward * length * MathF.Sqrt(1 - across * across);
            return new Vector3(-sin * radii.X * 0.98f, y - outward * 0.032f * sin * sin * (1 - across * across * across * across) - reach * 0.1f, cos * radii.Z * 0.97f + reach);
        });
    }
}
