namespace Bandbox.Engine;

/// <summary>The surface the game is drawn on, in pixels from the bottom left corner.</summary>
public static class Display
{
    /// <summary>The size that screens and cameras are composed for.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static Vector2 Size { get; set; } = DesignSize;

    /// <summary>The part that no notch or bezel hides; in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
