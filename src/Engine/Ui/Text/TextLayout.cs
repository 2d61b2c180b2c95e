using System.Runtime.InteropServices;

namespace Bandbox.Engine.Ui;

public enum TextAlign { Left, Centre, Right }

internal readonly record struct TextRequest(string Text, Font Font, float Size, bool IsRich, bool Wraps, bool Shrinks, TextAlign Align, Vector2 Box);

/// <summary>Shapes a text, breaks it into lines and places its glyphs, from the left of the box and the first line's baseline.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;

    private readonly List<Glyph> glyphs = [];

    // A line's glyphs, left to right as they are drawn.
    private readonly List<int> order = [];
    private TextRequest request;
    private int lineCount;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The size asked for, or less where the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => FontSize * (Font.CapHeight + (lineCount - 1) * LineHeight);

    /// <summary>Makes room for a text of this many characters.</summary>
    public void Reserve(int characters)
    {
        glyphs.EnsureCapacity(characters);
        order.EnsureCapacity(characters);
        ReserveShaping(characters);
    }

    public void Update(TextRequest wanted)
    {
        if (wanted == request && shapedIn == Device.Current.Fonts.Generation)
            return;

        if ((wanted.Text, wanted.Font, wanted.IsRich) != (request.Text, request.Font, request.IsRich) || shapedIn != Device.Current.Fonts.Generation)
            Shape(wanted.Text, wanted.Font, wanted.IsRich);

        request = wanted;
        Arrange(wanted.Size);
        while (wanted.Shrinks && (Width > wanted.Box.X || Height > wanted.Box.Y) && FontSize > wanted.Size * SmallestShare)
            Arrange(FontSize * ShrinkStep);
    }

    private float Advance(int index) => glyphs[index].Advance * FontSize;

    private void Arrange(float size)
    {
        (FontSize, Width, lineCount) = (size, 0, 0);
        var isRightToLeft = false;
        for (var start = 0; start < glyphs.Count; lineCount++)
        {
            // A paragraph reads in the direction of its first letters, and so do the lines it wraps onto.
            if (start == 0 || glyphs[start - 1].CodePoint == '\n')
                isRightToLeft = glyphs[start].IsRightToLeft;

            var end = EndOfLine(start);
            PlaceLine(start, end, isRightToLeft);
            start = end;
        }
    }

    // A line breaks after its last space, or inside a word that is longer than the whole line.
    private int EndOfLine(int start)
    {
        var (width, afterSpace) = (0f, 0);
        for (var i = start; i < glyphs.Count; i++)
        {
            width += Advance(i);
            if (glyphs[i].CodePoint == '\n')
                return i + 1;
            if (glyphs[i].CodePoint == ' ')
                afterSpace = i + 1;
            else if (request.Wraps && width > request.Box.X && i > start && glyphs[i].Index != glyphs[i - 1].Index)
                return afterSpace > 0 ? afterSpace : i;
        }

        return glyphs.Count;
    }

    private void PlaceLine(int start, int end, bool isRightToLeft)
    {
        // Spaces at the end of a line take no room, whichever side they would fall on.
        var inkedEnd = end;
        while (inkedEnd > start && glyphs[inkedEnd - 1].IsBlank)
            inkedEnd--;

        var inked = 0f;
        order.Clear();
        for (var i = start; i < inkedEnd; i++)
        {
            inked += Advance(i);
            order.Add(i);
        }

        VisualOrder.Arrange(Glyphs, CollectionsMarshal.AsSpan(order), isRightToLeft);
        Width = MathF.Max(Width, inked);
        var (pen, baseline) = ((request.Box.X - inked) * (int)request.Align / 2, -lineCount * LineHeight * FontSize);
        foreach (var i in order)
        {
            glyphs[i] = glyphs[i] with { Origin = new Vector2(pen, baseline) + glyphs[i].Offset * FontSize };
            pen += Advance(i);
        }

        for (var i = inkedEnd; i < end; i++)
            glyphs[i] = glyphs[i] with { Origin = new(pen, baseline) };
    }
}
