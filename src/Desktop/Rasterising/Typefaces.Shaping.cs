using System.Globalization;
using System.Text;
using Direction = HarfBuzzSharp.Direction;
using Script = HarfBuzzSharp.Script;
using UnicodeFunctions = HarfBuzzSharp.UnicodeFunctions;

namespace Bandbox.Desktop;

/// <summary>
/// Shapes a line with HarfBuzz, in runs of one face, one script and one direction: a mark or joiner keeps to its letter's
/// face, and a character of no script (a space, a stop) reads in the direction of the letters before it.
/// </summary>
public sealed partial class Typefaces
{
    // A face not yet found for a character: it is drawn once the lookup is done.
    private const int Pending = -1;

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly Dictionary<(int Letter, int Mark, int Face), bool> composes = [];

    // A line's characters, and for each: where it starts among the line's chars, its face, script and direction.
    private int[] points = new int[64], starts = new int[64], faceOf = new int[64];
    private Script[] scripts = new Script[64];
    private bool[] rightToLeft = new bool[64];

    public void Shape(ReadOnlySpan<char> text, Font font, List<ShapedGlyph> glyphs)
    {
        TakeFoundFaces();
        var count = Decode(text);
        var cut = CutOf(font);
        for (var i = 0; i < count; i++)
            faceOf[i] = i > 0 && KeepsToLetter(i) ? faceOf[i - 1] : FaceFor(points[i], IsEmoji(i, count), font, cut);

        ResolveScripts(count);
        for (var start = 0; start < count;)
        {
            var end = start + 1;
            while (end < count && faceOf[end] == faceOf[start] && scripts[end] == scripts[start] && rightToLeft[end] == rightToLeft[start])
                end++;

            if (faceOf[start] != Pending)
                ShapeRun(count, start, end - start, cut, glyphs);
            start = end;
        }

        LookUpMissing(font);
    }

    // Joiners and variation selectors belong to the letter before them, and so does a mark that its face can draw, alone
    // or made one with the letter. HarfBuzz hides the first where a face lacks them; a mark that the letter's face cannot
    // draw is looked for in a face of its own.
    private bool KeepsToLetter(int i) => CharUnicodeInfo.GetUnicodeCategory(points[i]) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark =>
            faceOf[i - 1] == Pending || faces[faceOf[i - 1]].Has(points[i]) || Composes(faceOf[i - 1], points[i - 1], points[i]),
        _ => false,
    };

    // HarfBuzz is asked, once for each letter, mark and face, whether it draws the two with no glyph missing.
    private bool Composes(int face, int letter, int mark)
    {
        if (!composes.TryGetValue((letter, mark, face), out var has))
        {
            buffer.ClearContents();
            buffer.AddCodepoints([letter, mark]);
            buffer.GuessSegmentProperties();
            faces[face].Shaper.Shape(buffer);
            has = true;
            foreach (var glyph in buffer.GetGlyphInfoSpan())
                has &= glyph.Codepoint != 0;
            composes[(letter, mark, face)] = has;
        }

        return has;
    }

    // Pictographs, and any character that asks to be drawn as an emoji.
    private const int FirstPictograph = 0x1F000, LastPictograph = 0x1FAFF, AsEmoji = 0xFE0F;

    private bool IsEmoji(int i, int count) => points[i] is >= FirstPictograph and <= LastPictograph || (i + 1 < count && points[i + 1] == AsEmoji);

    private int Decode(ReadOnlySpan<char> text)
    {
        if (points.Length < text.Length)
        {
            var room = Math.Max(text.Length, points.Length * 2);
            (points, starts, faceOf) = (new int[room], new int[room], new int[room]);
            (scripts, rightToLeft) = (new Script[room], new bool[room]);
        }

        var count = 0;
        for (var index = 0; index < text.Length; count++)
        {
            Rune.DecodeFromUtf16(text[index..], out var rune, out var length);
            (points[count], starts[count]) = (rune.Value, index);
            index += length;
        }

        return count;
    }

    // A character of no script takes the script and direction of the letters before it, or at the start those after it;
    // a digit reads left to right wherever it is.
    private void ResolveScripts(int count)
    {
        var (script, isRightToLeft, isFirst) = (Script.Latin, false, true);
        for (var i = 0; i < count; i++)
        {
            if (UnicodeFunctions.Default.GetScript(points[i]) is var own && own != Script.Common && own != Script.Inherited && own != Script.Unknown)
            {
                (script, isRightToLeft) = (own, own.HorizontalDirection == Direction.RightToLeft);
                for (var before = 0; isFirst && before < i; before++)
                    (scripts[before], rightToLeft[before]) = (script, isRightToLeft && !IsDigit(before));
                isFirst = false;
            }

            (scripts[i], rightToLeft[i]) = (script, isRightToLeft && !IsDigit(i));
        }
    }

    private bool IsDigit(int i) => Rune.IsDigit(new Rune(points[i]));

    // The whole line goes to HarfBuzz, so that a letter joins as it should to those on either side of its run.
    private void ShapeRun(int count, int start, int length, int cut, List<ShapedGlyph> glyphs)
    {
        var face = faces[faceOf[start]];
        buffer.ClearContents();
        buffer.AddCodepoints(points.AsSpan(0, count), start, length);
        (buffer.Direction, buffer.Script) = (rightToLeft[start] ? Direction.RightToLeft : Direction.LeftToRight, scripts[start]);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = 1f / face.UnitsPerEm;
        for (var n = 0; n < infos.Length; n++)
        {
            // HarfBuzz gives a right-to-left run from its left end; the layout wants the text's order.
            var i = rightToLeft[start] ? infos.Length - 1 - n : n;
            var at = starts[infos[i].Cluster];
            if (infos[i].Codepoint == 0)
                glyphs.Add(Missing(cut, at));
            else
                glyphs.Add(new(Name(faceOf[start], (ushort)infos[i].Codepoint), at, positions[i].XAdvance * scale,
                    new(positions[i].XOffset * scale, positions[i].YOffset * scale), rightToLeft[start]));
        }
    }

    // A character that no font has is shown as a question mark.
    private ShapedGlyph Missing(int cut, int at)
    {
        var face = faces[cut];
        var glyph = face.Glyph('?');
        return new(Name(cut, glyph), at, face.Shaper.GetHorizontalGlyphAdvance(glyph) / (float)face.UnitsPerEm);
    }
}
