using SkiaSharp;
using Svg.Skia;

namespace Bandbox.Desktop;

/// <summary>Turns vector art into pixels, on any thread.</summary>
internal static class SvgRasteriser
{
    // Characters. While it is drawn, a document takes about a hundred times its length in memory.
    private const int LargeDocument = 100_000;

    // Two large documents drawn at once would hold both their trees.
    private static readonly Lock OneLargeAtATime = new();
    private static int largeDocumentsDrawn;

    /// <summary>How many large documents have been drawn so far, whose trees are garbage once they are.</summary>
    public static int LargeDocumentsDrawn => Volatile.Read(ref largeDocumentsDrawn);

    /// <summary>Premultiplied, top row first. A picture that cannot be drawn is logged and comes out empty.</summary>
    public static SKBitmap Rasterise(SvgPicture picture, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            var markup = picture.Markup();
            if (markup.Length > LargeDocument)
                DrawLarge(markup, canvas, size);
            else
                Draw(markup, canvas, size);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The picture '{picture.Name}' cannot be drawn.", exception));
        }

        return bitmap;
    }

    private static void DrawLarge(string markup, SKCanvas canvas, PixelSize size)
    {
        lock (OneLargeAtATime)
            Draw(markup, canvas, size);
        Interlocked.Increment(ref largeDocumentsDrawn);
    }

    private static void Draw(string markup, SKCanvas canvas, PixelSize size)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [Typefaces.ForSvg];
        var drawing = svg.FromSvg(markup) ?? throw new FormatException("It is not an SVG document.");
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }
}
