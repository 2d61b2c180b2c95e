/*
 * Does the box arithmetic that limits redrawing: Union gathers what changed, and Intersect and
 * Within cut it down, perhaps to nothing.
 */
namespace Bandbox.Desktop;

/// <summary>Whole pixels of a surface, counted from its bottom left as OpenGL counts them; the right and top edges are outside.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public static readonly PixelBox Empty = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Top <= Bottom;
    /// <summary>
    /// Without the test for emptiness, two inverted sides would multiply to a positive area.
    /// </summary>
    public long Area => IsEmpty ? 0 : (long)(Right - Left) * (Top - Bottom);

    public bool Overlaps(PixelBox other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public static PixelBox All(PixelSize size) => new(0, 0, size.Width, size.Height);

    /// <summary>
    /// Empty boxes are passed over, or their edges at 0 would stretch the result to the corner.
    /// </summary>
    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>
    /// Boxes apart give inverted edges: 0 to 10 with 20 to 30 leaves 20 to 10, which IsEmpty
    /// catches.
    /// </summary>
    public PixelBox Intersect(PixelBox other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelBox Within(PixelSize size) =>
        new(Math.Max(Left, 0), Math.Max(Bottom, 0), Math.Min(Right, size.Width), Math.Min(Top, size.Height));
}
