using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Bandbox.Desktop;

/// <summary>The game's typeface in each of its cuts, with the system's fonts for the characters that it lacks.</summary>
public sealed class Typefaces : IFontMetrics
{
    /// <summary>The size that outlines are taken at.</summary>
    internal const float Em = 256;

    private const string LinuxFontFolder = "/usr/share/fonts";
    private const int MostLinuxFonts = 200;

    // The characters that the game's own texts are written in.
    private const char FirstPrintable = ' ', LastPrintable = '~';

    private static readonly SKTypeface[] Cuts = [.. new[] { "Regular", "Italic", "Bold", "BoldItalic", "Black", "BlackItalic" }.Select(Load)];

    // The build of Skia that needs no system libraries cannot look up fonts on Linux by itself.
    private static readonly Lazy<SKTypeface?[]> LinuxFonts = new(() => Directory.Exists(LinuxFontFolder)
        ? [.. Directory.EnumerateFiles(LinuxFontFolder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true })
            .OrderBy(file => file.Length).Take(MostLinuxFonts).Select(file => SKTypeface.FromFile(file))]
        : []);

    private readonly Dictionary<(int CodePoint, Font Font), (SKFont Face, ushort Glyph, float Advance)> glyphs = [];
    private readonly Dictionary<SKTypeface, SKFont> faces = [];

    // Kept, because glyphs are drawn anew at each size a tween passes through.
    private readonly Dictionary<(int CodePoint, Font Font), SKPath?> outlines = [];

    /// <summary>Answers every font family in SVG text, so that art looks the same on every machine.</summary>
    internal static ITypefaceProvider ForSvg { get; } = new SvgProvider();

    public float Advance(int codePoint, Font font) => Find(codePoint, font).Advance;

    /// <summary>Looks up every plain character of a font and its outline, so that a text shown for the first time in play need not.</summary>
    internal void Prepare(Font font)
    {
        for (var character = FirstPrintable; character <= LastPrintable; character++)
            Outline(character, font);
    }

    /// <summary>The glyph's shape at size <see cref="Em"/>, y down; null when it has none. It is shared: leave it as it is.</summary>
    internal SKPath? Outline(int codePoint, Font font)
    {
        if (!outlines.TryGetValue((codePoint, font), out var outline))
        {
            var (face, glyph, _) = Find(codePoint, font);
            outlines[(codePoint, font)] = outline = face.GetGlyphPath(glyph);
        }

        return outline;
    }

    private static SKTypeface Load(string cut) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream($"Fonts/Roboto-{cut}"));

    private static SKTypeface Cut(Font font) => Cuts[(int)font.Weight * 2 + (font.IsItalic ? 1 : 0)];

    // Lazy, so that the system's fonts are opened only for a character that ours lacks.
    private static IEnumerable<SKTypeface?> Candidates(int codePoint, Font font)
    {
        yield return Cut(font);
        yield return SKFontManager.Default.MatchCharacter(codePoint);
        foreach (var installed in LinuxFonts.Value)
            yield return installed;
    }

    private (SKFont Face, ushort Glyph, float Advance) Find(int codePoint, Font font)
    {
        if (!glyphs.TryGetValue((codePoint, font), out var found))
            glyphs[(codePoint, font)] = found = Search(codePoint, font);

        return found;
    }

    private (SKFont Face, ushort Glyph, float Advance) Search(int codePoint, Font font)
    {
        foreach (var face in Candidates(codePoint, font).OfType<SKTypeface>().Select(Face))
        {
            if (face.GetGlyph(codePoint) is not 0 and var glyph)
                return (face, glyph, face.GetGlyphWidths([glyph])[0] / Em);
        }

        return Find('?', font);
    }

    private SKFont Face(SKTypeface typeface) => faces.TryGetValue(typeface, out var face)
        ? face
        : faces[typeface] = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private sealed class SvgProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Cut(new(
            fontWeight switch { >= SKFontStyleWeight.ExtraBold => FontWeight.Black, >= SKFontStyleWeight.SemiBold => FontWeight.Bold, _ => FontWeight.Regular },
            fontStyle != SKFontStyleSlant.Upright));
    }
}
