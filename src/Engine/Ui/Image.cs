namespace Bandbox.Engine.Ui;

public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture, in its own shape.</summary>
    Contain,

    /// <summary>All of the rectangle, cropping the picture.</summary>
    Cover,
}

/// <summary>A picture, or a plain colour without one. A picture with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from the left.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Set on a picture with no see-through parts: while it fills the display, the world behind it is not drawn.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>How large the whole picture is drawn, for a host that rasterises ahead of time.</summary>
    public Vector2 PictureSize => SizeOf(Picture);

    /// <summary>Pictures it may take later in the scene, so that a host rasterises them with the scene and not mid-play.</summary>
    public IReadOnlyList<Picture> Upcoming { get; set; } = [];

    /// <summary>How large the given picture would be drawn in its place.</summary>
    public Vector2 SizeOf(Picture? picture) => picture is { Border: > 0 } ? picture.Size : Fitted(Rect.Area, picture).Size;

    /// <summary>Whether it fills the display and nothing fades, turns or crops it.</summary>
    internal bool CoversDisplay()
    {
        var shown = Rect.ScreenArea;
        for (var rect = Rect; rect is not null; rect = rect.Parent as UiRect)
        {
            if (rect.Opacity < 1 || !rect.LocalRotation.IsIdentity)
                return false;
            if (rect.ClipsChildren)
                shown = shown.Intersect(rect.ScreenArea);
        }

        var isWhole = Alpha >= 1 && FillAmount >= 1 && Fit != ImageFit.Contain;
        return isWhole && shown.Contains(Vector2.One / 2) && shown.Contains(Display.Size - Vector2.One / 2);
    }

    internal override void Paint(IUiPainter painter, Rect area, float opacity)
    {
        var color = Color.WithAlpha(Alpha * opacity);
        var shown = area with { Max = area.At(new(FillAmount, 1)) };
        if (Picture is not { Border: > 0 } sliced)
        {
            var whole = Fitted(area, Picture);
            PaintPiece(painter, whole, Engine.Rect.Unit, shown, whole.Size, color);
            return;
        }

        var edge = new Vector2(MathF.Min(sliced.Border, MathF.Min(area.Width, area.Height) / 2));
        var share = new Vector2(sliced.Border) / sliced.Size;
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintPiece(painter, Cell(stops, column, row), Cell(parts, column, row), shown, sliced.Size, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private Rect Fitted(Rect area, Picture? picture)
    {
        if (picture is null || Fit == ImageFit.Stretch)
            return area;

        var ratio = area.Size / picture.Size;
        return Engine.Rect.Around(area.Centre, picture.Size * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y)));
    }

    private void PaintPiece(IUiPainter painter, Rect piece, Rect part, Rect shown, Vector2 wholeSize, Color color)
    {
        var cut = piece.Intersect(shown);
        if (cut.Width > 0 && cut.Height > 0)
            painter.DrawPicture(Picture, cut, new(part.At((cut.Min - piece.Min) / piece.Size), part.At((cut.Max - piece.Min) / piece.Size)), wholeSize, color);
    }
}
