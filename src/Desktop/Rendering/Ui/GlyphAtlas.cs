using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>A glyph as it is rasterised. Lengths are pixels.</summary>
/// <param name="Glyph">The typeface's name for it.</param>
/// <param name="Shift">How far right of a whole pixel its origin is.</param>
internal readonly record struct GlyphKey(uint Glyph, float Size, float Outline, float Shift);

/// <param name="Area">Pixels from the glyph's origin, y up.</param>
/// <param name="Uv">Where that area's corners are in the atlas.</param>
internal readonly record struct AtlasGlyph(Rect Area, Rect Uv);

/// <summary>One texture of glyphs, filled row by row as they are first drawn: their coverage, or for colour glyphs their pictures.</summary>
internal sealed unsafe class GlyphAtlas
{
    private const int CoverageSide = 2048;

    // Colour glyphs are few, emoji in names, and take four bytes a pixel.
    private const int ColourSide = 1024;
    private const int Margin = 1;

    // Room for a few thousand glyphs from the start: growing the table in the middle of a match is the most garbage that
    // a new glyph can make.
    private const int GlyphsAhead = 4096;

    private readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = new(GlyphsAhead);
    private readonly GL gl;
    private readonly Typefaces typefaces;

    // A glyph is drawn here on its way to the atlas. Glyphs are added during play, as text is scaled, so these are kept;
    // the bitmap grows to the largest glyph yet.
    private readonly SKPath shape = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKFont colourFont = new() { Hinting = SKFontHinting.None, Subpixel = true };
    private readonly SKRect[] colourBounds = new SKRect[1];
    private readonly bool isColour;
    private readonly int side;

    // The colour glyph that is being added, in the face that colourFont is set to.
    private ushort drawnGlyph;
    private float drawnShift;
    private SKBitmap? scratch;
    private SKCanvas? canvas;
    private int left, top, rowHeight;
    private bool isMade;

    /// <param name="largestGlyph">Pixels a side that the scratch bitmap takes from the start.</param>
    /// <param name="isColour">
    /// Holds glyphs in their own colours, premultiplied, rather than their coverage. Few texts have any, so such an atlas
    /// takes its memory only once it is first drawn into.
    /// </param>
    public GlyphAtlas(GL gl, Typefaces typefaces, int largestGlyph, bool isColour = false)
    {
        (this.gl, this.typefaces, this.isColour, side, Handle) = (gl, typefaces, isColour, isColour ? ColourSide : CoverageSide, gl.GenTexture());
        if (isColour)
            return;

        Rasterise(new(0, 0, largestGlyph, largestGlyph), 0);
        Make();
    }

    public uint Handle { get; }

    /// <summary>Counts the clearings: after one, a glyph's place in the atlas may hold another glyph.</summary>
    public int Generation { get; private set; }

    /// <summary>A byte for each pixel of the glyphs' coverage, or four for their colours.</summary>
    public long Bytes => isMade ? (long)side * side * (isColour ? 4 : 1) : 0;

    private PixelFormat Format => isColour ? PixelFormat.Rgba : PixelFormat.Red;

    private void Make()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, isColour ? InternalFormat.Rgba8 : InternalFormat.R8, (uint)side, (uint)side, 0, Format, PixelType.UnsignedByte, null);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        isMade = true;
    }

    /// <summary>Gets the characters of these fonts ready to be drawn.</summary>
    public void Prepare(IEnumerable<Font> fonts)
    {
        foreach (var font in fonts)
            typefaces.Prepare(font);
    }

    /// <summary>False when the atlas is full.</summary>
    public bool TryGet(GlyphKey key, out AtlasGlyph glyph) => glyphs.TryGetValue(key, out glyph) || TryAdd(key, out glyph);

    public void Clear()
    {
        glyphs.Clear();
        left = top = rowHeight = 0;
        Generation++;
    }

    /// <summary>Draws the shape into the scratch bitmap, with the box's corner at its corner.</summary>
    private SKBitmap Rasterise(SKRectI box, float outline)
    {
        if (scratch is null || scratch.Width < box.Width || scratch.Height < box.Height)
        {
            var (width, height) = (Math.Max(box.Width, scratch?.Width ?? 0), Math.Max(box.Height, scratch?.Height ?? 0));
            canvas?.Dispose();
            scratch?.Dispose();
            scratch = new SKBitmap(width, height, isColour ? SKColorType.Rgba8888 : SKColorType.Alpha8, SKAlphaType.Premul);
            canvas = new SKCanvas(scratch);
        }

        (paint.StrokeWidth, paint.IsStroke) = (outline * 2, false);
        canvas!.ResetMatrix();
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        if (isColour)
        {
            DrawColourGlyph();
            return scratch;
        }

        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        if (outline > 0)
            canvas.DrawPath(shape, paint);

        return scratch;
    }

    // A picture glyph is drawn by Skia itself, at the size wanted, with its origin where the shift puts it.
    private void DrawColourGlyph()
    {
        var glyph = drawnGlyph;
        using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(new ReadOnlySpan<ushort>(ref glyph)), SKTextEncoding.GlyphId, colourFont, new(drawnShift, 0));
        if (blob is not null)
            canvas!.DrawText(blob, 0, 0, paint);
    }

    private SKRect Bounds(GlyphKey key)
    {
        if (!isColour)
        {
            shape.Reset();
            typefaces.Outline(key.Glyph)?.Transform(SKMatrix.CreateScaleTranslation(key.Size / Typefaces.Em, key.Size / Typefaces.Em, key.Shift, 0), shape);
            return shape.Bounds;
        }

        var (font, glyph) = typefaces.Drawn(key.Glyph);
        (colourFont.Typeface, colourFont.Size, drawnGlyph, drawnShift) = (font.Typeface, key.Size, glyph, key.Shift);
        colourFont.GetGlyphWidths(new ReadOnlySpan<ushort>(ref drawnGlyph), [], colourBounds);
        var bounds = colourBounds[0];
        bounds.Offset(key.Shift, 0);
        return bounds;
    }

    private bool TryAdd(GlyphKey key, out AtlasGlyph glyph)
    {
        var box = SKRectI.Ceiling(SKRect.Inflate(Bounds(key), key.Outline + Margin, key.Outline + Margin), outwards: true);
        if (left + box.Width > side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);

        glyph = new(new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), new(new Vector2(left, top + box.Height) / side, new Vector2(left + box.Width, top) / side));
        if (top + box.Height > side)
            return false;

        if (!isMade)
            Make();

        var bitmap = Rasterise(box, key.Outline);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.RowBytes / bitmap.BytesPerPixel);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, left, top, (uint)box.Width, (uint)box.Height, Format, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        (left, rowHeight) = (left + box.Width, Math.Max(rowHeight, box.Height));
        glyphs[key] = glyph;
        return true;
    }
}
