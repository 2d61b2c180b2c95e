using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>The meshes that are on the graphics card, each with its slots' indices end to end.</summary>
internal sealed class MeshCache(GL gl, FrameCounts frame)
{
    private readonly Dictionary<Mesh, MeshBuffer> buffers = [];

    public MeshBuffer Get(Mesh mesh)
    {
        if (!buffers.TryGetValue(mesh, out var buffer))
        {
            buffers[mesh] = buffer = new(gl);
            buffer.Fill(mesh.Vertices, [.. mesh.Slots.SelectMany(slot => slot)], BufferUsageARB.StaticDraw);
        }

        buffer.LastUsed = frame.Number;
        return buffer;
    }

    public void FreeUnusedSince(long frameNumber)
    {
        foreach (var (mesh, buffer) in buffers)
        {
            if (buffer.LastUsed < frameNumber && buffers.Remove(mesh))
                buffer.Dispose();
        }
    }
}
