/*
 * Draws a park's menu card as a 400 by 300 picture and keeps it after the first request. Card
 * finds the setting, then paints from far to near: skyline, the park's own PaintCard, wall and
 * field, each over what came before. WallTop and WallFoot join these layers, but most shapes on
 * the field have fixed coordinates that won't follow if those change.
 */
using System.Collections.Concurrent;

namespace Bandbox.Scenes;

/// <summary>Each park as a flat picture, for the menu.</summary>
public static class ParkPictures
{
    private const int Width = 400;
    private const int Height = 300;
    private const float WallTop = 190;
    private const float WallFoot = 208;
    private const float SkylineScale = 0.6f;

    /// <summary>
    /// ParkSetting is a record and its parks come from one static array, so the same stadium and
    /// time of day always make an equal key.
    /// </summary>
    private static readonly ConcurrentDictionary<ParkSetting, SvgPicture> Cards = new();

    public static SvgPicture Card(int stadium, bool night) => Cards.GetOrAdd(ParkSetting.Of(stadium, night), static setting =>
        Sketch.Picture($"{setting.Park.City} card", Width, Height, sketch =>
        {
            // Skyline x 990 lands on the card's middle, 200. At a scale of 0.6 the 400 units of
            // card show about 667 of skyline, from 657 to 1323.
            sketch.Group($"translate({Width / 2} {WallFoot}) scale({SkylineScale}) translate(-990 {-Skyline.Height})", () => sketch.Add(Skyline.Elements(setting)));
            setting.Park.PaintCard(new(sketch, setting, WallTop));
            PaintWall(sketch, setting);
            PaintField(sketch, setting);
        }));

    private static void PaintWall(Sketch sketch, ParkSetting setting)
    {
        new CardScenery(sketch, setting, WallTop).Repeat(setting.Park.OutfieldWall, 0, Width, WallTop, WallFoot - WallTop);
        sketch.Rect(0, WallTop - 1, Width, 2, Color.Hex(0xffd23c));
    }

    private static void PaintField(Sketch sketch, ParkSetting setting)
    {
        var (grass, dirt) = (setting.Park.Grass.Shaded(0.95f), setting.Park.Dirt.Shaded(0.95f));
        sketch.Rect(0, WallFoot, Width, Height - WallFoot, grass);
        // Stripes are 20 wide and 40 apart at the wall but 50 wide and 100 apart at the near edge,
        // which makes them fan out towards the viewer.
        for (var stripe = -6; stripe < 6; stripe++)
            sketch.Shape(grass.Shaded(0.88f), new(200 + stripe * 40, WallFoot), new(220 + stripe * 40, WallFoot), new(250 + stripe * 100, Height), new(200 + stripe * 100, Height));

        sketch.Rect(0, WallFoot, Width, 4, dirt.Shaded(0.85f));
        sketch.Fill("M200 290L62 246Q200 200 338 246Z", dirt);
        sketch.Fill("M200 279L112 251L200 234L288 251Z", grass);
        sketch.Oval(200, 284, 30, 10, dirt);
        sketch.Oval(200, 254, 15, 5, dirt);
        sketch.Stroke("M0 224L200 286L400 224", Color.White, 1.6f);
        foreach (var (x, y) in new[] { (200, 285), (96, 252), (200, 230), (304, 252) })
            sketch.Shape(Color.White, new(x - 7, y), new(x, y - 3), new(x + 7, y), new(x, y + 3));
        if (setting.IsNight)
            sketch.Wash(0, WallTop, Width, 50, (0, setting.Zenith.WithAlpha(0.4f)), (1, setting.Zenith.WithAlpha(0)));
    }
}
