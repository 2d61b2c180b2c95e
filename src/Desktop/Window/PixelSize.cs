/*
 * Holds a size in whole pixels and converts it from and to vectors.
 */
namespace Bandbox.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>
    /// Neither side falls below 1: 0.4 rounds to 0 and becomes 1.
    /// </summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
