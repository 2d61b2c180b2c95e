namespace Bandbox.Engine;

/// <summary>An image for the UI or for a material. The host turns it into pixels when it is first needed.</summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its natural size: canvas units in the UI, pixels on a material.</summary>
    public Vector2 Size => size;

    /// <summary>Above 0, the width of the edge that keeps its size when the picture is stretched (nine-slice).</summary>
    public float Border { get; init; }
}

/// <summary>Vector art, drawn sharp at whatever size it is shown.</summary>
public sealed class SvgPicture(string name, Vector2 size, Func<string> markup) : Picture(name, size)
{
    /// <summary>The whole SVG document. Made afresh on each call, on any thread.</summary>
    public string Markup() => markup();

    /// <summary>Wraps SVG elements in a document of the given size.</summary>
    public static SvgPicture Of(string name, float width, float height, Func<string> elements, float border = 0) =>
        new(name, new(width, height), () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {width} {height}" width="{width}" height="{height}">{elements()}</svg>""")
        { Border = border };
}

/// <summary>Plain pixels: red, green, blue and premultiplied alpha, top row first.</summary>
public sealed class PixelPicture(string name, int width, int height) : Picture(name, new(width, height))
{
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public int Version { get; private set; }

    /// <summary>Call after changing the pixels of a picture that may already be on screen.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>What a camera sees; see <see cref="Camera.Target"/>.</summary>
public sealed class CameraPicture(string name, Vector2 size) : Picture(name, size);
