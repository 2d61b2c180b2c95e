namespace Bandbox.Scenes;

/// <summary>Words as pictures: bevelled, outlined, and on a burst.</summary>
public static class Lettering
{
    /// <summary>About how wide a heavy capital is, as a share of its size.</summary>
    private const float LetterWidth = 0.6f;

    private const float Tilt = -4;

    /// <summary>A word alone.</summary>
    public static Picture Word(string text, Color color, float size)
    {
        var box = new Vector2(text.Length * LetterWidth + 0.8f, 1.5f) * size;
        return Centred(text, box, () => Raised(text, 0, size, color));
    }

    /// <param name="lead">Room left before the word, in multiples of its size.</param>
    public static Picture Burst(string text, Palette palette, float size = 84, bool hasStars = false, float lead = 0)
    {
        var length = text.Length * LetterWidth + lead;
        var reach = new Vector2(length / 2 + 1.15f, 1.2f) * size;
        var points = 2 * (6 + (int)length);
        return Centred(text, reach * 2 + new Vector2(0.3f, 0.4f) * size, () => $"""
            <radialGradient id="burst"><stop stop-color="{palette.Ground.Lighter(0.35f)}"/><stop offset="0.6" stop-color="{palette.Ground}"/><stop offset="1" stop-color="{palette.Ground.Darker(0.15f)}"/></radialGradient>
            <g stroke="{Theme.Ink}" stroke-width="{size * 0.055f}" stroke-linejoin="round">
              <path d="{Star(Vector2.Zero, points, reach, 0.74f, turn: 0.5f)}" fill="{palette.Letters}"/>
              <path d="{Star(Vector2.Zero, points, reach * new Vector2(0.95f, 0.9f), 0.76f, raggedness: 0.1f)}" fill="url(#burst)"/>
              {(hasStars ? Stars(reach, size) : "")}
            </g>
            {Raised(text, lead * size / 2, size, palette.Letters)}
            """);
    }

    /// <summary>One centred line of the headline face, as an SVG element.</summary>
    public static string Text(string text, Vector2 baseline, float size, string paint) =>
        $"""<text x="{baseline.X}" y="{baseline.Y}" font-family="Roboto" font-weight="900" font-style="italic" font-size="{size}" text-anchor="middle" stroke-linejoin="round" {paint}>{text}</text>""";

    /// <summary>The path data of a star with a point at the top.</summary>
    /// <param name="waist">How far out the notches are, as a share of the reach.</param>
    /// <param name="turn">In points.</param>
    /// <param name="raggedness">The share by which some points fall short.</param>
    public static string Star(Vector2 centre, int points, Vector2 reach, float waist, float turn = 0, float raggedness = 0) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi((corner + 2 * turn) / points);
            var place = centre + new Vector2(sin, -cos) * reach * (corner % 2 == 1 ? waist : 1 - raggedness * (corner % 3) / 2);
            return $"{place.X:0.#} {place.Y:0.#}";
        })) + "Z";

    private static SvgPicture Centred(string name, Vector2 box, Func<string> elements) =>
        SvgPicture.Of(name, box.X, box.Y, () => $"""<g transform="translate({box.X / 2} {box.Y / 2}) rotate({Tilt})">{elements()}</g>""");

    private static string Stars(Vector2 reach, float size) => string.Concat(
        new Vector3[] { new(-0.72f, -0.62f, 0.3f), new(0.74f, 0.6f, 0.3f), new(0.55f, -0.72f, 0.2f), new(-0.52f, 0.74f, 0.2f) }.Select(star =>
            $"""<path d="{Star(new Vector2(star.X, star.Y) * reach, 5, new(star.Z * size), 0.5f, turn: star.X)}" fill="#fff"/>"""));

    private static string Raised(string text, float x, float size, Color color)
    {
        var baseline = size * (Font.CapHeight / 2 - 0.04f);
        string Layer(float drop, object fill, float edge = 0) =>
            Text(text, new(x - size * 0.04f, baseline + drop * size), size, $"""fill="{fill}" stroke="{(edge > 0 ? fill : "none")}" stroke-width="{edge * size}" """);

        return $"""
            <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{baseline - size * Font.CapHeight}" y2="{baseline}">
              <stop stop-color="{color.Lighter(0.85f)}"/><stop offset="0.5" stop-color="{color.Lighter(0.35f)}"/><stop offset="0.52" stop-color="{color}"/><stop offset="1" stop-color="{color * Color.Hex(0xFFEDD0)}"/>
            </linearGradient>
            """
            + Layer(0.11f, Theme.Ink, 0.22f) + Layer(0, Theme.Ink, 0.22f) + Layer(0.055f, color * Color.Hex(0xC98A5A), 0.02f) + Layer(0, "url(#face)");
    }

    public readonly record struct Palette(Color Letters, Color Ground);
}
