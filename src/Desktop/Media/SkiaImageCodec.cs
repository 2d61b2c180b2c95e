/*
 * Converts between encoded images and PixelPicture with Skia. Decoding and encoding share
 * LayoutOf, so pixels go in and out as 8-bit RGBA with premultiplied alpha.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bandbox.Desktop;

public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A tiny file can claim to hold gigabytes of pixels.</summary>
    private const int LongestSide = 4096;

    private const int Lossless = 100;

    public PixelPicture Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The size is checked before the picture is made, which bounds the decoded pixels to 4096
        // × 4096 × 4 bytes, or 64 MiB. A null codec, for bytes Skia does not recognise, fails the
        // pattern too.
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } found })
            throw new InvalidDataException($"'{name}' is not an image of at most {LongestSide} pixels a side.");

        var picture = new PixelPicture(name, found.Width, found.Height);
        // Skia writes through a bare address, so the collector must not move the array until
        // GetPixels returns.
        using var pixels = new PinnedGCHandle<byte[]>(picture.Pixels);
        unsafe
        {
            var result = codec.GetPixels(LayoutOf(picture), (nint)pixels.GetAddressOfArrayData());
            // Only full success counts: a file cut short gives another result and is refused, not
            // returned half drawn.
            return result == SKCodecResult.Success ? picture : throw new InvalidDataException($"'{name}' is damaged: {result}.");
        }
    }

    public byte[] EncodePng(PixelPicture picture) => Encode(picture, SKEncodedImageFormat.Png, Lossless);

    public byte[] EncodeJpeg(PixelPicture picture, int quality) => Encode(picture, SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo LayoutOf(PixelPicture picture) => new((int)picture.Size.X, (int)picture.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static byte[] Encode(PixelPicture picture, SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(picture), picture.Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
