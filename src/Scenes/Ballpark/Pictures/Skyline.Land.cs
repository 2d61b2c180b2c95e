/*
 * Draws the natural part of a skyline: ridges, woods, scrub, mist and water. As in the city, y is
 * height above the base, and depth fades colours towards the distance. Each method paints a layer
 * right across the picture, apart from Bush, which Woods repeats along its top. Callers should
 * paint the farthest layers first, as later ones cover them.
 */
namespace Bandbox.Scenes;

internal sealed partial class Skyline
{
    /// <summary>Hills or mountains. Both ends are at the mean height, so that pictures join.</summary>
    public void Ridge(float mean, float swing, float spacing, uint color, float depth, bool isRocky)
    {
        // Rounded down to an even number, so that odd points are peaks, even ones valleys, and the
        // last is an end. A span of 1000 with a spacing of 90 would give 10.
        var count = (int)(Span / spacing / 2) * 2;
        // Points move sideways by at most a quarter of the spacing, so they stay in order. Peaks
        // lie above the mean and valleys below it.
        var points = Enumerable.Range(0, count + 1).Select(i => i == 0 || i == count
            ? new Vector2(i * Span / count, mean)
            : new Vector2((i + Chance.Real(-0.25f, 0.25f)) * Span / count, mean + swing * (i % 2 == 1 ? Chance.Real(0.35f, 1) : Chance.Real(-0.7f, -0.1f)))).ToArray();
        // Stored because Crags draws from chance: the outline and the shading both use these
        // slopes and must follow the same line.
        var slopes = points.Zip(points.Skip(1), (from, to) => isRocky ? Crags(from, to) : Curve(from, to)).ToArray();
        Fill($"M0 0V{mean}{string.Concat(slopes)}V0Z", Tone(color, depth));

        // The side of each peak that is turned from the sun.
        var shade = setting.Distant(Color.Hex(color) * new Color(0.72f, 0.74f, 0.88f), depth);
        // Visits the peaks only. The even count means that there is a valley after each.
        for (var i = 1; i < count; i += 2)
        {
            var (peak, valley) = (points[i], points[i + 1]);
            // The shaded side runs down the slope to the valley, then to the base, and the spur
            // climbs back to the peak inside the hill.
            var spur = isRocky
                ? $"L{valley.X + 40} {valley.Y * 0.55f}L{peak.X + 40} 0L{peak.X - 12} {peak.Y * 0.5f}l30 {peak.Y * 0.14f}l-26 {peak.Y * 0.14f}l16 {peak.Y * 0.1f}"
                : $"Q{valley.X + 30} {valley.Y * 0.5f} {peak.X + 30} 0Q{peak.X + 70} {peak.Y * 0.7f} {peak.X} {peak.Y}";
            Fill($"M{peak.X} {peak.Y}{slopes[i]}{spur}Z", shade);
        }
    }

    public void Woods(float height, uint[] colors, float depth)
    {
        // The solid strip stops 14 below the full height. Even the lowest, smallest bush reaches
        // 11 below it, so the strip's flat top is broken up.
        Rect(0, 0, Span, height - 14, Tone(colors[0], depth).Shaded(0.8f));
        for (var x = 0f; x < Span; x += Chance.Real(12, 24))
            Bush(x, height - Chance.Real(8, 22), Chance.Real(11, 18), Tone(Chance.Pick(colors), depth));
    }

    public void Bush(float x, float y, float radius, Color color)
    {
        Oval(x, y, radius, radius, color.Shaded(0.84f));
        // The lighter part sits up and to the left, as y grows upwards here.
        Oval(x - radius * 0.17f, y + radius * 0.2f, radius * 0.76f, radius * 0.74f, color);
    }

    /// <summary>Bushes on a hillside; at night, the lights of the houses among them.</summary>
    public void Scrub(float height, uint color)
    {
        for (var bush = 0; bush < Span / 7; bush++)
        {
            // Lights may stand 35 higher than bushes do. The radius is drawn at night as well,
            // although a lamp has no use for it.
            var (x, y, radius) = (Chance.Real(0, Span), Chance.Real(20, height + (IsNight ? 35 : 0)), Chance.Real(3, 7));
            if (IsNight)
                Lamp(x, y);
            else
                Oval(x, y, radius * 1.4f, radius * 0.7f, Tone(color, 0.25f));
        }
    }

    /// <summary>
    /// Thickest at the foot and quite clear at the top, where it melts into whatever is behind.
    /// </summary>
    public void Mist(float foot, float height) =>
        Wash(0, foot, Span, height, (0, Color.Lerp(setting.Horizon, Color.White, IsNight ? 0.1f : 0.4f).WithAlpha(0.8f)), (1, setting.Horizon.WithAlpha(0)));

    public void Water(float shore, Color color)
    {
        // The nearest fifth keeps one colour; from there the water pales towards the shore.
        Wash(0, 0, Span, shore, (0.2f, setting.Distant(color, 0.15f)), (1, setting.Distant(color, 0.42f)));
        // Waves stay between 14 and 3 short of the shore, so the shore should be above 17.
        for (var wave = 0; wave < Span / 9; wave++)
            Block(Chance.Real(0, Span), Chance.Real(14, shore - 3), Chance.Real(6, 24), 1.2f, Color.White.WithAlpha(IsNight ? 0.14f : 0.42f));
    }

    /// <summary>
    /// Both control points lie halfway across, each at the height of its own end, so the curve is
    /// level at both ends and joins the next without a kink. From (0, 10) to (40, 30) it is C20 10
    /// 20 30 40 30.
    /// </summary>
    private static string Curve(Vector2 from, Vector2 to) => $"C{(from.X + to.X) / 2} {from.Y} {(from.X + to.X) / 2} {to.Y} {to.X} {to.Y}";

    /// <summary>
    /// Six straight pieces with up to 6 of roughness in height. The last has none, so the slope
    /// ends exactly where the next begins.
    /// </summary>
    private string Crags(Vector2 from, Vector2 to) => string.Concat(Enumerable.Range(1, 6).Select(step =>
        $"L{float.Lerp(from.X, to.X, step / 6f):0.#} {float.Lerp(from.Y, to.Y, step / 6f) + (step < 6 ? Chance.Real(-6, 6) : 0):0.#}"));
}
