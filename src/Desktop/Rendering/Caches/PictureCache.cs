using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>The textures behind every kind of picture.</summary>
internal sealed class PictureCache(GL gl, FrameCounts frame)
{
    // Pixel pictures come and go within a scene, and are quick to upload again.
    private const int PixelPictureLife = 600;

    // Frames that a packed picture stays on the card after it last showed: a call-out that comes back soon is not unpacked again.
    private const int RestAfter = 120;

    private readonly PackedPixels packing = new();

    private readonly Dictionary<SvgPicture, SvgTextures> vectors = [];
    private readonly Dictionary<PixelPicture, (Texture Texture, int Version)> bitmaps = [];
    private readonly Dictionary<CameraPicture, RenderTarget> views = [];

    /// <summary>Every picture is drawn at its proper size, however long that takes.</summary>
    public bool IsExact { get; set; }

    /// <param name="isHidden">Nothing on the stage shows it yet, so it may wait packed until it shows.</param>
    public Task Request(Picture? picture, Vector2 pixels, bool isHidden = false) =>
        picture is SvgPicture svg ? TexturesOf(svg).Request(pixels, isHidden) : Task.CompletedTask;

    /// <summary>Null for the picture of a camera that has not run yet.</summary>
    public Texture? Get(Picture picture, Vector2 pixels) => picture switch
    {
        SvgPicture svg => TexturesOf(svg).Get(pixels, IsExact),
        PixelPicture bitmap => Upload(bitmap),
        _ => views.GetValueOrDefault((CameraPicture)picture)?.Texture,
    };

    public RenderTarget TargetFor(CameraPicture picture, PixelSize size)
    {
        var target = views[picture] = RenderTarget.Fit(gl, views.GetValueOrDefault(picture), size);
        target.Texture!.LastUsed = frame.Number;
        target.Texture.MarkChanged();
        return target;
    }

    public long PictureBytes => vectors.Values.Sum(textures => textures.Bytes) + bitmaps.Values.Sum(held => held.Texture.Bytes);

    public long SurfaceBytes => views.Values.Sum(target => target.Bytes);

    public long PackedBytes => vectors.Values.Sum(textures => textures.PackedBytes);

    /// <summary>Each picture's name and the bytes of its textures.</summary>
    public IEnumerable<(string Name, long Bytes)> Held() =>
        vectors.Select(held => (held.Key.Name, held.Value.Bytes)).Concat(bitmaps.Select(held => (held.Key.Name, held.Value.Texture.Bytes)));

    public void Tidy()
    {
        UploadFinished();
        FreeBitmaps(frame.Number - PixelPictureLife);
        foreach (var textures in vectors.Values)
        {
            if (!textures.IsWorn)
                textures.RestUnusedSince(frame.Number - RestAfter);
        }
    }

    /// <summary>Keeps on the card, seen or not, what a running mesh wears.</summary>
    public void Wear(Material[] materials)
    {
        foreach (var material in materials)
        {
            if (material.Picture is SvgPicture picture && vectors.TryGetValue(picture, out var textures))
                textures.Wear();
        }
    }

    /// <summary>Rests what these wear, if it may rest.</summary>
    public void Rest(Material[] materials)
    {
        foreach (var material in materials)
        {
            if (material.Picture is SvgPicture picture && vectors.TryGetValue(picture, out var textures))
                textures.RestUnusedSince(long.MaxValue);
        }
    }

    /// <summary>
    /// Once every running mesh has worn what it wears this frame, rests what no mesh wears, before the frame puts what they now wear on
    /// the card: a change of kits holds one set, not both.
    /// </summary>
    public void RestUnworn()
    {
        foreach (var textures in vectors.Values)
        {
            if (textures.IsWorn)
                textures.RestUnusedSince(frame.Number);
        }
    }

    /// <summary>Puts the vector pictures that are made on the card, and lets go of their pixels.</summary>
    public void UploadFinished()
    {
        foreach (var textures in vectors.Values)
            textures.UploadFinished();
    }

    public void FreeUnusedSince(long frameNumber)
    {
        FreeBitmaps(frameNumber);
        foreach (var (picture, textures) in vectors)
        {
            textures.FreeUnusedSince(frameNumber);
            if (textures.IsEmpty)
                vectors.Remove(picture);
        }

        foreach (var (picture, target) in views)
        {
            if (target.Texture!.LastUsed < frameNumber && views.Remove(picture))
                target.Dispose();
        }
    }

    private void FreeBitmaps(long unusedSince)
    {
        foreach (var (picture, (texture, _)) in bitmaps)
        {
            if (texture.LastUsed < unusedSince && bitmaps.Remove(picture))
                texture.Dispose();
        }
    }

    private SvgTextures TexturesOf(SvgPicture picture) =>
        vectors.TryGetValue(picture, out var textures) ? textures : vectors[picture] = new(gl, picture, frame, packing);

    private Texture Upload(PixelPicture picture)
    {
        if (!bitmaps.TryGetValue(picture, out var held))
            held.Texture = new(gl, PixelSize.Of(picture.Size), picture.Pixels);
        else if (held.Version != picture.Version)
            held.Texture.Replace(picture.Pixels);

        bitmaps[picture] = (held.Texture, picture.Version);
        held.Texture.LastUsed = frame.Number;
        return held.Texture;
    }
}
