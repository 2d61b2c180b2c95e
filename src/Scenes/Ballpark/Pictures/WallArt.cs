/*
 * Draws wall coverings of 512 by 160 and, through Trim, roof edgings of 256 by 128. Stadium relies
 * on both shapes, taking Aspect for the width of a wall tile and twice the height for a trim tile,
 * so a change of size must be carried over there. Shapes cut by the left or right edge are matched
 * on the other side to hide the join.
 */
namespace Bandbox.Scenes;

/// <summary>Wall coverings and roof trims. All repeat sideways.</summary>
internal static class WallArt
{
    public const float Aspect = Width / (float)Height;

    private const int Width = 512;
    private const int Height = 160;

    public static readonly SvgPicture Brick = Sketch.Picture("Brick", Width, Height, LayBricks);

    public static readonly SvgPicture Ivy = Sketch.Picture("Ivy", Width, Height, sketch =>
    {
        LayBricks(sketch);
        sketch.Rect(0, 52, Width, Height, Color.Hex(0x123a20));
        uint[] greens = [0x17482a, 0x1f5e30, 0x2a7638, 0x459444];
        for (var leaf = 0; leaf < 1100; leaf++)
        {
            var x = sketch.Chance.Real(0, Width);
            // Three whole waves fit the width, so the ragged top, between y 20 and 52, meets
            // itself at the join. It also stays above the dark ground that starts at 52.
            var y = sketch.Chance.Real(36 + 16 * float.SinPi(x * 6 / Width), Height);
            var clump = float.SinPi(x * 8 / Width + y / 70) * float.SinPi(y / 45);
            // Later leaves are lighter and lie on top: with clump 0, leaf 0 gives index 0 and leaf
            // 800 gives 2.6, so 2. The clamp is for late leaves in a clump, as leaf 1000 with
            // clump 1 gives 4.
            var green = Color.Hex(greens[Math.Clamp((int)(leaf / 400f + clump + 0.6f), 0, greens.Length - 1)]);
            // A leaf reaches nearly 8 to each side, so one near an edge is drawn again a whole
            // width away.
            foreach (var at in x < 8 ? [x, x + Width] : x > Width - 8 ? [x, x - Width] : new[] { x })
                sketch.Fill($"M{at:0} {y + 8:0}q-12-9-5-14q3-2 5 1q2-3 5-1q7 5-5 14z", green);
        }
    });

    /// <summary>Pale arches under a pierced rail.</summary>
    public static readonly SvgPicture Frieze = Trim("Frieze", sketch =>
    {
        var white = Color.Hex(0xfffcf0);
        sketch.Fill("M0 44H256V128H242Q236 66 128 62Q20 66 14 128H0Z", white);
        sketch.Stroke("M17 122Q24 66 128 62Q232 66 239 122", Color.Hex(0xb4bccb), 4);
        sketch.Rect(0, 10, 256, 9, white);
        // The bar cut off at 251 is completed by the one at -5.
        for (var x = -5; x < 256; x += 16)
            sketch.Rect(x, 14, 10, 32, white);
        foreach (var x in new[] { -12, 244 })
            sketch.Rect(x, 5, 24, 123, white);
    });

    public static readonly SvgPicture Bunting = Trim("Bunting", sketch =>
    {
        foreach (var x in new[] { 64, 192 })
        {
            foreach (var (radius, color) in new[] { (60, 0xd93a34u), (42, 0xfffcf0u), (24, 0x27479au) })
                sketch.Fill($"M{x - radius} 36a{radius} {radius * 1.1f} 0 0 0 {radius * 2} 0z", Color.Hex(color));
        }

        sketch.Rect(0, 6, 256, 32, Color.Hex(0xf0ead8));
    });

    public static readonly SvgPicture Awning = Trim("Awning", sketch =>
    {
        for (var stripe = 0; stripe < 4; stripe++)
            sketch.Fill($"M{stripe * 64} 8h64v84a32 30 0 0 1-64 0z", Color.Hex(stripe % 2 == 0 ? 0xff9a3cu : 0xfff6e0));
        sketch.Rect(0, 78, 256, 8, Color.Black.WithAlpha(0.1f));
    });

    public static SvgPicture Padding(Color color) => Sketch.Picture("Padding", Width, Height, sketch =>
    {
        const int Pad = Width / 4;
        sketch.Wash(0, 0, Width, Height, (0, color.Shaded(1.2f)), (0.3f, color), (0.88f, color.Shaded(0.85f)), (1, color.Shaded(0.5f)));
        // Seams start half a pad in, at 64, so the join falls in the middle of a pad.
        for (var x = Pad / 2; x < Width; x += Pad)
        {
            sketch.Rect(x - 2, 0, 3, Height, color.Shaded(0.55f));
            sketch.Rect(x + 1, 0, 4, Height, Color.White.WithAlpha(0.08f));
        }
    });

    private static SvgPicture Trim(string name, Action<Sketch> draw) => Sketch.Picture(name, 256, 128, draw);

    private static void LayBricks(Sketch sketch)
    {
        const int Long = 32, Course = 13;
        sketch.Rect(0, 0, Width, Height, Color.Hex(0x9a7563));
        for (var row = 0; row * Course < Height; row++)
        {
            for (var column = 0; column <= Width / Long; column++)
            {
                // The extra column wraps to column 0 for its seed, so the two halves of a brick
                // cut by the join in odd rows get the same shade.
                var shade = new Chance(row * 100 + column % (Width / Long)).Real(0.78f, 1.08f);
                sketch.Rect(column * Long - row % 2 * Long / 2, row * Course, Long - 2, Course - 2, Color.Hex(0xa04632).Shaded(shade));
            }
        }
    }
}
