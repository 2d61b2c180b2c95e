using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Bandbox.Desktop;

/// <summary>The game's typeface in each of its cuts, with the system's fonts for the characters that it lacks.</summary>
/// <remarks>A glyph is named by its face's place in <see cref="faces"/> in its upper half and by its number in that face in its lower.</remarks>
public sealed partial class Typefaces : IFontMetrics
{
    /// <summary>The size that outlines are taken at.</summary>
    internal const float Em = 256;

    private const int FaceShift = 16;

    // The characters that the game's own texts are written in.
    private const char FirstPrintable = ' ', LastPrintable = '~';
    private static readonly string Printable = string.Concat(Enumerable.Range(FirstPrintable, LastPrintable - FirstPrintable + 1).Select(c => (char)c));

    private static readonly TypefaceFace[] Cuts = [.. new[] { "Regular", "Italic", "Bold", "BoldItalic", "Black", "BlackItalic" }.Select(Load)];

    // The cuts first, then each font of the system's as it is first needed.
    private readonly List<TypefaceFace> faces = [.. Cuts];

    // Kept, because glyphs are drawn anew at each size a tween passes through.
    private readonly Dictionary<uint, SKPath?> outlines = [];

    /// <summary>Answers every font family in SVG text, so that art looks the same on every machine.</summary>
    internal static ITypefaceProvider ForSvg { get; } = new SvgProvider();

    /// <summary>Looks up every plain character of a font and its outline, so that a text shown for the first time in play need not.</summary>
    internal void Prepare(Font font)
    {
        var shaped = new List<ShapedGlyph>(Printable.Length);
        Shape(Printable, font, shaped);
        foreach (var glyph in shaped)
            Outline(glyph.Id);
    }

    /// <summary>Its glyphs are pictures in their own colours, as an emoji's are.</summary>
    internal bool IsColour(uint glyph) => FaceOf(glyph).IsColour;

    /// <summary>The face and its size <see cref="Em"/> that draw the glyph, and its number there.</summary>
    internal (SKFont Font, ushort Glyph) Drawn(uint glyph) => (FaceOf(glyph).Font, (ushort)glyph);

    /// <summary>The glyph's shape at size <see cref="Em"/>, y down; null when it has none. It is shared: leave it as it is.</summary>
    internal SKPath? Outline(uint glyph)
    {
        if (!outlines.TryGetValue(glyph, out var outline))
            outlines[glyph] = outline = FaceOf(glyph).Font.GetGlyphPath((ushort)glyph);

        return outline;
    }

    private static uint Name(int face, ushort glyph) => (uint)face << FaceShift | glyph;

    private TypefaceFace FaceOf(uint glyph) => faces[(int)(glyph >> FaceShift)];

    private static TypefaceFace Load(string cut) => TypefaceFace.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream($"Fonts/Roboto-{cut}")!);

    private static int CutOf(Font font) => (int)font.Weight * 2 + (font.IsItalic ? 1 : 0);

    private sealed class SvgProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Cuts[CutOf(new(
            fontWeight switch { >= SKFontStyleWeight.ExtraBold => FontWeight.Black, >= SKFontStyleWeight.SemiBold => FontWeight.Bold, _ => FontWeight.Regular },
            fontStyle != SKFontStyleSlant.Upright))].Typeface;
    }
}
