namespace Bandbox.Engine;

/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Offset">From the parent's joint to this one at rest. No bone is rotated at rest.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Offset);

/// <summary>Where a bone is relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation);

/// <summary>The bones that a skinned mesh hangs on.</summary>
public sealed class Skeleton
{
    public const int MaxBones = 32;

    private readonly Vector3[] joints;

    public Skeleton(IReadOnlyList<Bone> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        Bones = bones;
        joints = new Vector3[bones.Count];
        for (var i = 0; i < bones.Count; i++)
            joints[i] = bones[i].Offset + (bones[i].Parent < 0 ? Vector3.Zero : joints[bones[i].Parent]);
    }

    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>Where the bone's joint is in the mesh at rest.</summary>
    public Vector3 RestPosition(int bone) => joints[bone];

    public void Rest(Span<BonePose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = new(Bones[i].Offset, Quaternion.Identity);
    }
}
