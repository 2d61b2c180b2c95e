namespace Bandbox.Desktop;

/// <summary>Turns the UI's pictures and glyphs into quads.</summary>
internal sealed class UiPainter(UiBatches batches, PictureCache pictures, Typefaces typefaces, GlyphAtlas coverage, GlyphAtlas colours) : IUiPainter
{
    private const float LargestGlyph = 256;

    /// <summary>Room for the box of the largest glyph, its outline included, so that no glyph in play needs more.</summary>
    public const int LargestGlyphBox = (int)(LargestGlyph * 1.25f);

    // Sizes, outlines and places are rounded to this many steps a pixel, so that glyphs are shared.
    private const float GlyphSteps = 3;

    // Drawn smaller than this share of its texture, a picture would sparkle without mipmaps.
    private const float MipmapShare = 0.6f;

    /// <summary>What the glyph atlases hold.</summary>
    public long GlyphBytes => coverage.Bytes + colours.Bytes;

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

    // A picture cut into nine parts for its border.
    private const int SlicedQuads = 9;

    /// <summary>
    /// Gets the characters of the stage's fonts ready, and room for all its UI, hidden too, so that what first shows in play
    /// makes no garbage.
    /// </summary>
    public void Prepare(IReadOnlyCollection<Image> images, IReadOnlyCollection<Label> labels)
    {
        Canvas.MakeRoom(images.Count);
        coverage.Prepare(labels.Select(label => label.Font).Distinct());
        foreach (var label in labels)
            label.PrepareLayout();

        var quads = images.Sum(image => image.Picture is { Border: > 0 } ? SlicedQuads : 1) + labels.Sum(label => label.MostGlyphQuads);
        batches.EnsureCapacity(quads, runs: images.Count + labels.Count);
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

    public void DrawGlyph(uint glyph, int codePoint, float size, float outline, Vector2 origin, Color color, bool isShade)
    {
        // A picture glyph has no shape to fatten; its shadow is its silhouette, and it is otherwise in its own colours.
        var isColour = typefaces.IsColour(glyph);
        if (isColour && outline > 0)
            return;
        if (isColour && !isShade)
            color = Color.White.WithAlpha(color.A);

        var atlas = isColour ? colours : coverage;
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

        var key = new GlyphKey(glyph, Stepped(size * pixelsPerUnit), Stepped(outline * pixelsPerUnit), shift);
        if (!atlas.TryGet(key, out var placed))
        {
            batches.Flush();
            atlas.Clear();
            atlas.TryGet(key, out placed);
        }

        var shader = isColour ? UiShader.Picture : UiShader.Glyph;
        batches.Add(new(shader, clip, atlas.Handle), placed.Area, place, placed.Uv, color, new(atlas, atlas.Generation));
    }

    private static float Stepped(float pixels) => MathF.Round(pixels * GlyphSteps) / GlyphSteps;
}
