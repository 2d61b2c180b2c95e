namespace Bandbox.Engine;

/// <summary>Reads and writes image files. May be called on any thread.</summary>
public interface IImageCodec
{
    /// <exception cref="InvalidDataException">The bytes are not an image, or one too large to show.</exception>
    PixelPicture Decode(string name, byte[] bytes);

    byte[] EncodePng(PixelPicture picture);

    /// <param name="quality">0 to 100.</param>
    byte[] EncodeJpeg(PixelPicture picture, int quality);
}
