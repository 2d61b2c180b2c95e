/*
 * Holds two fixed pictures, a leafy tree and a palm. Both are painted from the trunk up, so that
 * the foliage hides the ends of the wood. They use no chance, so every copy is alike.
 */
namespace Bandbox.Scenes;

/// <summary>Trees, each standing on the middle of its picture's lower edge.</summary>
internal static class PlantArt
{
    public static readonly SvgPicture Tree = Sketch.Picture("Tree", 192, 224, sketch =>
    {
        sketch.Stroke("M96 224V130M96 170L70 130M96 160L124 124", Color.Hex(0x5a3f2c), 13);
        (int X, int Y, int Radius)[] boughs = [(96, 52, 44), (56, 84, 40), (138, 86, 40), (42, 128, 34), (150, 130, 34), (96, 116, 50)];
        // Each bough is three ovals, smaller and lighter towards the upper left, which makes the
        // light seem to come from there.
        foreach (var (x, y, radius) in boughs)
        {
            sketch.Oval(x, y, radius, radius, Color.Hex(0x2c7438));
            sketch.Oval(x - 4, y - 6, radius * 0.82f, radius * 0.78f, Color.Hex(0x459a42));
            sketch.Oval(x - 11, y - 15, radius * 0.44f, radius * 0.36f, Color.Hex(0x6cb850));
        }
    });

    public static readonly SvgPicture Palm = Sketch.Picture("Palm", 192, 448, sketch =>
    {
        sketch.Fill("M80 448Q104 260 92 84H101Q116 260 96 448Z", Color.Hex(0x9a6f48));
        sketch.Fill("M90 448Q111 260 97 84H101Q116 260 96 448Z", Color.Hex(0x6f4c34));
        (int Angle, uint Color)[] fronds = [(52, 0x27622f), (24, 0x2f7a36), (-4, 0x3f9440), (-34, 0x58ac44), (-62, 0x3f9440)];
        foreach (var (angle, color) in fronds)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // The frond is turned first, then mirrored, then moved to the top of the trunk.
                // The 5 degrees keep the sides from matching exactly: 52 becomes 57 on the right
                // and 47 on the left. Drooping fronds come first, so the raised ones lie over
                // them.
                sketch.Group($"translate(96 84) scale({side} 1) rotate({angle + side * 5})", () =>
                    sketch.Fill("M0 0Q46-34 88 16L74 6L72 15L60 1L56 12L46-2L40 9L32-2L24 7L18 0Z", Color.Hex(color).Shaded(side < 0 ? 1.1f : 0.92f)));
            }
        }

        sketch.Oval(96, 88, 9, 9, Color.Hex(0x5a3f26));
    });
}
