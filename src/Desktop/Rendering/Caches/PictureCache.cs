using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>The textures behind every kind of picture.</summary>
internal sealed class PictureCache(GL gl, FrameCounts frame)
{
    // Pixel pictures come and go within a scene, and are quick to upload again.
    private const int PixelPictureLife = 600;

    private readonly Dictionary<SvgPicture, SvgTextures> vectors = [];
    private readonly Dictionary<PixelPicture, (Texture Texture, int Version)> bitmaps = [];
    private readonly Dictionary<CameraPicture, RenderTarget> views = [];

    /// <summary>Every picture is drawn at its proper size, however long that takes.</summary>
    public bool IsExact { get; set; }

    public Task Request(Picture? picture, Vector2 pixels) => picture is SvgPicture svg ? TexturesOf(svg).Request(pixels) : Task.CompletedTask;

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

    /// <summary>Each picture's name and the bytes of its textures.</summary>
    public IEnumerable<(string Name, long Bytes)> Held() =>
        vectors.Select(held => (held.Key.Name, held.Value.Bytes)).Concat(bitmaps.Select(held => (held.Key.Name, held.Value.Texture.Bytes)));

    public void Tidy()
    {
        UploadFinished();
        FreeBitmaps(frame.Number - PixelPictureLife);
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
        vectors.TryGetValue(picture, out var textures) ? textures : vectors[picture] = new(gl, picture, frame);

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
