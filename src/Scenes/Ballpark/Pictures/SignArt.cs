/*
 * Draws a sheet of sponsors' boards, a park's score board and a bank of lamps. The boards share
 * one picture of two columns and four rows, and BoardCell tells a caller which part of it shows a
 * given board. The sheet and BoardCell must therefore agree on the layout, which both take from
 * Columns and Rows.
 */
namespace Bandbox.Scenes;

/// <summary>Sponsors' boards, the score board and the lamp banks. The sponsors are invented.</summary>
internal static class SignArt
{
    /// <summary>
    /// Width over height of one board, 4. The cast keeps it from being a whole-number division.
    /// </summary>
    public const float BoardAspect = BoardWidth / (float)BoardHeight;

    private const int BoardWidth = 512;
    private const int BoardHeight = 128;
    private const int Columns = 2;
    /// <summary>
    /// Columns times Rows must match the number of sponsors: with fewer cells some boards fall
    /// outside the sheet, with more some cells stay blank.
    /// </summary>
    private const int Rows = 4;

    private static readonly Color Cream = Color.Hex(0xfff6e0);
    private static readonly Color Gold = Color.Hex(0xffcf45);

    // Each emblem is a path about its own middle, some 80 across.
    private static readonly (string Name, string Line, uint Ground, uint Ink, string Emblem)[] Sponsors =
    [
        ("FIZZWICK", "CHERRY SODA", 0xd5372f, 0xfff6e0, "M-7-42H7V-22Q19-12 19 2V42H-19V2Q-19-12-7-22Z"),
        ("KITEBIRD", "AIRWAYS", 0xf6f1e2, 0x1f5fc0, "M0-42L30-10L0 42L-30-10Z"),
        ("OAKLOAF", "BAKERY", 0xf4b93a, 0x5a2c18, "M-30 32V-4Q-46-30 0-32Q46-30 30-4V32Z"),
        ("MOONMOTH", "MOTORS", 0x18213f, 0xffcf45, "M12-38A40 40 0 1 0 34 22A34 34 0 0 1 12-38Z"),
        ("PIPWICK", "ROASTED PEANUTS", 0xf0782c, 0xfff6e0, "M-12 0A22 22 0 1 1 12 0A22 22 0 1 1-12 0Z"),
        ("VOLTMOOSE", "BATTERIES", 0x5a3aa8, 0xffe45a, "M10-42L-26 8H-4L-10 42L26-10H4Z"),
        ("DOZY OTTER", "FINE BEDS", 0xf6f1e2, 0x17806f, "M-36-24H-26V2H36V30H26V18H-26V30H-36ZM-20-16H22Q36-16 36-3H-20Z"),
        ("BANDBOX", "BASEBALL", 0x2f8fd8, 0xffffff, "M-32-32H32V6L0 38L-32 6Z"),
    ];

    /// <summary>
    /// Boards fill the sheet row by row, in the order of the list.
    /// </summary>
    public static readonly SvgPicture Boards = Sketch.Picture("Boards", BoardWidth * Columns, BoardHeight * Rows, sketch =>
    {
        foreach (var (index, (name, line, ground, ink, emblem)) in Sponsors.Index())
        {
            // Index 5 goes to column 1, row 2, which is (512, 256). Inside the group each board is
            // drawn as if it stood at the origin.
            sketch.Group($"translate({index % Columns * BoardWidth} {index / Columns * BoardHeight})", () =>
            {
                sketch.Rect(0, 0, BoardWidth, BoardHeight, Color.Hex(ground).Shaded(0.72f));
                sketch.Rect(8, 8, BoardWidth - 16, BoardHeight - 16, Color.Hex(ground), 10);
                // Emblems are drawn about their own middle, so this puts them at half the board's
                // height, left of the lettering centred on 302.
                sketch.Group("translate(68 64)", () => sketch.Fill(emblem, Color.Hex(ink)));
                sketch.Text(name, 302, 76, 60, Color.Hex(ink));
                sketch.Text(line, 302, 107, 24, Color.Hex(ink), isItalic: false);
            });
        }
    });

    /// <summary>The corners of a board in <see cref="Boards"/>. Any index will do: they go round.</summary>
    public static (Vector2 From, Vector2 To) BoardCell(int index)
    {
        // Index 9 gives column 1 and row 4, which wraps to 0, the same board as index 1. The
        // margin is a share of a cell, about 3 units each way, and keeps the edge of a
        // neighbouring board from showing.
        var (cell, cells, margin) = (new Vector2(index % Columns, index / Columns % Rows), new Vector2(Columns, Rows), new Vector2(0.006f, 0.025f));
        // Corners are fractions of the whole sheet. For index 1 they are (0.503, 0.00625) and
        // (0.997, 0.24375).
        return ((cell + margin) / cells, (cell + Vector2.One - margin) / cells);
    }

    public static SvgPicture ScoreBoard(Park park) => Sketch.Picture($"{park.City} score board", 512, 256, sketch =>
    {
        sketch.Rect(0, 0, 512, 256, Color.Hex(0x0e1630));
        sketch.Wash(0, 0, 512, 74, (0, park.Wall.Shaded(1.3f)), (1, park.Wall));
        // Covers the lower edge of the coloured band, which ends at 74.
        sketch.Rect(0, 72, 512, 5, Gold);
        sketch.Text(park.Name, 256, 57, 54, Cream);
        sketch.Text("PLAY BALL!", 310, 152, 64, Gold);
        sketch.Oval(72, 130, 40, 40, Cream);
        sketch.Stroke("M48 102q20 28 0 56M96 102q-20 28 0 56", Color.Hex(0xd93a34), 5);
        for (var inning = 1; inning <= 9; inning++)
        {
            // Middles run from 40 to 472, so the nine boxes span 17 to 495 and leave equal
            // margins.
            var x = inning * 54 - 14;
            sketch.Rect(x - 23, 186, 46, 56, Color.Hex(0x243358), 5);
            sketch.Text($"{inning}", x, 228, 38, Cream, isItalic: false);
        }
    });

    public static SvgPicture Lamps(bool areLit) => Sketch.Picture("Lamps", 192, 96, sketch =>
    {
        sketch.Rect(0, 0, 192, 96, Color.Hex(areLit ? 0x6a7aa8u : 0x4a566c));
        for (var lamp = 0; lamp < 18; lamp++)
        {
            // Six lamps across and three down, 32 apart and 16 from the edges, so the spacing
            // carries on when banks stand side by side. Lamp 7 is at (48, 48).
            var (x, y) = (16 + lamp % 6 * 32, 16 + lamp / 6 * 32);
            sketch.Oval(x, y, 14, 14, Color.Hex(areLit ? 0xfff4d0u : 0xb4c2d4));
            sketch.Oval(x - 1, y - 1, 10, 10, areLit ? Color.White : Color.Hex(0xeef4fa));
        }
    });
}
