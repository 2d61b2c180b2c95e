using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Quads that are made afresh for every frame.</summary>
internal sealed class QuadStream(GL gl)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public MeshBuffer Buffer { get; } = new(gl);
    public int IndexCount => indices.Count;

    /// <summary>The corners in order round the edge.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
        vertices.AddRange(corners);
        indices.AddRange(triangles);
    }

    public void EnsureCapacity(int quadCount)
    {
        vertices.EnsureCapacity(quadCount * 4);
        indices.EnsureCapacity(quadCount * 6);
    }

    /// <summary>Moves what was added into the buffer, and starts again.</summary>
    public void Upload()
    {
        if (indices.Count > 0)
            Buffer.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        vertices.Clear();
        indices.Clear();
    }
}
