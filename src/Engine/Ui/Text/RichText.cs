using System.Globalization;
using System.Text;

namespace Bandbox.Engine.Ui;

/// <summary>A glyph placed in a text.</summary>
/// <param name="CodePoint">The first character that it draws.</param>
/// <param name="Index">Where that character is in the text without its tags.</param>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Offset">From the pen, as a share of the font size.</param>
/// <param name="Origin">Where it is drawn, from the left of the box and the first line's baseline.</param>
internal readonly record struct Glyph(uint Id, int CodePoint, int Index, Color? Color, float Advance, Vector2 Offset, bool IsRightToLeft, Vector2 Origin = default)
{
    public bool IsBlank => CodePoint is ' ' or '\n';
}

/// <summary>Where a text changes style: its characters from <see cref="Start"/> on, up to the next change.</summary>
/// <param name="Color">Null for the label's own.</param>
internal readonly record struct TextStyle(int Start, Font Font, Color? Color);

/// <summary>Reads the tags b, i and color=#rrggbb. Anything else between angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";

    /// <summary>Writes the text without its tags or control characters, and where its style changes.</summary>
    public static void Read(ReadOnlySpan<char> text, Font font, bool allowsTags, List<char> plain, List<TextStyle> styles)
    {
        var style = new TextStyle(0, font, null);
        styles.Add(style);
        Span<char> units = stackalloc char[2];
        while (!text.IsEmpty)
        {
            if (allowsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Restyle(style, text[1..end], font) is { } changed)
            {
                style = changed with { Start = plain.Count };
                if (styles[^1].Start == style.Start)
                    styles[^1] = style;
                else
                    styles.Add(style);
                text = text[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes as the replacement character.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                foreach (var unit in units[..rune.EncodeToUtf16(units)])
                    plain.Add(unit);
            }

            text = text[length..];
        }
    }

    private static TextStyle? Restyle(TextStyle style, ReadOnlySpan<char> tag, Font plain) => tag switch
    {
        "b" => style with { Font = style.Font with { Weight = FontWeight.Black } },
        "/b" => style with { Font = style.Font with { Weight = plain.Weight } },
        "i" => style with { Font = style.Font with { IsItalic = true } },
        "/i" => style with { Font = style.Font with { IsItalic = plain.IsItalic } },
        "/color" => style with { Color = null },
        _ when tag.StartsWith(ColorTag) && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
