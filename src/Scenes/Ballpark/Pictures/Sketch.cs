/*
 * Collects SVG elements as text, in the order they are called for, so later shapes cover earlier
 * ones. Picture is the usual way in: it gives a drawing function a new sketch and turns what was
 * written into the picture's content. The drawing methods all end in Add, and Ink writes their
 * colour, except in Wash and Text. Random choices should come from Chance, or from another seeded
 * one, to keep pictures repeatable.
 */
using System.Text;

namespace Bandbox.Scenes;

/// <summary>Writes SVG elements. Its chance is seeded, so that a picture comes out the same every time.</summary>
internal class Sketch(int seed = 1)
{
    private readonly StringBuilder markup = new();
    /// <summary>
    /// Numbers the gradients, so that each Wash in a sketch has its own id.
    /// </summary>
    private int gradientCount;

    public Chance Chance { get; } = new(seed);

    /// <summary>
    /// The sketch is made inside the callback, so each run starts from the same seed and an empty
    /// text. All pictures made here use the default seed and so begin with the same run of chance.
    /// </summary>
    public static SvgPicture Picture(string name, float width, float height, Action<Sketch> draw) => SvgPicture.Of(name, width, height, () =>
    {
        var sketch = new Sketch();
        draw(sketch);
        return sketch.ToString();
    });

    public void Add(string elements) => markup.Append(elements);

    /// <summary>
    /// The draw action must write to this same sketch, since its elements have to land between the
    /// two tags. Groups may be nested, and the inner transform then applies first.
    /// </summary>
    public void Group(string transform, Action draw)
    {
        Add($"""<g transform="{transform}">""");
        draw();
        Add("</g>");
    }

    /// <summary>
    /// Numbers are rounded to one decimal, which keeps the text short but loses anything finer.
    /// </summary>
    public void Rect(float x, float y, float width, float height, Color color, float radius = 0) =>
        Add($"""<rect x="{x:0.#}" y="{y:0.#}" width="{width:0.#}" height="{height:0.#}" rx="{radius:0.#}" {Ink("fill", color)}/>""");

    public void Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        Add($"""<ellipse cx="{x:0.#}" cy="{y:0.#}" rx="{radiusX:0.#}" ry="{radiusY:0.#}" {Ink("fill", color)}/>""");

    public void Fill(string path, Color color) => Add($"""<path d="{path}" {Ink("fill", color)}/>""");

    /// <summary>
    /// Corners (0, 0), (10, 0) and (10, 5) become M0 0L10 0L10 5Z.
    /// </summary>
    public void Shape(Color color, params Vector2[] corners) => Fill($"M{string.Join("L", corners.Select(corner => $"{corner.X:0.#} {corner.Y:0.#}"))}Z", color);

    public void Stroke(string path, Color color, float width) =>
        Add($"""<path d="{path}" fill="none" {Ink("stroke", color)} stroke-width="{width:0.##}" stroke-linecap="round" stroke-linejoin="round"/>""");

    /// <summary>A rectangle whose colour changes through the stops as y grows.</summary>
    public void Wash(float x, float y, float width, float height, params (float At, Color Color)[] stops)
    {
        // Gives wash1-0, wash1-1 and so on. CardScenery.Repeat looks for the word wash to rename
        // these, so the two must change together.
        var id = $"wash{seed}-{gradientCount++}";
        // Stops are shares of the rectangle's height, from 0 at y to 1 at y plus height, and
        // should be given in rising order.
        var colors = string.Concat(stops.Select(stop => $"""<stop offset="{stop.At}" stop-color="{stop.Color}" stop-opacity="{stop.Color.A}"/>"""));
        Add($"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1">{colors}</linearGradient><rect x="{x}" y="{y}" width="{width}" height="{height}" fill="url(#{id})"/>""");
    }

    /// <summary>Heavy lettering, centred on x.</summary>
    public void Text(string text, float x, float baseline, float size, Color color, bool isItalic = true) =>
        Add($"""<text x="{x}" y="{baseline}" font-family="Roboto" font-weight="900" font-style="{(isItalic ? "italic" : "normal")}" font-size="{size}" text-anchor="middle" fill="{color}">{text}</text>""");

    public override string ToString() => markup.ToString();

    /// <summary>
    /// Opacity is written only for colours that are partly clear: an alpha of 0.5 on a fill adds
    /// fill-opacity 0.5.
    /// </summary>
    private static string Ink(string use, Color color) => color.A < 1 ? $"{use}=\"{color}\" {use}-opacity=\"{color.A:0.##}\"" : $"{use}=\"{color}\"";
}
