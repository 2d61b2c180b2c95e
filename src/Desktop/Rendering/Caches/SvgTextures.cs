using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>One vector picture at each size that it is shown in.</summary>
internal sealed class SvgTextures(GL gl, SvgPicture picture, FrameCounts frame)
{
    private const int LongestSide = 4096;
    private const int MostSizes = 4;

    // A texture serves any size for which it is between these multiples of what is needed.
    private const float SmallestShare = 0.97f;
    private const float LargestShare = 1.4f;

    private readonly List<Texture> textures = [];
    private readonly List<(PixelSize Size, Task<SKBitmap> Pixels)> pending = [];

    public bool IsEmpty => textures.Count == 0 && pending.Count == 0;

    public long Bytes => textures.Sum(texture => texture.Bytes);

    /// <summary>Starts on the size in the background, unless one that serves is there or on its way.</summary>
    public Task Request(Vector2 pixels)
    {
        var size = Limited(pixels);
        if (Nearest(size) is { } texture && Serves(texture.Size, size))
        {
            texture.LastUsed = frame.Number;
            return Task.CompletedTask;
        }

        foreach (var job in pending)
        {
            if (Serves(job.Size, size))
                return job.Pixels;
        }

        return Begin(size);
    }

    /// <param name="waits">False lets another size stand in while the right one is made, as when the window is resized.</param>
    public Texture Get(Vector2 pixels, bool waits)
    {
        var size = Limited(pixels);
        if (Nearest(size) is not { } texture || (waits && !Serves(texture.Size, size)))
        {
            Request(pixels).Wait();
            UploadFinished();
            texture = Nearest(size)!;
        }
        else if (pending.Count == 0 && !Serves(texture.Size, size))
        {
            Begin(size);
        }

        texture.LastUsed = frame.Number;
        return texture;
    }

    public void UploadFinished()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (!pending[i].Pixels.IsCompleted)
                continue;

            using var bitmap = pending[i].Pixels.Result;
            if (textures.Count >= MostSizes)
                FreeUnusedSince(frame.Number - 1);
            textures.Add(new(gl, pending[i].Size, bitmap.GetPixelSpan()) { LastUsed = frame.Number });
            pending.RemoveAt(i);
        }
    }

    public void FreeUnusedSince(long frameNumber)
    {
        for (var i = textures.Count - 1; i >= 0; i--)
        {
            if (textures[i].LastUsed >= frameNumber)
                continue;

            textures[i].Dispose();
            textures.RemoveAt(i);
        }
    }

    private static PixelSize Limited(Vector2 pixels) => PixelSize.Of(Vector2.Min(pixels, new(LongestSide)));

    private static bool Serves(PixelSize had, PixelSize wanted) =>
        had.ToVector() / wanted.ToVector() is { X: >= SmallestShare and <= LargestShare, Y: >= SmallestShare and <= LargestShare };

    private Task<SKBitmap> Begin(PixelSize size)
    {
        pending.Add((size, BackgroundWork.Run(() => SvgRasteriser.Rasterise(picture, size))));
        return pending[^1].Pixels;
    }

    private Texture? Nearest(PixelSize size)
    {
        var (nearest, least) = (default(Texture), float.MaxValue);
        foreach (var texture in textures)
        {
            var misfit = Vector2.Distance(texture.Size.ToVector(), size.ToVector()) + (Serves(texture.Size, size) ? 0 : 2 * LongestSide);
            if (misfit < least)
                (nearest, least) = (texture, misfit);
        }

        return nearest;
    }
}
