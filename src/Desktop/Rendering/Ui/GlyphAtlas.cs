using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>A glyph as it is rasterised. Lengths are pixels.</summary>
/// <param name="Shift">How far right of a whole pixel its origin is.</param>
internal readonly record struct GlyphKey(int CodePoint, Font Font, float Size, float Outline, float Shift);

/// <param name="Area">Pixels from the glyph's origin, y up.</param>
/// <param name="Uv">Where that area's corners are in the atlas.</param>
internal readonly record struct AtlasGlyph(Rect Area, Rect Uv);

/// <summary>One texture of glyphs, filled row by row as they are first drawn.</summary>
internal sealed unsafe class GlyphAtlas
{
    private const int Side = 2048;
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
    private SKBitmap? scratch;
    private SKCanvas? canvas;
    private int left, top, rowHeight;

    public GlyphAtlas(GL gl, Typefaces typefaces)
    {
        (this.gl, this.typefaces, Handle) = (gl, typefaces, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public uint Handle { get; }

    /// <summary>Counts the clearings: after one, a glyph's place in the atlas may hold another glyph.</summary>
    public int Generation { get; private set; }

    /// <summary>A byte for each pixel.</summary>
    public static long Bytes => Side * Side;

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
            scratch = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
            canvas = new SKCanvas(scratch);
        }

        (paint.StrokeWidth, paint.IsStroke) = (outline * 2, false);
        canvas!.ResetMatrix();
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        if (outline > 0)
            canvas.DrawPath(shape, paint);

        return scratch;
    }

    private bool TryAdd(GlyphKey key, out AtlasGlyph glyph)
    {
        shape.Reset();
        typefaces.Outline(key.CodePoint, key.Font)?.Transform(SKMatrix.CreateScaleTranslation(key.Size / Typefaces.Em, key.Size / Typefaces.Em, key.Shift, 0), shape);
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, key.Outline + Margin, key.Outline + Margin), outwards: true);
        if (left + box.Width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);

        glyph = new(new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), new(new Vector2(left, top + box.Height) / Side, new Vector2(left + box.Width, top) / Side));
        if (top + box.Height > Side)
            return false;

        var bitmap = Rasterise(box, key.Outline);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.RowBytes);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, left, top, (uint)box.Width, (uint)box.Height, PixelFormat.Red, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        (left, rowHeight) = (left + box.Width, Math.Max(rowHeight, box.Height));
        glyphs[key] = glyph;
        return true;
    }
}
