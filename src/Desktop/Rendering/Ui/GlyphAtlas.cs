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

    private readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];
    private readonly GL gl;
    private readonly Typefaces typefaces;
    private int left, top, rowHeight;

    public GlyphAtlas(GL gl, Typefaces typefaces)
    {
        (this.gl, this.typefaces, Handle) = (gl, typefaces, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public uint Handle { get; }

    /// <summary>A byte for each pixel.</summary>
    public static long Bytes => Side * Side;

    /// <summary>False when the atlas is full.</summary>
    public bool TryGet(GlyphKey key, out AtlasGlyph glyph) => glyphs.TryGetValue(key, out glyph) || TryAdd(key, out glyph);

    public void Clear()
    {
        glyphs.Clear();
        left = top = rowHeight = 0;
    }

    private static SKBitmap Rasterise(SKPath shape, SKRectI box, float outline)
    {
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        if (outline > 0)
            canvas.DrawPath(shape, paint);

        return bitmap;
    }

    private bool TryAdd(GlyphKey key, out AtlasGlyph glyph)
    {
        using var shape = typefaces.Outline(key.CodePoint, key.Font) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(key.Size / Typefaces.Em, key.Size / Typefaces.Em, key.Shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, key.Outline + Margin, key.Outline + Margin), outwards: true);
        if (left + box.Width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);

        glyph = new(new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), new(new Vector2(left, top + box.Height) / Side, new Vector2(left + box.Width, top) / Side));
        if (top + box.Height > Side)
            return false;

        using var bitmap = Rasterise(shape, box, key.Outline);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, left, top, (uint)box.Width, (uint)box.Height, PixelFormat.Red, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        (left, rowHeight) = (left + box.Width, Math.Max(rowHeight, box.Height));
        glyphs[key] = glyph;
        return true;
    }
}
