/*
 * Builds two grain tiles, grass and dirt, from one recipe: a pale ground, broad blotches, then
 * fine specks in a dark tone and in white. The two differ in the speck's path, its width and the
 * dark colour.
 */
namespace Bandbox.Scenes;

/// <summary>Near-white grain that repeats across the field and multiplies its colours.</summary>
internal static class GroundArt
{
    private const int Size = 256;

    public static readonly SvgPicture Grass = Grain("Grass", chance => $"l{chance.Real(-1.2f, 1.2f):0.#} {chance.Real(2, 5):0.#}", 1.3f, Color.Hex(0xd2dcc8));
    public static readonly SvgPicture Dirt = Grain("Dirt", chance => $"h{chance.Real(0.1f, 1.2f):0.#}", 1.2f, Color.Hex(0xd9d2cc));

    private static SvgPicture Grain(string name, Func<Chance, string> speck, float width, Color dark) => Sketch.Picture(name, Size, Size, sketch =>
    {
        var chance = sketch.Chance;
        sketch.Rect(0, 0, Size, Size, Color.Hex(0xf1f1f1));

        // Broad blotches outlast the specks in the distance. Each is drawn across the edges too.
        for (var blotch = 0; blotch < 70; blotch++)
        {
            var (x, y, radius) = (chance.Real(0, Size), chance.Real(0, Size), chance.Real(8, 26));
            // Copy 0 is the blotch itself, 1 is shifted across, 2 down and 3 both. A blotch at x
            // 10 is drawn again at 266, so the part cut off at one edge appears at the other.
            for (var copy = 0; copy < 4; copy++)
                sketch.Oval(x + copy % 2 * (x < Size / 2 ? Size : -Size), y + copy / 2 * (y < Size / 2 ? Size : -Size), radius, radius, (blotch % 2 == 0 ? dark : Color.White).WithAlpha(0.13f));
        }

        foreach (var color in new[] { dark, Color.White })
            sketch.Stroke(string.Concat(Enumerable.Range(0, 1500).Select(_ => $"M{chance.Whole(0, Size)} {chance.Whole(-2, Size)}{speck(chance)}")), color, width);
    });
}
