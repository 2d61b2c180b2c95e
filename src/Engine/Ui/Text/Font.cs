namespace Bandbox.Engine.Ui;

public enum FontWeight { Regular, Bold, Black }

public readonly record struct Font(FontWeight Weight, bool IsItalic = false)
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.71f;
}

/// <summary>What text layout needs to know about the host's typeface.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, as a share of the font size.</summary>
    float Advance(int codePoint, Font font);
}
