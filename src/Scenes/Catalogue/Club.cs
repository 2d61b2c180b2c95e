namespace Bandbox.Scenes;

/// <summary>A club's colours and mark. The shirt is the primary colour; the secondary reads clearly on it.</summary>
public sealed class Club
{
    private readonly string shape, detail;

    /// <param name="shape">The mark's outline, as SVG path data in a box of 100 by 100.</param>
    /// <param name="detail">What is drawn on it in the primary colour, likewise.</param>
    internal Club(string name, uint primary, uint secondary, string shape, string detail)
    {
        (Name, Primary, Secondary, this.shape, this.detail) = (name, Color.Hex(primary), Color.Hex(secondary), shape, detail);
        Badge = SvgPicture.Of(name, 128, 128, DrawBadge);
    }

    public string Name { get; }
    public Color Primary { get; }
    public Color Secondary { get; }
    public bool HasPinstripes { get; init; }

    /// <summary>The mark on a round shield. Its name is the club's.</summary>
    public SvgPicture Badge { get; }

    /// <summary>SVG elements in a box of 100 by 100, for a ground of the primary colour.</summary>
    public string Mark => $"""<path d="{shape}" fill="{Secondary}" stroke="{Secondary}" stroke-width="3" stroke-linejoin="round"/><path d="{detail}" fill="{Primary}"/>""";

    /// <summary>The mark at a size, about a middle point.</summary>
    public string MarkAt(float x, float y, float size) => $"""<g transform="translate({x - size / 2} {y - size / 2}) scale({size / 100})">{Mark}</g>""";

    private string DrawBadge() =>
        $"""
        <circle cx="64" cy="64" r="63" fill="{Theme.Ink}"/>
        <circle cx="64" cy="64" r="59" fill="{Theme.Cream}"/>
        <circle cx="64" cy="64" r="54" fill="{Primary.Darker(0.3f)}"/>
        <circle cx="64" cy="62" r="51" fill="{Primary}"/>
        {MarkAt(64, 63, 78)}
        """;
}
