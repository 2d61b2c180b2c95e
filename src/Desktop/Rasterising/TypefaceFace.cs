using System.Runtime.InteropServices;
using SkiaSharp;
using Shaper = HarfBuzzSharp.Font;

namespace Bandbox.Desktop;

/// <summary>One font file's face, as Skia draws it and as HarfBuzz shapes with it.</summary>
internal sealed class TypefaceFace
{
    // Tables of colour glyphs: bitmaps, layers or pictures in place of outlines.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    private readonly SKTypeface typeface;

    public SKTypeface Typeface => typeface;

    private TypefaceFace(SKTypeface typeface, HarfBuzzSharp.Blob file, int index)
    {
        this.typeface = typeface;
        Font = new(typeface, Typefaces.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        using var face = new HarfBuzzSharp.Face(file, index);
        (UnitsPerEm, Shaper) = (face.UnitsPerEm, new Shaper(face));
        IsColour = ColourTables.Any(table => typeface.GetTableSize(table) > 0);
    }

    public static TypefaceFace FromStream(Stream stream)
    {
        var data = SKData.Create(stream);
        using var file = Shared(data);
        return new(SKTypeface.FromData(data), file, 0);
    }

    /// <summary>Null when the file cannot be read as a font.</summary>
    public static TypefaceFace? FromFile(string path, int index)
    {
        if (SKTypeface.FromFile(path, index) is not { } typeface)
            return null;

        using var file = HarfBuzzSharp.Blob.FromFile(path);
        return new(typeface, file, index);
    }

    /// <summary>A face of the system's, which Skia found without a file's name.</summary>
    public static TypefaceFace? FromTypeface(SKTypeface? typeface)
    {
        var index = 0;
        using var stream = typeface?.OpenStream(out index);
        if (typeface is null || stream is null)
            return null;

        using var file = Shared(SKData.Create(stream));
        return new(typeface, file, index);
    }

    /// <summary>At size <see cref="Typefaces.Em"/>.</summary>
    public SKFont Font { get; }

    public Shaper Shaper { get; }
    public int UnitsPerEm { get; }

    /// <summary>Its glyphs are pictures in their own colours, not shapes to fill.</summary>
    public bool IsColour { get; }

    // HarfBuzz reads the font where Skia holds it, which stays put, until it lets go of it. (Its own copy of a stream
    // is a managed array that the collector may move.)
    private static HarfBuzzSharp.Blob Shared(SKData data) =>
        new(data.Data, (int)data.Size, HarfBuzzSharp.MemoryMode.ReadOnly, data.Dispose);

    /// <summary>
    /// Draws a character of a colour face once, off the frame: the first picture glyph that Skia draws readies its decoders,
    /// which takes a few milliseconds.
    /// </summary>
    public void Ready(int codePoint)
    {
        if (!IsColour)
            return;

        using var font = new SKFont(typeface, ReadyingSize);
        using var bitmap = new SKBitmap(ReadyingSize * 2, ReadyingSize * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        var glyph = font.GetGlyph(codePoint);
        using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(new ReadOnlySpan<ushort>(ref glyph)), SKTextEncoding.GlyphId, font, new(0, ReadyingSize));
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    private const int ReadyingSize = 32;

    public bool Has(int codePoint) => Font.GetGlyph(codePoint) != 0;

    public ushort Glyph(int codePoint) => Font.GetGlyph(codePoint);

    private static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}
