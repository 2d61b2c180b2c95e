/*
 * Draws a character as layered SVG, with the colours of the kit and ground supplied by the caller.
 * ToPicture joins the fragments in painting order, from the hair at the back to the cap or hair on
 * top, and each method returns only its own layer. Shape, Patch, Line and Oval write the path
 * elements, and Both mirrors a right-hand part to the left. Heft, taken from the jaw, sets the
 * width of the chin, neck, shoulders and brows together.
 */
using static Bandbox.Scenes.Theme;

namespace Bandbox.Scenes;

/// <summary>A head and shoulders on a rounded square, drawn about a centre line at x = 0.</summary>
internal sealed partial record Bust(Character Person, Color Shirt, Color Trim, Color Ground)
{
    private const float Side = 128;

    private static readonly Color Lips = Color.Hex(0x4A1420);

    /// <summary>Null for a bare head.</summary>
    public Color? Cap { get; init; }

    /// <summary>Whose mark is on the cap; without one it has a star.</summary>
    public Club? Club { get; init; }

    public bool HasHeadband { get; init; }
    public bool HasShades { get; init; }

    private Color Skin => Person.Skin;
    private Color Hair => Person.Hair;
    private Color SkinShade => Skin * Color.Hex(0xE0B8B0);

    /// <summary>From 0, slight with a pointed chin, to 1, broad with a square jaw.</summary>
    private float Heft => Maths.InverseLerp(0.82f, 1.28f, Person.Jaw);

    /// <summary>
    /// The sideways reach of the chin's curve: 12 at a Heft of 0 and 31 at 1. Head and Whiskered
    /// both use it, so a beard follows the face it is on.
    /// </summary>
    private float Jaw => 12 + 19 * Heft;

    /// <summary>
    /// SVG paints in document order, so moving a call here changes what covers what: the mouth has
    /// to follow the beard, and the glasses go under the fringe or brim. The translation by 64 puts
    /// x = 0 in the middle of the 128-unit card, which the mirroring in Both depends on.
    /// </summary>
    public Picture ToPicture(string name) => SvgPicture.Of(name, Side, Side, () => $"""
        <clipPath id="card"><rect x="-64" width="128" height="128" rx="12"/></clipPath>
        <radialGradient id="ground" cy="0.45" r="0.7"><stop stop-color="{Ground.Lighter(0.5f)}"/><stop offset="1" stop-color="{Ground}"/></radialGradient>
        <g transform="translate(64 0)"><g clip-path="url(#card)" stroke-linejoin="round" stroke-linecap="round">
          <rect x="-64" width="128" height="128" fill="url(#ground)"/>
          <path d="{Lettering.Star(new(0, 62), 12, new(150), 0.22f)}" fill="#fff" opacity="0.16"/>
          {BackHair()}{Shoulders()}{Head()}{Whiskered()}{Features()}{Smile()}{Marking()}{(Cap is { } cap ? Capped(cap) : TopHair())}
        </g></g>
        """);

    private static string Shape(string path, Color fill, float edge = 2.2f) => $"""<path d="{path}" fill="{fill}" stroke="{Ink}" stroke-width="{edge}"/>""";

    private static string Patch(string path, Color fill, float opacity = 1) => $"""<path d="{path}" fill="{fill}" opacity="{opacity}"/>""";

    private static string Line(string path, Color color, float width) => $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}"/>""";

    /// <summary>
    /// The sizes are radii. Two half arcs are needed because an SVG arc that ends where it starts
    /// draws nothing. Oval(0, 10, 4, 3) starts at x = -4, goes 8 right and comes 8 back.
    /// </summary>
    private static string Oval(float x, float y, float across, float down) => $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    /// <summary>
    /// Flips about x = 0, so the part must be drawn for the right side. One that should meet its
    /// twin, such as the bridge of the glasses, has to begin at exactly 0.
    /// </summary>
    private static string Both(string right) => $"""{right}<g transform="scale(-1 1)">{right}</g>""";

    private string Shoulders()
    {
        // From a Heft of 0 to 1 the half-width of the neck grows from 10 to 17 and that of the
        // shoulders from 46 to 62. The shirt runs down to y = 132, past the card's 128, so its
        // lower outline is clipped away.
        var (neck, reach) = (10 + 7 * Heft, 46 + 16 * Heft);
        return Shape($"M{-reach} 132Q{-reach} 108 {-neck} 102H{neck}Q{reach} 108 {reach} 132Z", Shirt)
            + Both(Line($"M{reach - 19} 110Q{reach - 15} 118 {reach - 16} 130", Trim, 3))
            + (Club is { HasPinstripes: true } ? Both(Line("M9 120V130M18 114V130M26 108V130", Trim, 0.9f)) : "")
            + Line("M0 118V130", Trim, 4)
            + Shape($"M{-neck - 6} 103Q{-neck} 118 0 122Q{neck} 118 {neck + 6} 103L{neck} 100H{-neck}Z", Trim)
            + Shape($"M{-neck} 86V102Q{-neck + 3} 112 0 115Q{neck - 3} 112 {neck} 102V86Z", SkinShade);
    }

    private string Head()
    {
        // The outline is used twice: filled first, then inked after the shading and cheeks so that
        // they cannot cover the line. The ears come before both, and the face hides their inner
        // halves.
        var outline = $"M-29 52C-29 16 29 16 29 52V68C29 86 {Jaw} 100 0 100C{-Jaw} 100 -29 86 -29 68Z";
        return Both(Shape(Oval(30, 66, 6, 8), Skin) + Line("M31 63q3 2 1 6", SkinShade, 2))
            + Patch(outline, Skin)
            + Patch($"M22 36Q29 42 29 52V68C29 86 {Jaw} 100 0 100Q26 90 22 36Z", SkinShade, 0.6f)
            + Both(Patch(Oval(18, 75, 6, 4), Stitch, 0.14f))
            + Line(outline, Ink, 2.2f);
    }

    /// <summary>
    /// Frown tilts the brows: 14 moves the inner end down by 2, to 54.5, and the outer end up by 2,
    /// to 51. The glints in the eyes are drawn outside Both because they sit 1.5 left of centre in
    /// both eyes, and mirroring would turn one round. Their strokes are 0.1 long, and the round
    /// caps make them dots.
    /// </summary>
    private string Features() =>
        Both(Shape(Oval(12.5f, 63, 6.6f, 6), Color.White, edge: 1)
            + Patch(Oval(12, 63.3f, 4.2f, 4.8f), Person.Eyes) + Patch(Oval(12, 63.3f, 2.3f, 2.8f), Ink)
            + Line(Person.IsWoman ? "M6 61Q12 54 19 60L22.5 58" : "M6 61Q12 54.5 19 61", Ink, 2.2f)
            + Line($"M6 {52.5f + Person.Frown / 7}Q13 50.5 20 {53 - Person.Frown / 7}", Hair.Darker(0.3f), 2.4f + 1.8f * Heft))
        + Line("M-13.5 61.5h.1M10.5 61.5h.1", Color.White, 2.6f)
        + Line($"M{-4.5f * Person.Nose} 73.5Q0 {74 + 4 * Person.Nose} {4.5f * Person.Nose} 73.5", SkinShade.Shaded(0.7f), 2.2f);

    private string Smile() => Person.Mouth switch
    {
        Mouth.Grin => Shape("M-11 83Q0 85 11 83Q9 93 0 93T-11 83Z", Color.Hex(0x8E2433), edge: 1.6f) + Patch("M-9.8 84Q0 86 9.8 84L8.4 88H-8.4Z", Color.White),
        Mouth.Smirk => Line("M-7 86Q3 89 10 83", Lips, 2.4f),
        Mouth.Set => Line("M-8 86H8", Lips, 2.4f),
        _ => Line("M-9 84.5Q0 92 9 84.5", Lips, 2.4f),
    };

    /// <summary>
    /// The shades are tested first, so they replace whatever mark the person has.
    /// </summary>
    private string Marking() => Person.Mark switch
    {
        _ when HasShades => Both(Shape("M0 58H28V62Q26 72 15 72Q4 72 2 63H0Z", Night) + Line("M10 67L16 61", Color.Hex(0x6FD8FF), 2.4f)),
        FaceMark.Glasses => Both(Line("M7 56H19Q23 56 23 60V67Q23 71 19 71H7Q3 71 3 67V60Q3 56 7 56ZM0 62H3M23 62L29 60", Ink, 2.4f)),
        FaceMark.EyeBlack => Both(Line("M10 73.5H20", Ink, 3.4f)),
        FaceMark.Freckles => Both(Line("M13 73h.1M18 72h.1M16 76h.1M21 75h.1", SkinShade.Shaded(0.8f), 1.9f)),
        FaceMark.Plaster => Line("M-6 70L6 69", Cream, 4),
        _ => "",
    };
}
