namespace Bandbox.Desktop;

// What the renderer holds, for the bench's account of memory.
public sealed partial class Renderer
{
    public GraphicsMemory Memory() => new(
        pictures.PictureBytes,
        pictures.SurfaceBytes + world.StillBytes + composed.Bytes + new[] { smoothScreen, smoothPicture, capture }.Sum(target => target?.Bytes ?? 0),
        ui.GlyphBytes,
        meshes.Bytes,
        meshes.CopyBytes,
        pictures.PackedBytes);

    /// <summary>The pictures that hold the most, largest first.</summary>
    public IEnumerable<(string Name, long Bytes)> LargestPictures(int count) => pictures.Held().OrderByDescending(held => held.Bytes).Take(count);
}
