/*
 * Reads the text into plain characters and style changes, cuts it at each change and newline, and
 * has the host's fonts shape each piece. Update calls Shape only when the text, font, tag setting
 * or font generation differs; lines are then broken and placed from the glyphs left here.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Bandbox.Engine.Ui;

/// <summary>Turns the text's characters into the glyphs of the host's typeface, a run of one style and line at a time.</summary>
internal sealed partial class TextLayout
{
    private readonly List<char> plain = [];
    private readonly List<TextStyle> styles = [];
    private readonly List<ShapedGlyph> shaped = [];
    private int shapedIn = -1;

    private void ReserveShaping(int characters)
    {
        plain.EnsureCapacity(characters);
        shaped.EnsureCapacity(characters);
    }

    private void Shape(string text, Font font, bool isRich)
    {
        // Noted before shaping, so that if shaping itself raises the generation, the next Update
        // shapes again.
        shapedIn = Device.Current.Fonts.Generation;
        plain.Clear();
        styles.Clear();
        glyphs.Clear();
        RichText.Read(text, font, isRich, plain, styles);
        var characters = CollectionsMarshal.AsSpan(plain);
        for (var s = 0; s < styles.Count; s++)
        {
            var end = s + 1 < styles.Count ? styles[s + 1].Start : plain.Count;
            for (var start = styles[s].Start; start < end;)
            {
                var length = characters[start..end].IndexOf('\n') is >= 0 and var newline ? newline : end - start;
                ShapeRun(characters, start, length, styles[s]);
                // Line breaking looks for this glyph: "ab\ncd" in one style gives runs at 0 and 3,
                // and a newline glyph at index 2.
                if (start + length < end)
                    glyphs.Add(new(0, '\n', start + length, styles[s].Color, 0, default, false));

                start += length + 1;
            }
        }
    }

    private void ShapeRun(ReadOnlySpan<char> characters, int start, int length, TextStyle style)
    {
        if (length == 0)
            return;

        shaped.Clear();
        Device.Current.Fonts.Shape(characters.Slice(start, length), style.Font, shaped);
        foreach (var glyph in shaped)
        {
            // Cluster counts from the start of the run, Index from the start of the plain text.
            var index = start + glyph.Cluster;
            Rune.DecodeFromUtf16(characters[index..], out var first, out _);
            glyphs.Add(new(glyph.Id, first.Value, index, style.Color, glyph.Advance, glyph.Offset, glyph.IsRightToLeft));
        }
    }
}
