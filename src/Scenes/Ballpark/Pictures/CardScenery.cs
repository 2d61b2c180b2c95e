/*
 * Paints crowds, light towers, a viaduct and rows of pictures onto a sketch that the caller owns.
 * Here y grows downwards and wallTop is the wall's upper edge, so things rise by subtracting from
 * it. Calls append in order, and what is painted later covers what came before. Row and LightTower
 * both hand their pictures to Repeat.
 */
namespace Bandbox.Scenes;

/// <summary>Paints what stands between the wall and the skyline on a park's card.</summary>
internal sealed class CardScenery(Sketch sketch, ParkSetting setting, float wallTop)
{
    private const float StandHeight = 16;

    public ParkSetting Setting => setting;

    public void Crowd(float from, float to)
    {
        sketch.Rect(from, wallTop - StandHeight, to - from, StandHeight, setting.Park.Wall.Shaded(0.5f));
        Color[] shirts = [Color.White, Color.Hex(0xd9483c), Color.Hex(0xf0bf45), Color.Hex(0x5f9fe8), setting.Park.Accent];
        // Three rows, centred 11, 6 and 1 above the wall's top. The upper row is painted first, so
        // nearer heads overlap it.
        for (var y = wallTop - StandHeight + 5; y < wallTop + 1; y += 5)
        {
            for (var x = from + 3; x < to - 2; x += sketch.Chance.Real(4, 6))
            {
                sketch.Oval(x, y, 2.3f, 2.2f, sketch.Chance.Pick(shirts));
                sketch.Oval(x, y - 2.6f, 1.4f, 1.4f, Color.Hex(0xe9b487).Shaded(sketch.Chance.Real(0.6f, 1.1f)));
            }
        }
    }

    public void LightTower(float x)
    {
        var lamps = wallTop - 92;
        sketch.Stroke($"M{x - 4} {wallTop}L{x - 2} {lamps}H{x + 2}L{x + 4} {wallTop}", Color.Hex(0x9aa6b8), 1.8f);
        // Ten faint ovals, radius 16 to 43, add up to a glow that is strongest in the middle. By
        // day the condition fails at once.
        for (var radius = 16; setting.IsNight && radius < 44; radius += 3)
            sketch.Oval(x, lamps, radius, radius * 0.8f, Color.Hex(0xcfe0ff, 0.06f));
        Repeat(SignArt.Lamps(setting.IsNight), x - 15, x + 15, lamps - 7.5f, 15);
    }

    /// <summary>
    /// Each pier is a 50-wide triangle with a leg from its point. The leg ends 12 below the wall's
    /// top, whatever the lift.
    /// </summary>
    public void Viaduct(float lift) => sketch.Stroke(
        string.Concat(Enumerable.Range(0, 9).Select(pier => $"M{pier * 50 - 25} {wallTop - lift + 2}h50l-25 10v{lift}v{-lift}z")), Color.Hex(0x8f4534), 3);

    /// <summary>A row of a picture, its lower edge some way above the wall's top.</summary>
    public void Row(SvgPicture picture, float from, float to, float lift, float height) => Repeat(picture, from, to, wallTop - lift - height, height);

    /// <summary>Fills a strip with as many copies of a picture as fit best.</summary>
    public void Repeat(SvgPicture picture, float from, float to, float top, float height)
    {
        // A strip 100 wide and 15 high with a 2:1 picture gives 3.33, so 3 copies, each stretched
        // to 33.3. At least one copy keeps the width below from dividing by zero.
        var count = MathF.Max(1, MathF.Round((to - from) / (height * picture.Size.X / picture.Size.Y)));
        var (id, width) = ($"{picture.Name}{from}", (to - from) / count);
        // Gradient ids start from the same number in each picture, so they are renamed to stay
        // apart within one document.
        var markup = picture.Markup().Replace("wash", id + "wash");
        // Drops the picture's outer element and keeps its contents, which can then be placed with
        // use.
        sketch.Add($"""<defs><g id="{id}">{markup[(markup.IndexOf('>') + 1)..markup.LastIndexOf('<')]}</g></defs>""");
        // The extra 0.3 of width overlaps the next copy and hides the seam.
        for (var copy = 0; copy < count; copy++)
            sketch.Add($"""<use xlink:href="#{id}" transform="translate({from + copy * width} {top}) scale({(width + 0.3f) / picture.Size.X} {height / picture.Size.Y})"/>""");
    }
}
