namespace Bandbox.Scenes;

/// <summary>How many triangles a version of a mesh may spend, by how far off it is seen.</summary>
internal enum Fineness { Far, Mid, Near }

/// <summary>A mesh at each fineness.</summary>
internal sealed class MeshSet(Func<Fineness, Mesh> make)
{
    // Of the view's height, for a whole player.
    private const float MidBelow = 0.2f, FarBelow = 0.07f;
    private const float PlayerHalfHeight = 1.05f;

    private readonly Mesh near = make(Fineness.Near), mid = make(Fineness.Mid), far = make(Fineness.Far);

    /// <summary>Whatever its size, it turns coarser at the same distances as the player who wears it.</summary>
    public MeshRenderer Renderer(Material[] materials, SkeletonAnimator? skin = null)
    {
        var size = MathF.Max(near.Extents.X, MathF.Max(near.Extents.Y, near.Extents.Z)) / PlayerHalfHeight;
        return new() { Mesh = near, Materials = materials, Skin = skin, Simpler = [(MidBelow * size, mid), (FarBelow * size, far)] };
    }
}

internal static class Finenesses
{
    public static int Pick(this Fineness fineness, int near, int mid, int far) => fineness switch { Fineness.Near => near, Fineness.Mid => mid, _ => far };

    /// <summary>An ellipsoid, turned by Euler angles, with no more faces than its fineness needs.</summary>
    public static void Blob(this MeshBuilder mesh, Fineness fineness, Vector3 centre, Vector3 radii, Vector3 turn = default) =>
        mesh.Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(centre), () =>
        {
            // A coarse one has blunt ends; a true ellipsoid of so few faces would end in spikes.
            if (fineness == Fineness.Mid)
                mesh.Within(Matrix4x4.CreateScale(radii), () => mesh.Lathe(7, (0, -1), (0.66f, -0.8f), (1, 0), (0.66f, 0.8f), (0, 1)));
            else
                mesh.Sphere(Vector3.Zero, radii, fineness.Pick(10, 0, 4), fineness.Pick(6, 0, 2));
        });
}
