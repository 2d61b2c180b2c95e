/*
 * Builds the SVG text of a park's panorama from its ParkSetting. Picture and Outskirts both end in
 * Paint, which lays the sky, lets the park draw its distance and landmarks through the public
 * helpers here, and last washes land colour over the foot. Later shapes cover earlier ones, so
 * that order puts near things in front. Stars and clouds draw from one Chance, so an added or
 * removed draw shifts what follows it.
 */
namespace Bandbox.Scenes;

/// <summary>
/// Paints a park's sky and horizon as one opaque picture. Here y runs up from the ground, and things are placed by their middle.
/// The batting view sees x from about 440 to 1600, and y from 60 to 310.
/// </summary>
internal sealed partial class Skyline : Sketch
{
    public const int Width = 2048;
    public const int Height = 512;

    private readonly ParkSetting setting;

    private Skyline(ParkSetting setting, int span)
        : base(span + setting.Park.City.Length) => (this.setting, Span) = (setting, span);

    /// <summary>The width of the picture being painted.</summary>
    public int Span { get; }

    public bool IsNight => setting.IsNight;

    public static SvgPicture Picture(ParkSetting setting) => SvgPicture.Of($"{setting.Park.City} skyline", Width, Height, () => Elements(setting));

    /// <summary>The same horizon without its landmarks, for the other directions.</summary>
    public static SvgPicture Outskirts(ParkSetting setting) =>
        SvgPicture.Of($"{setting.Park.City} outskirts", Width / 2, Height, () => new Skyline(setting, Width / 2).Paint(hasLandmarks: false));

    public static string Elements(ParkSetting setting) => new Skyline(setting, Width).Paint(hasLandmarks: true);

    public Color Tone(uint rgb, float depth) => setting.Distant(Color.Hex(rgb), depth);

    /// <summary>The colour of something that is lit up at night.</summary>
    public Color Floodlit(uint rgb) => Color.Hex(rgb) * (IsNight ? new(0.95f, 0.88f, 0.74f) : Color.White);

    public void Block(float x, float foot, float width, float height, Color color) => Rect(x - width / 2, foot, width, height, color);

    public void Spike(float x, float foot, float width, float height, Color color)
    {
        Shape(color, new(x - width / 2, foot), new(x, foot + height), new(x + width / 2, foot));
        // The darker face starts an eighth of the width right of the middle, so the light seems to
        // come from the left, as on the clouds.
        Shape(color.Shaded(0.8f), new(x + width / 8, foot), new(x, foot + height), new(x + width / 2, foot));
    }

    public void Lamp(float x, float y) => Glint(x, y, 1.6f, WindowLight);

    public void Beacon(float x, float y)
    {
        if (IsNight)
            Glint(x, y, 2, Color.Hex(0xff5040));
    }

    private void Glint(float x, float y, float radius, Color color)
    {
        Oval(x, y, radius * 2.6f, radius * 2.6f, color.WithAlpha(0.22f));
        Oval(x, y, radius, radius, color);
    }

    private string Paint(bool hasLandmarks)
    {
        // SVG counts y downwards; this flips it, so a point at y 0 lands at 512 and one at y 310
        // at 202.
        Group($"translate(0 {Height}) scale(1 -1)", () =>
        {
            PaintSky(hasMoon: hasLandmarks);
            setting.Park.PaintDistance(this);
            if (hasLandmarks)
                setting.Park.PaintLandmarks(this);

            var land = setting.Distant(setting.Park.Land, 0.15f);
            // Solid for the lowest fifth, about 4 units, then gone by y 22.
            Wash(0, 0, Span, 22, (0.2f, land), (1, land.WithAlpha(0)));
        });
        return ToString();
    }

    private void PaintSky(bool hasMoon)
    {
        var middle = IsNight ? Color.Hex(0x14246a) : Color.Lerp(setting.Zenith, Color.Hex(0x9fdcff), 0.55f);
        Wash(0, 0, Span, Height, (0.22f, setting.Horizon), (0.58f, middle), (0.97f, setting.Zenith));
        // 292 stars at full width, 146 for the outskirts. By day nothing is drawn from Chance
        // here, so the clouds fall in other places than at night.
        for (var star = 0; IsNight && star < Span / 7; star++)
        {
            var radius = Chance.Real(0.6f, 1.4f);
            Oval(Chance.Real(0, Span), Chance.Real(170, Height - 10), radius, radius, Color.White.WithAlpha(Chance.Real(0.35f, 0.95f)));
        }

        // Backdrop repeats the outskirts round the drum, so a moon there would show several times.
        if (IsNight && hasMoon)
            PaintMoon(1062, 272);
        for (var x = 130f; x < Span - 130; x += Chance.Real(210, 330))
        {
            Cloud(x, Chance.Real(195, 275), Chance.Real(0.6f, 1.1f));
            if (Chance.Whole(0, 2) == 0)
                Cloud(x, Chance.Real(340, 430), Chance.Real(0.9f, 1.3f));
        }
    }

    private void PaintMoon(float x, float y)
    {
        for (var radius = 21; radius < 60; radius += 4)
            Oval(x, y, radius, radius, Color.Hex(0xbcd0ff, 0.025f));
        Oval(x, y, 18, 18, Color.Hex(0xfff8dc));
        foreach (var (right, up, radius) in new[] { (-6, 5, 4.2f), (6, -3, 3.2f), (-2, -9, 2.4f) })
            Oval(x + right, y + up, radius, radius, Color.Hex(0xe6dcbc));
    }

    // Puffs on a flat base, lit from the upper left.
    private void Cloud(float x, float y, float scale)
    {
        // Range takes a start and a count, so i runs from -3 to 3 and the radius falls from 27 in
        // the middle to 10.5 at the ends before chance is applied. ToArray fixes the draws;
        // without it each call of Outline would roll new puffs, and the white would not fit its
        // shadow.
        var puffs = Enumerable.Range(-3, 7).Select(i => (X: i * 22 + Chance.Real(-5, 5), Radius: (27 - Math.Abs(i) * 5.5f) * Chance.Real(0.75f, 1.25f))).ToArray();
        // Each arc is almost a full circle standing on its starting point. An inset of 3 moves it
        // 3 left and 4.8 up and takes 1.8 off the radius, so the darker colour shows at the lower
        // right.
        string Outline(float inset) => string.Concat(puffs.Select(puff =>
            $"M{puff.X - inset:0.#} {inset * 1.6f:0.#}a{puff.Radius - inset * 0.6f:0.#} {puff.Radius - inset * 0.6f:0.#} 0 1 1 -0.1 0z"));

        Group($"translate({x} {y}) scale({scale * 1.15f} {scale * 0.85f})", () =>
        {
            Fill(Outline(0) + "M-66 0H66V14H-66z", IsNight ? Color.Hex(0x5a6cb8, 0.2f) : Color.Lerp(setting.Horizon, Color.Hex(0xdfeafa), 0.5f));
            if (!IsNight)
                Fill(Outline(3), Color.White);
        });
    }
}
