using System.Runtime.InteropServices;

namespace Bandbox.Engine.Ui;

public enum TextAlign { Left, Centre, Right }

internal readonly record struct TextRequest(string Text, Font Font, float Size, bool IsRich, bool Wraps, bool Shrinks, TextAlign Align, Vector2 Box);

/// <summary>Breaks a text into lines and places its glyphs, from the left of the box and the first line's baseline.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;

    private readonly List<Glyph> glyphs = [];
    private TextRequest request;
    private int lineCount;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The size asked for, or less where the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => FontSize * (Font.CapHeight + (lineCount - 1) * LineHeight);

    /// <summary>Makes room for a text of this many characters.</summary>
    public void Reserve(int characters) => glyphs.EnsureCapacity(characters);

    public void Update(TextRequest wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        glyphs.Clear();
        RichText.Read(wanted.Text, wanted.Font, wanted.IsRich, glyphs);
        Arrange(wanted.Size);
        while (wanted.Shrinks && (Width > wanted.Box.X || Height > wanted.Box.Y) && FontSize > wanted.Size * SmallestShare)
            Arrange(FontSize * ShrinkStep);
    }

    private float Advance(int index) =>
        glyphs[index].CodePoint == '\n' ? 0 : Device.Current.Fonts.Advance(glyphs[index].CodePoint, glyphs[index].Font) * FontSize;

    private void Arrange(float size)
    {
        (FontSize, Width, lineCount) = (size, 0, 0);
        for (var start = 0; start < glyphs.Count; lineCount++)
        {
            var end = EndOfLine(start);
            PlaceLine(start, end);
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
            else if (request.Wraps && width > request.Box.X && i > start)
                return afterSpace > 0 ? afterSpace : i;
        }

        return glyphs.Count;
    }

    private void PlaceLine(int start, int end)
    {
        var (pen, inked) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += Advance(i);
            if (glyphs[i].CodePoint is not (' ' or '\n'))
                inked = pen;
        }

        Width = MathF.Max(Width, inked);
        pen = (request.Box.X - inked) * (int)request.Align / 2;
        for (var i = start; i < end; i++)
        {
            glyphs[i] = glyphs[i] with { Origin = new(pen, -lineCount * LineHeight * FontSize) };
            pen += Advance(i);
        }
    }
}
