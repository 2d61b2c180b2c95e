using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>
/// One vector picture at each size that it is shown in. A picture that a scene holds hidden is kept packed, off the card, until it
/// first shows, and rests again once it has not shown for a while: a match's call-outs show for a second or two each.
/// </summary>
internal sealed class SvgTextures(GL gl, SvgPicture picture, FrameCounts frame, PackedPixels packing)
{
    /// <summary>The least, in bytes of pixels, that is worth packing.</summary>
    public const int SmallestPacked = 128 * 128 * 4;

    private const int LongestSide = 4096;
    private const int MostSizes = 4;

    // A texture serves any size for which it is between these multiples of what is needed.
    private const float SmallestShare = 0.97f;
    private const float LargestShare = 1.4f;

    private readonly List<Texture> textures = [];
    private readonly List<(PixelSize Size, Task<Made> Pixels)> pending = [];

    // The pixels of each texture that may rest.
    private readonly Dictionary<Texture, byte[]> packed = [];

    public bool IsEmpty => textures.Count == 0 && pending.Count == 0;

    public long Bytes => textures.Sum(texture => texture.Bytes);

    /// <summary>What the packed pixels take in managed memory.</summary>
    public long PackedBytes => packed.Values.Sum(pixels => (long)pixels.Length);

    /// <summary>Starts on the size in the background, unless one that serves is there or on its way.</summary>
    /// <param name="isHidden">Nothing shows it yet: it is packed once made, and goes on the card only when it shows.</param>
    public Task Request(Vector2 pixels, bool isHidden = false)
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

        return Begin(size, isHidden);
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
            Begin(size, isHidden: false);
        }

        if (!texture.IsOnCard)
            texture.Restore(packing.Unpack(packed[texture], texture.PixelBytes));

        texture.LastUsed = frame.Number;
        return texture;
    }

    public void UploadFinished()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (!pending[i].Pixels.IsCompleted)
                continue;

            var (bitmap, pixels) = pending[i].Pixels.Result;
            if (textures.Count >= MostSizes)
                FreeUnusedSince(frame.Number - 1);
            using (bitmap)
                textures.Add(bitmap is null ? Texture.Resting(gl, pending[i].Size) : new(gl, pending[i].Size, bitmap.GetPixelSpan()));
            textures[^1].LastUsed = frame.Number;
            if (pixels is not null)
            {
                packed[textures[^1]] = pixels;
                packing.MakeRoom(textures[^1].PixelBytes);
            }

            pending.RemoveAt(i);
        }
    }

    /// <summary>Whether meshes wear it, rather than images show it.</summary>
    public bool IsWorn { get; private set; }

    /// <summary>
    /// Marks the size that a mesh draws it at as in use, without putting it on the card. The sizes that images show it at are
    /// left to come and go with the images.
    /// </summary>
    public void Wear()
    {
        IsWorn = true;
        if (Nearest(Limited(picture.Size)) is { } worn)
            worn.LastUsed = frame.Number;
    }

    /// <summary>Takes off the card what may rest and has not shown since a frame.</summary>
    public void RestUnusedSince(long frameNumber)
    {
        foreach (var texture in packed.Keys)
        {
            if (texture.IsOnCard && texture.LastUsed < frameNumber)
                texture.Rest();
        }
    }

    public void FreeUnusedSince(long frameNumber)
    {
        for (var i = textures.Count - 1; i >= 0; i--)
        {
            if (textures[i].LastUsed >= frameNumber)
                continue;

            textures[i].Dispose();
            packed.Remove(textures[i]);
            textures.RemoveAt(i);
        }
    }

    private static PixelSize Limited(Vector2 pixels) => PixelSize.Of(Vector2.Min(pixels, new(LongestSide)));

    private static bool Serves(PixelSize had, PixelSize wanted) =>
        had.ToVector() / wanted.ToVector() is { X: >= SmallestShare and <= LargestShare, Y: >= SmallestShare and <= LargestShare };

    private Task<Made> Begin(PixelSize size, bool isHidden)
    {
        // Once a picture rests, so does each size of it, as when the window is resized.
        var packs = (isHidden || packed.Count > 0) && size.Width * size.Height * 4 >= SmallestPacked;
        pending.Add((size, BackgroundWork.Run(() => Make(size, packs))));
        return pending[^1].Pixels;
    }

    private Made Make(PixelSize size, bool packs)
    {
        var bitmap = SvgRasteriser.Rasterise(picture, size);
        if (!packs)
            return new(bitmap, null);

        using (bitmap)
            return new(null, PackedPixels.Pack(bitmap.GetPixelSpan()));
    }

    /// <summary>The pixels to go on the card, or those that are packed to wait off it.</summary>
    private readonly record struct Made(SKBitmap? Bitmap, byte[]? Packed);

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
