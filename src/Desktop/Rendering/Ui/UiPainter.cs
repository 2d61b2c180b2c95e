namespace Bandbox.Desktop;

/// <summary>Turns the UI's pictures and glyphs into quads.</summary>
internal sealed class UiPainter(UiBatches batches, PictureCache pictures, GlyphAtlas atlas) : IUiPainter
{
    private const float LargestGlyph = 256;

    // Sizes, outlines and places are rounded to this many steps a pixel, so that glyphs are shared.
    private const float GlyphSteps = 3;

    // Drawn smaller than this share of its texture, a picture would sparkle without mipmaps.
    private const float MipmapShare = 0.6f;

    private Matrix3x2 toScreen;
    private Rect clip;
    private float density;

    private bool IsPixelForPixel => MathF.Abs(toScreen.M11 - density) + MathF.Abs(toScreen.M22 - density) + MathF.Abs(toScreen.M12) < 0.001f;

    /// <param name="surface">Keeps the last frame's UI, and takes only what changed; null to draw all into the bound framebuffer.</param>
    public void Draw(IUiSurface? surface = null)
    {
        batches.Begin(surface);
        Canvas.PaintAll(this);
        batches.Finish();
    }

    public void Begin(Matrix3x2 toScreen, Rect clip, float canvasScale) => (this.toScreen, this.clip, density) = (toScreen, clip, canvasScale);

    public void DrawPicture(Picture? picture, Rect area, Rect part, Vector2 wholeSize, Color color)
    {
        if (picture is null)
        {
            batches.Add(new(UiShader.Plain, clip), area, toScreen, part, color);
            return;
        }

        if (pictures.Get(picture, wholeSize * density) is not { } texture)
            return;

        var isShrunk = wholeSize.X * new Vector2(toScreen.M11, toScreen.M12).Length() < texture.Size.Width * MipmapShare;
        if (isShrunk)
            texture.EnsureMipmaps();

        var uv = new Rect(new(part.Min.X, 1 - part.Min.Y), new(part.Max.X, 1 - part.Max.Y));
        var brush = new UiBrush(UiShader.Picture, clip, texture.Handle, isShrunk ? Filtering.BlendedMipmaps : Filtering.FullSize);
        batches.Add(brush, area, toScreen, uv, color, new(texture, texture.Version));
    }

    public void DrawGlyph(int codePoint, Font font, float size, float outline, Vector2 origin, Color color)
    {
        var pixelsPerUnit = MathF.Min(density, LargestGlyph / size);
        var place = Matrix3x2.CreateScale(1 / pixelsPerUnit) * Matrix3x2.CreateTranslation(origin) * toScreen;
        var shift = 0f;
        if (IsPixelForPixel)
        {
            // On whole pixels text stays sharp; the fraction that is left goes into the glyph's own picture.
            var x = Stepped(place.M31);
            place.Translation = new(MathF.Floor(x), MathF.Round(place.M32));
            shift = Stepped(x - place.M31);
        }

        var key = new GlyphKey(codePoint, font, Stepped(size * pixelsPerUnit), Stepped(outline * pixelsPerUnit), shift);
        if (!atlas.TryGet(key, out var glyph))
        {
            batches.Flush();
            atlas.Clear();
            atlas.TryGet(key, out glyph);
        }

        batches.Add(new(UiShader.Glyph, clip, atlas.Handle), glyph.Area, place, glyph.Uv, color, new(atlas, atlas.Generation));
    }

    private static float Stepped(float pixels) => MathF.Round(pixels * GlyphSteps) / GlyphSteps;
}
