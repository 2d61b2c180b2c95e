/*
 * Draws a character's face as a fragment of SVG, a single group whose origin is the middle of the
 * canvas. Of stacks the features in order, and whatever comes later covers what came before: skin,
 * hair, beard, brows and marks, then nose, eyes and mouth, with the moustache on top. Features
 * that are alike on both sides are drawn for positive x only and doubled by Mirrored. The eyes
 * take a side instead, because their glint must not be mirrored.
 */
namespace Bandbox.Scenes;

/// <summary>A face unrolled from ear to ear, in millimetres from the middle of the head, y down.</summary>
internal static class FacePaint
{
    public static readonly Vector2 Size = new(740, 450);

    private static readonly Color Line = Color.Hex(0x2A1720), Blush = Color.Hex(0xF0564A), Throat = Color.Hex(0x6E1A24);

    /// <summary>
    /// The skin reaches 400 by 250 from the middle, past the canvas edge at 370 by 225, so no
    /// border is left bare. The whiskers go under the lips but the moustache over them, which is
    /// why they are separate methods.
    /// </summary>
    public static string Of(Character who) =>
        $"""
        <g transform="translate({Size.X / 2} {Size.Y / 2})">
        <rect x="-400" y="-250" width="800" height="500" fill="{who.Skin}"/>
        {Mirrored($"""<ellipse cx="118" cy="72" rx="44" ry="26" fill="{Blush}" opacity="0.16"/>""" + Hairline(who) + Whiskers(who) + Brow(who) + Marks(who))}
        <ellipse cy="80" rx="{32 * who.Nose}" ry="{13 * who.Nose}" fill="{Line}" opacity="0.16"/>
        {Eye(who, 1)}{Eye(who, -1)}{Lips(who)}{Mirrored(Moustache(who))}
        </g>
        """;

    /// <summary>
    /// Halves that meet in the middle start at x = -1, so the two copies overlap there and show no
    /// seam.
    /// </summary>
    private static string Mirrored(string half) => $"""{half}<g transform="scale(-1 1)">{half}</g>""";

    /// <summary>
    /// The order of the cases counts: baldness is tested first and so holds for women too.
    /// </summary>
    private static string Hairline(Character who) => who switch
    {
        { HairStyle: HairStyle.Bald } => "",
        { IsWoman: true } => $"""<path d="M-1-250V-112Q130-110 175-50 200-10 205 50 235 20 250 0L330 10 340 110 365 150H400V-250Z" fill="{who.Hair}"/>""",
        _ => $"""<path d="M-1-250V-125H170Q205-80 222-40L232 52H266L275-10H325Q330 110 365 132H400V-250Z" fill="{who.Hair}"/>""",
    };

    private static string Whiskers(Character who)
    {
        const string Jawline = "M-1 92Q60 88 95 108 190 115 228 20H272Q280 140 250 250H-1Z";
        return who.Beard switch
        {
            Beard.Full => $"""<path d="{Jawline}" fill="{who.Hair}"/>""",
            Beard.Stubble => $"""<path d="{Jawline}" fill="{Color.Lerp(who.Skin, who.Hair, 0.3f)}"/>""",
            Beard.Goatee => $"""<path d="M-1 168Q30 162 62 172 85 200 80 250H-1Z" fill="{who.Hair}"/>""",
            _ => "",
        };
    }

    private static string Moustache(Character who) => who.Beard != Beard.Moustache ? "" :
        $"""<path d="M-1 84Q55 72 78 104 90 118 104 112 90 140 52 128 16 122-1 108Z" fill="{who.Hair}" stroke="{who.Hair.Darker(0.3f)}" stroke-width="3"/>""";

    /// <summary>
    /// y runs down, so a positive Frown, negated here, lowers the end by the nose and raises the
    /// outer one; the mirrored copy does the same.
    /// </summary>
    private static string Brow(Character who)
    {
        var shape = who.IsWoman ? "M-38 6Q0-14 42 6 0-3-37 13Z" : "M-40-5Q5-18 44 1L42 10Q5 2-38 14Z";
        var color = who.Hair.Darker(0.25f);
        return $"""<path d="{shape}" transform="translate(76 -56) rotate({-who.Frown})" fill="{color}" stroke="{color}" stroke-width="5" stroke-linejoin="round"/>""";
    }

    // The glint is on the same side of both eyes, so only the shape is mirrored.
    private static string Eye(Character who, int side)
    {
        // Frown lowers the whole lid, and the end by the nose more than the other. For a man with
        // a Frown of 10, top is -33 and the two control points are at -27 and -37; with 0 both are
        // at -40.
        var top = (who.IsWoman ? -46 : -40) + who.Frown * 0.7f;
        var lid = $"M-32 12C-32 {top + who.Frown * 0.6f} 32 {top - who.Frown * 0.4f} 36 8";
        var outline = $"{lid}C34 42-30 42-32 12Z";
        // Side is 1 or -1 and goes into the clip's id, so that each iris is cut by its own eye.
        // The glint's x of 4 or -12 comes out 8 to the right of the pupil in both, once the second
        // is flipped. The lid is stroked last, over the edge of the iris.
        return $"""
            <g transform="translate({74 * side} 2) scale({side} 1)">
            <clipPath id="eye{side}"><path d="{outline}"/></clipPath>
            <path d="{outline}" fill="#fff" stroke="{who.Skin.Shaded(0.75f)}" stroke-width="4"/>
            <g clip-path="url(#eye{side})">
            <ellipse cx="-4" cy="4" rx="21" ry="25" fill="{who.Eyes}" stroke="{Line}" stroke-width="3"/>
            <ellipse cx="-4" cy="4" rx="12" ry="15" fill="{Line}"/>
            <circle cx="{-4 + 8 * side}" cy="-5" r="6.5" fill="#fff"/>
            </g>
            <path d="{lid}{(who.IsWoman ? "M32-6 47-15" : "")}" fill="none" stroke="{Line}" stroke-width="{(who.IsWoman ? 9 : 7)}" stroke-linecap="round"/>
            </g>
            """;
    }

    private static string Lips(Character who)
    {
        var lip = who.IsWoman ? Color.Hex(0xB8324A) : who.Beard == Beard.Full ? who.Skin.Lighter(0.1f) : Throat;
        // The space before the closing quotes is needed: without it the attribute's own quote
        // would run into them.
        var pen = $"""stroke="{lip}" stroke-linecap="round" stroke-linejoin="round" """;
        // The plain smile sags deeper beneath a moustache, which is painted over it: its middle is
        // at 147 instead of 135.
        return who.Mouth switch
        {
            Mouth.Grin => $"""
                <path d="M-64 110Q0 124 64 110C52 170-52 170-64 110Z" fill="{Throat}" {pen} stroke-width="6"/>
                <path d="M-58 114Q0 127 58 114L50 131Q0 146-50 131Z" fill="#fff"/>
                """,
            Mouth.Smirk => $"""<path d="M-42 128Q15 132 60 110 40 156-42 128Z" fill="#fff" {pen} stroke-width="6"/>""",
            Mouth.Set => $"""<path d="M-44 132Q0 124 44 132" fill="none" {pen} stroke-width="8"/>""",
            _ => $"""<path d="M-52 118Q0 {(who.Beard == Beard.Moustache ? 176 : 152)} 52 118" fill="none" {pen} stroke-width="9"/>""",
        };
    }

    private static string Marks(Character who) => who.Mark switch
    {
        FaceMark.EyeBlack => $"""<path d="M56 56 112 52" stroke="{Line}" stroke-width="16" stroke-linecap="round"/>""",
        FaceMark.Freckles => $"""<path d="M62 58h1 M86 68h1 M106 55h1 M122 72h1 M68 80h1" stroke="{who.Hair}" opacity="0.7" stroke-width="8" stroke-linecap="round"/>""",
        FaceMark.Glasses => $"""<path d="M0-8H22 M128-10H280 M40-38H110Q128-38 128-20V22Q126 50 96 50H54Q24 50 22 22V-20Q22-38 40-38Z" fill="#cfe8ff" fill-opacity="0.25" stroke="{Line}" stroke-width="10"/>""",
        FaceMark.Plaster => $"""<path d="M0 32 44 42" stroke="{Theme.Cream}" stroke-width="18"/>""",
        _ => "",
    };
}
