using Bandbox.Scenes;

namespace Bandbox.Desktop;

/// <summary>The picture that stands for the game in title bars, task bars and folders.</summary>
public static class AppIcon
{
    public const int WindowSide = 128;

    public static PixelPicture Draw(int side)
    {
        var icon = new PixelPicture("Icon", side, side);
        using var bitmap = SvgRasteriser.Rasterise(Art.Load("app-icon"), new(side, side));
        bitmap.GetPixelSpan().CopyTo(icon.Pixels);
        return icon;
    }
}
