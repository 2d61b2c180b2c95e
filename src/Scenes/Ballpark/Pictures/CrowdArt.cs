/*
 * Draws a tile of seated spectators and a strip of players on a bench. In the tile each seat has
 * its own Chance, seeded by its place, so one spectator's draws can't disturb the next. The bench
 * players share the sketch's single stream, so adding one changes those after. Both use Head and
 * Torso, drawn about an origin that a group then moves into place.
 */
namespace Bandbox.Scenes;

/// <summary>A block of spectators that repeats both ways.</summary>
internal static class CrowdArt
{
    private const int Columns = 16;
    /// <summary>
    /// Keep this even: alternate rows are shifted by half a seat, and the row that repeats the
    /// first must have the same shift.
    /// </summary>
    private const int Rows = 8;
    private const int Seat = 64;
    private const string Torso = "M-25 12V-18Q-25-35-8-36H8Q25-35 25-18V12Z";

    private static readonly Color Ink = Color.Hex(0x2a2230);
    private static readonly uint[] Skins = [0xf6cfa8, 0xe9b487, 0xc98f5f, 0x9a6540, 0x70472e, 0xf2c29c];
    private static readonly uint[] Hair = [0x2b2020, 0x5a3822, 0xc99a48, 0x8f4526, 0xc9c9c9, 0x1c1c24];
    private static readonly uint[] Shirts = [0xf4f0e4, 0xf4f0e4, 0xd9483c, 0x3f7fd0, 0xf0bf45, 0x8fa0b4, 0x4fa070, 0x2c3a5c];

    public static SvgPicture Picture(Park park) => Sketch.Picture($"{park.City} crowd", Columns * Seat, Rows * Seat, sketch =>
    {
        sketch.Rect(0, 0, Columns * Seat, Rows * Seat, park.Wall.Shaded(0.4f));

        // One more row and seat than fit: they repeat the first, and so carry it across the edge.
        for (var row = 0; row <= Rows; row++)
        {
            var shift = row % 2 * Seat / 2;
            // Rows go from top to bottom, so the people in front cover those behind. The extra row
            // has its foot at 576, below the 512 edge, but its heads reach back up into the
            // picture.
            for (var column = 0; column <= Columns; column++)
            {
                // The seed wraps with the tile: row 8, column 16 gives 0, the same person as row
                // 0, column 0, so both halves of a figure cut by the edge match.
                var chance = new Chance(row % Rows * Columns + column % Columns);
                sketch.Group($"translate({column * Seat + shift} {(row + 1) * Seat})", () => Spectator(sketch, chance, park));
            }
        }
    });

    /// <summary>Players waiting in the dugout.</summary>
    public static SvgPicture Bench(Park park) => Sketch.Picture($"{park.City} bench", 512, 128, sketch =>
    {
        var kit = Color.Hex(0xe4e0d6);
        sketch.Rect(0, 0, 512, 128, park.Wall.Shaded(0.3f));
        sketch.Rect(0, 70, 512, 34, Color.Hex(0x7a5230));
        foreach (var x in new[] { 40, 100, 190, 250, 310, 400, 465 })
        {
            sketch.Group($"translate({x} 96)", () =>
            {
                sketch.Stroke("M-12 4V30M12 4V30", kit.Shaded(0.8f), 17);
                sketch.Fill(Torso, kit);
                Head(sketch, sketch.Chance, Color.Hex(sketch.Chance.Pick(Skins)), park.Wall.Shaded(1.25f), isCheering: false);
            });
        }
    });

    // Drawn about the middle of the seat's lower edge.
    private static void Spectator(Sketch sketch, Chance chance, Park park)
    {
        sketch.Rect(-28, -40, 56, 44, park.Wall.Shaded(0.75f), 9);
        // Leaves the seat empty. Only this seat's own stream is cut short.
        if (chance.Whole(0, 14) == 0)
            return;

        // Draws afresh at each call, so the shirt and the cap are picked separately. Only the last
        // case takes a second draw.
        Color Clothing() => chance.Whole(0, 10) switch { < 3 => park.Wall.Shaded(1.25f), 3 => park.Accent, _ => Color.Hex(chance.Pick(Shirts)) };
        // The order of these draws fixes how each person looks; moving or adding one changes the
        // whole crowd.
        var (skin, shirt, isCheering) = (Color.Hex(chance.Pick(Skins)), Clothing(), chance.Whole(0, 5) == 0);
        sketch.Group($"translate({chance.Real(-4, 4):0.#} {chance.Real(-3, 5):0.#}) rotate({chance.Real(-5, 5):0.#})", () =>
        {
            // Arms go first, so that the torso covers the shoulder ends of the sleeves.
            if (isCheering)
                RaisedArms(sketch, chance, skin, shirt);

            sketch.Fill(Torso, shirt);
            sketch.Fill("M13 12V-35Q25-32 25-18V12ZM-25-8H13V12H-25Z", Ink.WithAlpha(0.2f));
            sketch.Oval(0, -34, 7, 6, skin.Shaded(0.8f));
            Head(sketch, chance, skin, Clothing(), isCheering);
        });
    }

    private static void RaisedArms(Sketch sketch, Chance chance, Color skin, Color shirt)
    {
        // Either both arms go up or just the one on the picture's right.
        foreach (var side in chance.Whole(0, 2) == 0 ? [-1, 1] : new[] { 1 })
        {
            sketch.Stroke($"M{side * 27} -44L{side * 25} -64", skin, 8);
            sketch.Stroke($"M{side * 19} -27L{side * 27} -43", shirt, 11);
            sketch.Oval(side * 25, -67, 6, 6, skin);
        }
    }

    private static void Head(Sketch sketch, Chance chance, Color skin, Color cap, bool isCheering)
    {
        // All three are drawn even when a cap will hide the hair colour. Gaze shifts the eyes and
        // mouth together, and the cap's brim by twice as much.
        var (hair, style, gaze) = (Color.Hex(chance.Pick(Hair)), chance.Whole(0, 5), chance.Whole(-2, 3));
        // Style 0 is long hair, which has to be painted before the face to fall behind it. Styles
        // 0 to 2 are bareheaded; the rest wear the cap.
        if (style == 0)
            sketch.Rect(-17, -64, 34, 34, hair, 13);
        sketch.Oval(0, -49, 14, 15.5f, skin);
        sketch.Stroke($"M{gaze - 5} -50v2M{gaze + 5} -50v2", Ink, 3);
        if (isCheering)
            sketch.Oval(gaze, -40, 3.6f, 3.6f, Color.Hex(0x6a2228));
        else
            sketch.Stroke($"M{gaze - 4} -41q4 3 8 0", Ink.WithAlpha(0.7f), 1.6f);

        if (style < 3)
        {
            sketch.Fill("M-15-49Q-17-67 0-67T15-49Q11-58 3-58Q-9-55-15-49Z", hair);
            return;
        }

        sketch.Fill("M-15-55Q-15-70 0-70T15-55Z", cap);
        sketch.Oval(gaze * 2, -55, 16, 3.2f, cap.Shaded(0.72f));
    }
}
