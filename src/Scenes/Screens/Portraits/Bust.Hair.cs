/*
 * Returns SVG fragments for the hair behind the head, the hair on top, the beard and the cap,
 * chosen by the person's styles. ToPicture draws BackHair first and Whiskered over the head, then
 * ends with either Capped or TopHair. A style with no part in a layer gives an empty string, so
 * the fragments can be joined without checks.
 */
using static Bandbox.Scenes.Theme;

namespace Bandbox.Scenes;

// Hair, beards and the cap.
internal sealed partial record Bust
{
    private const string Moustache = "M0 78Q11 75 16 85Q7 84 0 81.5Q-7 84-16 85Q-11 75 0 78Z";

    /// <summary>
    /// Curls are eleven circles on an arc, 0.115 of a half turn (20.7 degrees) apart, with index 5
    /// at the crown. Under a cap only those more than 60 degrees from the crown remain, three on
    /// each side.
    /// </summary>
    private string BackHair() => Person.HairStyle switch
    {
        HairStyle.Curls => string.Concat(Enumerable.Range(0, 11).Select(index => float.SinCosPi((index - 5) * 0.115f))
            .Where(way => Cap is null || way.CosPi < 0.5f)
            .Select(way => Shape(Oval(way.SinPi * 31, 50 - way.CosPi * 29, 12, 12), Hair))),
        HairStyle.Mane => Shape("M-34 46C-34 10 34 10 34 46Q36 80 43 98Q30 110 0 104Q-30 110-43 98Q-36 80-34 46Z", Hair.Darker(0.12f)),
        HairStyle.Ponytail => Shape(Cap is null ? Oval(0, 16, 14, 12) : "M24 46Q50 44 46 72Q44 86 50 96Q30 92 30 70Z", Hair),
        HairStyle.Braids => Both(string.Concat(Enumerable.Range(0, 5).Select(index => Shape(Oval(34 + index * 0.6f, 98 - index * 10, 6, 7), Hair)))),
        HairStyle.Locks => Both(string.Concat(Enumerable.Range(0, 3).Select(index => Shape($"M{18 + index * 5} 40h7l{2 + index * 3} {56 - index * 7}q-3 6-8 1Z", Hair)))),
        _ => "",
    };

    /// <summary>
    /// The highlight and the headband are added to whatever the switch returns, the band last so
    /// that it lies over the hair. Capped takes this method's place, so a bust with a cap shows no
    /// headband.
    /// </summary>
    private string TopHair() =>
        Person.HairStyle switch
        {
            HairStyle.Bald => Line("M-18 36Q-13 30-5 29", Skin.Lighter(0.45f), 3),
            HairStyle.Locks => Shape("M-30 60C-38 8 38 8 30 60L25 56L23 41Q0 35-23 41L-25 56Z", Hair),
            HairStyle.Crop => Shape("M-30 60Q-37 34-26 24L-29 16L-17 17L-14 8L-3 13L6 6L12 14Q40 16 30 60L25 55L22 38Q2 46-21 38L-25 55Z", Hair),
            HairStyle.Curls => Patch("M-31 54C-44 4 44 4 31 54Q24 52 24 43Q16 46 12 39Q5 45 0 39Q-7 45-12 39Q-18 46-24 43Q-24 52-31 54Z", Hair),
            _ => Shape("M-31 62C-40 8 40 8 31 62Q26 44 10 35Q-4 48-24 48Z", Hair),
        }
        + (Person.HairStyle == HairStyle.Bald ? "" : Line("M-19 29Q-12 23-2 23", Hair.Lighter(0.28f), 2.6f))
        + (HasHeadband ? Shape("M-30 39Q0 30 30 39L31 48Q0 39-31 48Z", Trim) : "");

    private string Whiskered()
    {
        string Jawline(float drop) => $"M-29 64V70C-29 88 {-Jaw - 2} {100 + drop} 0 {100 + drop}C{Jaw + 2} {100 + drop} 29 88 29 70V64";

        // Closes the open jaw curve with an upper edge below the nose. A drop of 0 ends at y =
        // 100, level with the chin that Head draws, and 9 lets the beard hang to 109.
        string Chin(float drop) => Jawline(drop) + "Q25 81 15 81Q0 77-15 81Q-25 81-29 64Z";

        // The full beard inks only its jaw curve, which leaves the upper edge soft, and then
        // clears an oval of skin where Smile will draw the mouth.
        return Person.Beard switch
        {
            Beard.Stubble => Patch(Chin(0), Hair, 0.3f),
            Beard.Moustache => Shape(Moustache, Hair, edge: 1.1f),
            Beard.Goatee => Patch("M-8 92Q0 95 8 92Q9 104 0 105Q-9 104-8 92Z", Hair),
            Beard.Full => Patch(Chin(9), Hair) + Line(Jawline(9), Ink, 2.2f) + Patch(Oval(0, 86, 11.5f, 5.5f), Skin),
            _ => "",
        };
    }

    /// <summary>
    /// Parts are painted from back to front: side hair, the shadow on the forehead, the crown, the
    /// badge and last the brim, which overlaps the crown's lower edge.
    /// </summary>
    private string Capped(Color cap) =>
        (Person.HairStyle == HairStyle.Bald ? "" : Both(Shape("M31 44V60L26 63L23 44Z", Hair)))
        + Patch("M-28 44H28V54Q0 46-28 54Z", Ink, 0.16f)
        + Shape(Oval(0, 10, 4, 3), Trim)
        + Shape("M-32 46C-35-2 35-2 32 46Z", cap)
        + Patch("M12 12Q33 19 31 44H22Q24 24 12 12Z", Ink, 0.18f)
        + Line("M-24 28Q-21 19-13 16", cap.Lighter(0.4f), 2.4f)
        + $"""<g transform="translate(0 25)">{Club?.MarkAt(0, 0, 21) ?? Patch(Lettering.Star(default, 5, new(9), 0.48f), Trim)}</g>"""
        + Shape("M-32 41Q0 31 32 41Q39 46 38 52Q0 38-38 52Q-39 46-32 41Z", Club is null ? Trim : cap.Darker(0.22f));
}
