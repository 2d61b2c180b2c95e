/*
 * Draws the repeating textures for a building front, a row of suites and a railway carriage. Each
 * goes through Sketch.Picture, which hands over a fresh sketch to paint on, and later shapes cover
 * earlier ones. The setting decides the colours, and Pane turns a lit or unlit window into light
 * or plain glass.
 */
namespace Bandbox.Scenes;

/// <summary>Things with windows, which are lit at night.</summary>
internal static class BuildingArt
{
    /// <summary>Windows across and storeys up in one repeat of the facade.</summary>
    public const int FacadeCells = 4;

    private static readonly Color Glass = Color.Hex(0x3f6288);

    public static SvgPicture Facade(ParkSetting setting) => Sketch.Picture("Facade", 256, 256, sketch =>
    {
        var stone = setting.Distant(Color.Hex(0xf0e4cc));
        sketch.Rect(0, 0, 256, 256, setting.IsNight ? Color.Hex(0x4a2a38) : Color.Hex(0xbf583e));
        // Cells are 64 units square, so the grid fills the 256-unit picture just when FacadeCells
        // is 4. Cell 6 lands at (128, 64).
        for (var cell = 0; cell < FacadeCells * FacadeCells; cell++)
        {
            var (x, y) = (cell % FacadeCells * 64, cell / FacadeCells * 64);
            sketch.Rect(x, y + 60, 64, 3, Color.Black.WithAlpha(0.14f));
            sketch.Rect(x + 14, y + 8, 36, 46, stone, 3);
            sketch.Rect(x + 18, y + 15, 28, 34, Pane(setting, sketch.Chance.Whole(0, 5) < 3));
            sketch.Rect(x + 18, y + 30, 28, 3, stone);
        }
    });

    public static SvgPicture Suites(ParkSetting setting) => Sketch.Picture("Suites", 256, 96, sketch =>
    {
        sketch.Rect(0, 0, 256, 96, setting.Park.Steel.Shaded(setting.IsNight ? 0.45f : 0.8f));
        // Windows start at 6, 70, 134 and 198 and are 52 wide. That leaves 6 at each side of the
        // picture and 12 between windows, so the spacing holds across a repeat.
        for (var x = 6; x < 256; x += 64)
        {
            var pane = Pane(setting, isLit: true);
            sketch.Wash(x, 14, 52, 62, (0, pane.Shaded(0.65f)), (1, pane));
            var guest = x + sketch.Chance.Real(14, 38);
            sketch.Oval(guest, 46, 6, 7, pane.Shaded(0.4f));
            sketch.Rect(guest - 10, 54, 20, 22, pane.Shaded(0.4f), 6);
        }
    });

    public static SvgPicture Carriage(ParkSetting setting) => Sketch.Picture("Carriage", 256, 72, sketch =>
    {
        var steel = setting.IsNight ? Color.Hex(0x7f8cb0) : Color.Hex(0xeef2f6);
        // The stops at 0.84 and 0.86 nearly touch, which gives a hard edge near y 61 instead of a
        // fade.
        sketch.Wash(0, 0, 256, 72, (0, steel.Shaded(0.7f)), (0.16f, steel), (0.84f, steel.Shaded(0.85f)), (0.86f, Color.Hex(0x22252e)));
        sketch.Rect(0, 44, 256, 9, Color.Hex(0xe0402f));
        // Seven openings, from 10 to 220. Those at 45 and 185 reach down to y 58 and, being
        // painted after the red stripe, interrupt it.
        for (var x = 10; x < 240; x += 35)
            sketch.Rect(x, 16, 26, x is 45 or 185 ? 42 : 22, Pane(setting, isLit: true), 4);
    });

    private static Color Pane(ParkSetting setting, bool isLit) => setting.IsNight && isLit ? Skyline.WindowLight : setting.Distant(Glass);
}
