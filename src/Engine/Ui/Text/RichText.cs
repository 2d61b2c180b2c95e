using System.Globalization;
using System.Text;

namespace Bandbox.Engine.Ui;

/// <param name="Color">Null for the label's own.</param>
internal record struct Glyph(int CodePoint, Font Font, Color? Color, Vector2 Origin = default);

/// <summary>Reads the tags b, i and color=#rrggbb. Anything else between angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";

    public static void Read(ReadOnlySpan<char> text, Font font, bool allowsTags, List<Glyph> glyphs)
    {
        var style = new Glyph(0, font, null);
        while (!text.IsEmpty)
        {
            if (allowsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Restyle(style, text[1..end], font) is { } changed)
            {
                style = changed;
                text = text[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes as the replacement character.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                glyphs.Add(style with { CodePoint = rune.Value });
            text = text[length..];
        }
    }

    private static Glyph? Restyle(Glyph style, ReadOnlySpan<char> tag, Font plain) => tag switch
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
