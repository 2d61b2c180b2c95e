namespace Bandbox.Desktop;

/// <summary>Bytes that the renderer holds, on the card and beside it, for finding where the memory goes.</summary>
/// <param name="Pictures">Textures of vector art and of pixel pictures, with their mipmaps.</param>
/// <param name="Surfaces">Off-screen surfaces: the smooth screen, camera pictures, captures.</param>
/// <param name="Glyphs">The glyph atlases.</param>
/// <param name="Meshes">Vertices and indices on the card.</param>
/// <param name="MeshCopies">The same meshes as they are kept in managed memory.</param>
/// <param name="PackedPictures">The pixels of pictures that may rest off the card, compressed in managed memory.</param>
public readonly record struct GraphicsMemory(long Pictures, long Surfaces, long Glyphs, long Meshes, long MeshCopies, long PackedPictures)
{
    public long OnCard => Pictures + Surfaces + Glyphs + Meshes;
}
