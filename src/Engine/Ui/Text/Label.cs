namespace Bandbox.Engine.Ui;

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Text in a rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public Font Font { get; set; } = new(FontWeight.Bold);
    public float FontSize { get; set; } = 24;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wraps { get; set; }

    /// <summary>The text gets smaller rather than leave its rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Nothing of the text is drawn outside the rectangle, however it is made up. For texts from outside, such as names.</summary>
    public bool ClipsToRect { get; set; }

    /// <summary>Reads b, i and color tags. Off unless asked for, so that what a player typed is shown as typed.</summary>
    public bool IsRichText { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far down a copy in the outline's colour is dropped.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The size the text takes as it is laid out now.</summary>
    public Vector2 TextSize => new(LaidOut(Rect.Size).Width, layout.Height);

    /// <summary>From the rectangle's left edge to a place in a one-line, left-aligned text.</summary>
    internal float OffsetOf(int index)
    {
        var (size, offset) = (LaidOut(Rect.Size).FontSize, 0f);
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Index < index)
                offset += glyph.Advance * size;
        }

        return offset;
    }

    // A text that is set in play, such as a call-out or a score, is seldom longer than this.
    private const int TextRoom = 16;

    /// <summary>The glyphs it paints, for a text as long as it has or the room it keeps, with its outline and shadow.</summary>
    public int MostGlyphQuads => Math.Max(Math.Max(Text.Length, layout.Glyphs.Length), TextRoom) * (1 + (OutlineWidth > 0 ? 1 : 0) + (ShadowDrop > 0 ? 1 : 0));

    /// <summary>Lays the text out now, with room for a longer one, so that a label first shown in play makes no garbage.</summary>
    public void PrepareLayout()
    {
        layout.Reserve(Math.Max(Text.Length, TextRoom));
        LaidOut(Rect.Size);
    }

    internal override void Paint(IUiPainter painter, Rect area, float opacity)
    {
        var slack = area.Height - LaidOut(area.Size).Height;
        var origin = new Vector2(area.Min.X, area.Max.Y - slack * (int)VerticalAlign / 2 - layout.FontSize * Font.CapHeight);
        var alpha = Alpha * opacity;
        if (ShadowDrop > 0)
            PaintGlyphs(painter, origin - new Vector2(0, ShadowDrop), OutlineWidth, OutlineColor, alpha);
        if (OutlineWidth > 0)
            PaintGlyphs(painter, origin, OutlineWidth, OutlineColor, alpha);
        PaintGlyphs(painter, origin, 0, null, alpha);
    }

    private TextLayout LaidOut(Vector2 box)
    {
        layout.Update(new(Text, Font, FontSize, IsRichText, Wraps, ShrinksToFit, Align, box));
        return layout;
    }

    private void PaintGlyphs(IUiPainter painter, Vector2 origin, float outline, Color? only, float alpha)
    {
        foreach (var glyph in layout.Glyphs)
        {
            if (!glyph.IsBlank)
                painter.DrawGlyph(glyph.Id, glyph.CodePoint, layout.FontSize, outline, origin + glyph.Origin, (only ?? glyph.Color ?? Color).WithAlpha(alpha * (only?.A ?? 1)), only is not null);
        }
    }
}
