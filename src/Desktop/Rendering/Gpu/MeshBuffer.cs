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
        Describe(3, VertexAttribPointerType.Float);
        Describe(3, VertexAttribPointerType.Float);
        Describe(2, VertexAttribPointerType.Float);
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

    /// <summary>For each bone, the box round the resting vertices that it moves; with negative extents where it moves none.</summary>
    public (Vector3 Centre, Vector3 Extents)[] BoneBoxes { get; private set; } = [];

    public void Fill(ReadOnlySpan<Vertex> vertexData, ReadOnlySpan<int> indexData, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertexData, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexData, usage);
        Bytes = (long)vertexData.Length * sizeof(Vertex) + (long)indexData.Length * sizeof(int);
    }

    /// <summary>Puts the mesh's slots end to end.</summary>
    public void Fill(Mesh mesh)
    {
        var (all, count) = (ArrayPool<int>.Shared.Rent(mesh.TriangleCount * 3), 0);
        foreach (var slot in mesh.Slots)
        {
            slot.CopyTo(all, count);
            count += slot.Length;
        }

        Fill(mesh.Vertices, all.AsSpan(0, count), BufferUsageARB.StaticDraw);
        ArrayPool<int>.Shared.Return(all);
        BoneBoxes = BoxesOf(mesh.Vertices);
    }

    private static (Vector3 Centre, Vector3 Extents)[] BoxesOf(Vertex[] vertices)
    {
        const int ShareOfAll = 255;
        var (low, high, count) = (new Vector3[Skeleton.MaxBones], new Vector3[Skeleton.MaxBones], 0);
        Array.Fill(low, new(float.MaxValue));
        Array.Fill(high, new(float.MinValue));
        foreach (var (position, _, _, _, (first, second, share)) in vertices)
        {
            for (var which = 0; which < 2; which++)
            {
                var bone = which == 0 ? first : second;
                if (which == 0 ? share == ShareOfAll : share == 0)
                    continue;

                (low[bone], high[bone], count) = (Vector3.Min(low[bone], position), Vector3.Max(high[bone], position), Math.Max(count, bone + 1));
            }
        }

        var boxes = new (Vector3 Centre, Vector3 Extents)[count];
        for (var bone = 0; bone < count; bone++)
            boxes[bone] = ((low[bone] + high[bone]) / 2, (high[bone] - low[bone]) / 2);

        return boxes;
    }

    public void Draw(int firstIndex, int count, FrameCounts counts)
    {
        gl.BindVertexArray(array);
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
