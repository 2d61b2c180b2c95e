using System.Collections.Concurrent;
using static Bandbox.Scenes.Theme;

namespace Bandbox.Scenes;

/// <summary>The rounded, nine-sliced surfaces that widgets are made of. Each is made once for each colour.</summary>
public static class Skins
{
    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 6;

    private const float Side = 64;
    private const float Edge = 24;

    private static readonly ConcurrentDictionary<(string, Color), Picture> Made = new();

    /// <summary>A white rounded shape, to be tinted. Up to 48 units high it is a pill.</summary>
    public static Picture Pill => Make("pill", Color.White, static color => Box(0, 0, Side, Edge, color));

    /// <summary>A white shape with small corners, to be tinted.</summary>
    public static Picture Tile => Make("tile", Color.White, static color => Box(0, 0, Side, 10, color), border: 12);

    /// <summary>The hollow frame round whatever has the focus or is chosen.</summary>
    public static Picture Ring(Color color) => Make("ring", color, static color => Frame(4, 19, Ink, 8) + Frame(4, 19, color, 4.5f));

    /// <summary>A slab with a lit rim that stands on a darker base.</summary>
    public static Picture Panel(Color color) => Make("panel", color, static color =>
        Shading(color.Lighter(0.06f), color.Darker(0.18f))
        + Box(0, 0, Side, 19, Ink)
        + Box(2, 2, 60, 17, color.Darker(0.5f))
        + Box(2, 2, 55, 17, color.Lighter(0.26f))
        + Box(4, 5, 51, 15, "url(#shade)"));

    /// <summary>A hollow sunk into a panel.</summary>
    public static Picture Well(Color color) => Make("well", color, static color =>
        Box(0, 0, Side, 12, Color.White, opacity: 0.16f) + Box(0, 0, 62, 12, Ink) + Box(1.5f, 4, 56.5f, 10.5f, color), border: 16);

    public static Picture Button(Color color) => Make("button", color, static color => Key(color, sunk: 0));

    public static Picture PressedButton(Color color) => Make("pressed", color, static color => Key(color.Darker(0.1f), sunk: Lip - 2));

    /// <summary>The glossy filling of a bar.</summary>
    public static Picture Bar(Color color) => Make("bar", color, static color =>
        Shading(color.Lighter(0.3f), color.Darker(0.15f)) + Box(0, 0, Side, 9, "url(#shade)") + Box(5, 2, 4, 2, Color.White, opacity: 0.45f), border: 10);

    private static Picture Make(string name, Color color, Func<Color, string> draw, float border = Edge) =>
        Made.GetOrAdd((name, color), static (key, skin) => SvgPicture.Of($"{key.Item1} {key.Item2}", Side, Side, () => skin.draw(key.Item2), skin.border), (draw, border));

    private static string Key(Color color, float sunk) =>
        Shading(color.Lighter(0.2f), color.Darker(0.06f))
        + Box(0, sunk, Side - sunk, 17, Ink)
        + Box(2.5f, 2.5f + sunk, 59 - sunk, 14.5f, color.Darker(0.42f))
        + Box(2.5f, 2.5f + sunk, 59 - Lip, 14.5f, color.Lighter(0.55f))
        + Box(2.5f, 5 + sunk, 56.5f - Lip, 14.5f, "url(#shade)")
        + Box(7, 7 + sunk, 23, 10, Color.White, opacity: 0.13f);

    private static string Shading(Color top, Color bottom) =>
        $"""<linearGradient id="shade" x2="0" y2="1"><stop offset="0.25" stop-color="{top}"/><stop offset="0.75" stop-color="{bottom}"/></linearGradient>""";

    private static string Box(float inset, float top, float height, float radius, object fill, float opacity = 1) =>
        $"""<rect x="{inset}" y="{top}" width="{Side - 2 * inset}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>""";

    private static string Frame(float inset, float radius, Color color, float width) =>
        $"""<rect x="{inset}" y="{inset}" width="{Side - 2 * inset}" height="{Side - 2 * inset}" rx="{radius}" fill="none" stroke="{color}" stroke-width="{width}"/>""";
}
