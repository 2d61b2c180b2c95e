using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>The meshes that are on the graphics card.</summary>
internal sealed class MeshCache(GL gl, FrameCounts frame)
{
    private readonly Dictionary<Mesh, MeshBuffer> buffers = [];

    public MeshBuffer Get(Mesh mesh)
    {
        if (!buffers.TryGetValue(mesh, out var buffer))
        {
            buffers[mesh] = buffer = new(gl);
            buffer.Fill(mesh);
        }

        buffer.LastUsed = frame.Number;
        return buffer;
    }

    public long Bytes => buffers.Values.Sum(buffer => buffer.Bytes);

    /// <summary>What the meshes on the card also take in managed memory.</summary>
    public unsafe long CopyBytes => buffers.Keys.Sum(mesh => (long)mesh.Vertices.Length * sizeof(Vertex) + mesh.TriangleCount * 3L * sizeof(int));

    public void FreeUnusedSince(long frameNumber)
    {
        foreach (var (mesh, buffer) in buffers)
        {
            if (buffer.LastUsed < frameNumber && buffers.Remove(mesh))
                buffer.Dispose();
        }
    }
}
