using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>Writes captured frames to a PNG file.</summary>
public static class PngSheet
{
    /// <summary>Lays frames out in rows, each in a cell the size of the first times the scale.</summary>
    public static void Write(string path, IReadOnlyList<PixelPicture> frames, int columns = 1, float scale = 1)
    {
        var cell = PixelSize.Of(frames[0].Size * scale);
        using var sheet = new SKBitmap(cell.Width * columns, cell.Height * ((frames.Count + columns - 1) / columns), isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames.Count; i++)
        {
            var size = PixelSize.Of(frames[i].Size);
            using var image = SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), frames[i].Pixels);
            var area = SKRect.Create(i % columns * cell.Width, i / columns * cell.Height, cell.Width, cell.Height);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
