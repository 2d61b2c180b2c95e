namespace Bandbox.Engine.Ui;

public enum FontWeight { Regular, Bold, Black }

public readonly record struct Font(FontWeight Weight, bool IsItalic = false)
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.71f;
}

/// <summary>A glyph as the host's typeface shapes it. Lengths are shares of the font size.</summary>
/// <param name="Id">The host's name for the glyph, in whichever of its fonts draws it.</param>
/// <param name="Cluster">Where in the text the characters that it draws start.</param>
/// <param name="Offset">How far from the pen it is drawn, y up: a mark sits on the letter before it.</param>
/// <param name="IsRightToLeft">Its run of letters reads from right to left.</param>
public readonly record struct ShapedGlyph(uint Id, int Cluster, float Advance, Vector2 Offset = default, bool IsRightToLeft = false);

/// <summary>What text layout needs to know about the host's typeface.</summary>
public interface IFontMetrics
{
    /// <summary>Goes up when the typeface can draw more than before, such as once a font for a new script is found.</summary>
    int Generation { get; }

    /// <summary>Shapes a line of text in a font, adding its glyphs in the order of the text's characters, a right-to-left run's too.</summary>
    void Shape(ReadOnlySpan<char> text, Font font, List<ShapedGlyph> glyphs);
}
