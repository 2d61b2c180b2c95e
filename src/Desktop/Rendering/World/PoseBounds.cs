using System.Runtime.CompilerServices;

namespace Bandbox.Desktop;

/// <summary>
/// Where a posed mesh is: each bone carries the box of the vertices that it moves, and a vertex between two bones lies
/// between the places where each would carry it. Closer than a box grown for any pose, so a figure just out of sight is left out.
/// </summary>
internal sealed class PoseBounds
{
    private static readonly (Vector3 Min, Vector3 Max) Nothing = (new(float.MaxValue), new(float.MinValue));

    private readonly ConditionalWeakTable<Mesh, (Vector3 Min, Vector3 Max)[]> byMesh = [];

    /// <returns>An upright box in the space of the skin's object; none if the mesh names bones that the skeleton lacks.</returns>
    public (Vector3 Centre, Vector3 Extents)? Of(Mesh mesh, SkeletonAnimator skin)
    {
        var (boxes, (min, max)) = (BonesOf(mesh), Nothing);
        for (var bone = 0; bone < boxes.Length; bone++)
        {
            var (low, high) = boxes[bone];
            if (low.X > high.X)
                continue;
            if (bone >= skin.Skeleton.Bones.Count)
                return null;

            var toPose = skin.SkinMatrix(bone);
            var (centre, extents) = (Vector3.Transform((low + high) / 2, toPose), View.Spread((high - low) / 2, toPose));
            (min, max) = (Vector3.Min(min, centre - extents), Vector3.Max(max, centre + extents));
        }

        return min.X > max.X ? null : ((min + max) / 2, (max - min) / 2);
    }

    /// <summary>Learns which vertices each bone moves, so that the first frame to show the mesh need not.</summary>
    public void Learn(Mesh mesh) => BonesOf(mesh);

    private (Vector3 Min, Vector3 Max)[] BonesOf(Mesh mesh)
    {
        if (byMesh.TryGetValue(mesh, out var boxes))
            return boxes;

        boxes = new (Vector3, Vector3)[Skeleton.MaxBones];
        Array.Fill(boxes, Nothing);
        foreach (var vertex in mesh.Vertices)
        {
            Grow(vertex.Bones.First, vertex.Position);
            if (vertex.Bones.Share > 0)
                Grow(vertex.Bones.Second, vertex.Position);
        }

        byMesh.AddOrUpdate(mesh, boxes);
        return boxes;

        void Grow(int bone, Vector3 position) => boxes[bone] = (Vector3.Min(boxes[bone].Min, position), Vector3.Max(boxes[bone].Max, position));
    }
}
