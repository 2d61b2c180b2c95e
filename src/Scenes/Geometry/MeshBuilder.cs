namespace Bandbox.Scenes;

/// <summary>
/// Collects triangles into a <see cref="Mesh"/>. The settable properties are the pen: they apply to whatever is added next.
/// Corners are given clockwise as seen from the front.
/// </summary>
public sealed partial class MeshBuilder(int slotCount = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int>[] slots = [.. Enumerable.Range(0, slotCount).Select(_ => new List<int>())];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool isMirrored;

    public int Slot { get; set; }
    public Color Color { get; set; } = Color.White;
    public BoneWeights Bones { get; set; }

    /// <summary>Where in the picture vertices without a place of their own take their colour.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>Bakes light: from a vertex's final position and normal to a colour that multiplies it.</summary>
    public Func<Vector3, Vector3, Color>? Light { get; set; }

    /// <summary>Places what is added. A mirroring transform keeps faces pointing outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>Adds things in a space of their own inside the current one.</summary>
    public void Within(Matrix4x4 placement, Action add)
    {
        var outer = Transform;
        Transform = placement * outer;
        add();
        Transform = outer;
    }

    /// <returns>The vertex's index.</returns>
    public int Add(MeshPoint point, Vector3 normal)
    {
        var position = Vector3.Transform(point.Position, Transform);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal == Vector3.Zero ? Vector3.UnitY : normal, normalTransform));
        var color = (point.Color ?? Color) * (Light?.Invoke(position, normal) ?? Color.White);
        vertices.Add(new(position, normal, point.Uv ?? Uv, color.Pack(), point.Bones ?? Bones));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, unless two of them are in the same place, as at a sphere's pole.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (!Coincide(a, b) && !Coincide(b, c) && !Coincide(c, a))
            slots[Slot].AddRange(isMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>A flat convex face.</summary>
    public void Polygon(params ReadOnlySpan<MeshPoint> corners)
    {
        var (normal, origin) = (Vector3.Zero, corners[0].Position);
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);

        var first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    public void Quad(MeshPoint topLeft, MeshPoint topRight, MeshPoint bottomRight, MeshPoint bottomLeft) =>
        Polygon(topLeft, topRight, bottomRight, bottomLeft);

    /// <summary>A quad that shows the part of the picture between two of its points.</summary>
    public void Quad(MeshPoint topLeft, MeshPoint topRight, MeshPoint bottomRight, MeshPoint bottomLeft, Vector2 uvFrom, Vector2 uvTo) =>
        Polygon(
            topLeft with { Uv = uvFrom },
            topRight with { Uv = new(uvTo.X, uvFrom.Y) },
            bottomRight with { Uv = uvTo },
            bottomLeft with { Uv = new(uvFrom.X, uvTo.Y) });

    public Mesh Build(string name) => new(name, [.. vertices], [.. slots.Select(slot => slot.ToArray())]);

    private bool Coincide(int a, int b) =>
        Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position) < Maths.NoLength * Maths.NoLength;
}
