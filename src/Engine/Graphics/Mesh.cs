using System.Runtime.InteropServices;

namespace Bandbox.Engine;

/// <param name="Uv">(0, 0) is the picture's top left corner.</param>
/// <param name="Color">From <see cref="Engine.Color.Pack"/>; multiplies the material.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, BoneWeights Bones = default);

/// <summary>The two bones that move a vertex, and the second one's share out of 255.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct BoneWeights(byte First, byte Second, byte Share)
{
    public static BoneWeights Of(int bone) => new((byte)bone, (byte)bone, 0);

    public static BoneWeights Between(int first, int second, float share) => new((byte)first, (byte)second, (byte)(Maths.Clamp01(share) * 255));
}

/// <summary>
/// Triangles that never change, with one index list for each material slot.
/// A triangle a, b, c faces along (b − a) × (c − a), which is clockwise on screen.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[][] slots)
    {
        (Name, Vertices, Slots) = (name, vertices, slots);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        (Centre, Extents) = vertices.Length == 0 ? default : ((min + max) / 2, (max - min) / 2);
    }

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public int[][] Slots { get; }

    /// <summary>The middle of the box around it.</summary>
    public Vector3 Centre { get; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Extents { get; }

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;
}
