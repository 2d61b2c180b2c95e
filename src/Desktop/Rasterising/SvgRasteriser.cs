using SkiaSharp;
using Svg.Skia;

namespace Bandbox.Desktop;

/// <summary>Turns vector art into pixels, on any thread.</summary>
internal static class SvgRasteriser
{
    // Characters. While it is drawn, a document takes about a hundred times its length in memory.
    private const int LargeDocument = 100_000;

    // A large document is drawn by itself, once the garbage of the others is given back, so that the most memory that loading a
    // scene takes is one large document's over what the scene keeps.
    private static readonly ReaderWriterLockSlim LargeAlone = new();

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
                DrawBesideOthers(markup, canvas, size);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The picture '{picture.Name}' cannot be drawn.", exception));
        }

        return bitmap;
    }

    private static void DrawLarge(string markup, SKCanvas canvas, PixelSize size)
    {
        LargeAlone.EnterWriteLock();
        try
        {
            ProcessMemory.GiveBack();
            Draw(markup, canvas, size);
            ProcessMemory.GiveBack();
        }
        finally
        {
            LargeAlone.ExitWriteLock();
        }
    }

    private static void DrawBesideOthers(string markup, SKCanvas canvas, PixelSize size)
    {
        LargeAlone.EnterReadLock();
        try
        {
            Draw(markup, canvas, size);
        }
        finally
        {
            LargeAlone.ExitReadLock();
        }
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
