using SkiaSharp;
using Svg.Skia;

namespace Bandbox.Desktop;

/// <summary>Turns vector art into pixels, on any thread.</summary>
internal static class SvgRasteriser
{
    /// <summary>Premultiplied, top row first. A picture that cannot be drawn is logged and comes out empty.</summary>
    public static SKBitmap Rasterise(SvgPicture picture, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [Typefaces.ForSvg];
            var drawing = svg.FromSvg(picture.Markup()) ?? throw new FormatException("It is not an SVG document.");
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The picture '{picture.Name}' cannot be drawn.", exception));
        }

        return bitmap;
    }
}
