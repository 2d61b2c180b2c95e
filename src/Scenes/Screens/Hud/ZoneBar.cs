/*
 * Draws a meter as a single SVG picture and places a separate needle over it. The constructor's
 * title, width and zones feed the picture, whose elements come from Draw through a callback, and
 * AddTo builds the panel, the bar and the needle around it. The Gauge that AddTo returns has the
 * needle as its handle, so a moving needle leaves the picture as it is.
 */
namespace Bandbox.Scenes;

/// <summary>A stretch of a bar, up to the next one's start. Its mark says what its colour says.</summary>
internal readonly record struct Zone(float From, Color Color, string Mark);

/// <summary>A titled bar of coloured, lettered zones with a needle on it.</summary>
internal sealed class ZoneBar(string title, float width, params Zone[] zones)
{
    /// <summary>The mark of the best zone, which is drawn as a star.</summary>
    public const string Best = "*";

    public static readonly Color Bad = Theme.Stitch.Darker(0.08f), Fair = Theme.Gold, Good = Theme.Grass, Perfect = Color.Hex(0x35D6F5);

    private const float Height = 44;

    private readonly Picture picture = SvgPicture.Of(title, width, Height, () => Draw(width, zones));

    /// <summary>Puts it at the bottom of the screen, hidden.</summary>
    public Gauge AddTo(SceneObject parent)
    {
        // The root is 28 wider than the bar, which leaves 14 on either side for the panel.
        var root = parent.AddGroup(title).At(Anchor.Bottom, 0, Theme.Margin + 38, width + 28, 76).Hidden();
        root.AddPanel().At(Anchor.TopLeft, 108, 5, 180, 60).AddHeadline(title, 20).Inset(10, 26, 10, 4);
        root.AddPanel().AddImage(Hud.Frame).Inset(-2, -3, -2, -3);
        var bar = root.AddImage(picture).At(0, 2, width, Height).SceneObject;
        var needle = bar.AddImage(Art.Load("Hud/meter-needle")).At(0, 0, 34, 84);
        return root.Add(new Gauge { Handle = needle.Rect });
    }

    private static string Draw(float width, Zone[] zones)
    {
        // Starts are shares of the width, in rising order, and the last zone ends at 1. On a bar
        // 640 wide, starts of 0 and 0.25 give spans of 0 to 160 and 160 to 640. The rectangles
        // reach 4 past the top and bottom, so the clip cuts those outlines off and leaves only the
        // dividers.
        var spans = zones.Select((zone, index) => (zone, Left: zone.From * width, Right: (index + 1 < zones.Length ? zones[index + 1].From : 1) * width)).ToList();
        return $"""
            <clipPath id="bar"><rect width="{width}" height="{Height}" rx="10"/></clipPath>
            <linearGradient id="gloss" x2="0" y2="1">
              <stop stop-color="#fff" stop-opacity="0.4"/><stop offset="0.48" stop-color="#fff" stop-opacity="0.1"/>
              <stop offset="0.5" stop-opacity="0"/><stop offset="1" stop-opacity="0.18"/>
            </linearGradient>
            <g clip-path="url(#bar)">
              {string.Concat(spans.Select(span => $"""<rect x="{span.Left}" y="-4" width="{span.Right - span.Left}" height="{Height + 8}" fill="{span.zone.Color}" stroke="{Theme.Ink}" stroke-width="2.5"/>"""))}
              <rect width="{width}" height="{Height}" rx="10" fill="url(#gloss)" stroke="{Theme.Ink}" stroke-width="5"/>
            </g>
            {string.Concat(spans.Select(span => Mark(span.zone.Mark, (span.Left + span.Right) / 2)))}
            """;
    }

    /// <summary>
    /// Lettering is written twice, a thick dark outline first and plain white over it, so that the
    /// stroke does not eat into the letters.
    /// </summary>
    private static string Mark(string mark, float x) => mark == Best
        ? $"""<path d="{Lettering.Star(new(x, 23), 5, new(15), 0.48f)}" fill="#fff" stroke="{Theme.Ink}" stroke-width="2.5" stroke-linejoin="round"/>"""
        : Lettering.Text(mark, new(x, 28.5f), 18, $"""fill="{Theme.Ink}" stroke="{Theme.Ink}" stroke-width="4.5" """) + Lettering.Text(mark, new(x, 28.5f), 18, """fill="#fff" """);
}
