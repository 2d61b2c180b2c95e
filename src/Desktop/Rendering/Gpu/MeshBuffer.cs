/*
 * Keeps one vertex array with its vertex and index buffers, and draws ranges of triangles from
 * them. The constructor records the layout of Vertex in the array once, so later fills and draws
 * only bind it. A mesh has its slots joined into one index list and goes through the span overload
 * of Fill, which streamed quads call directly. Draw counts its range in that joined list, so a
 * fill must come first.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;

    public MeshBuffer(GL gl)
    {
        (this.gl, array, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // The members of Vertex, in order.
        var (location, offset) = (0u, 0);
        // Locations run from 0 to 4 and offsets come out as 0, 12, 24, 32 and 36, so a change to
        // the members of Vertex must be matched here.
        Describe(3, VertexAttribPointerType.Float);
        Describe(3, VertexAttribPointerType.Float);
        Describe(2, VertexAttribPointerType.Float);
        // Normalised: a byte of 255 reaches the shader as 1.0, where the next four arrive as 0 to
        // 255.
        Describe(4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, VertexAttribPointerType.UnsignedByte);

        void Describe(int count, VertexAttribPointerType type, bool isFraction = false)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isFraction, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }

    /// <summary>The frame that last needed it.</summary>
    public long LastUsed { get; set; }

    /// <summary>What the last fill put on the card.</summary>
    public long Bytes { get; private set; }

    /// <summary>The boxes around the triangles of a mesh that never changes; none for one that is filled afresh.</summary>
    public TriangleRuns Runs { get; private set; } = TriangleRuns.None;

    public void Fill(ReadOnlySpan<Vertex> vertexData, ReadOnlySpan<int> indexData, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        // The vertex array remembers its index buffer but not this binding, so only this one is
        // made again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertexData, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexData, usage);
        Bytes = (long)vertexData.Length * sizeof(Vertex) + (long)indexData.Length * sizeof(int);
        Runs = TriangleRuns.None;
    }

    /// <summary>Puts the mesh's slots end to end.</summary>
    public void Fill(Mesh mesh)
    {
        // The pool may lend a longer array than asked for, so count marks the part in use.
        var (all, count) = (ArrayPool<int>.Shared.Rent(mesh.TriangleCount * 3), 0);
        foreach (var slot in mesh.Slots)
        {
            slot.CopyTo(all, count);
            count += slot.Length;
        }

        Fill(mesh.Vertices, all.AsSpan(0, count), BufferUsageARB.StaticDraw);
        // Set after the fill, which resets the runs to none.
        Runs = TriangleRuns.Of(mesh.Vertices, all.AsSpan(0, count));
        ArrayPool<int>.Shared.Return(all);
    }

    public void Draw(int firstIndex, int count, FrameCounts counts)
    {
        gl.BindVertexArray(array);
        // The last argument is an offset in bytes: first index 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        counts.DrawCalls++;
        counts.Triangles += count / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
