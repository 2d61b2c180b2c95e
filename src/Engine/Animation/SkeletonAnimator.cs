namespace Bandbox.Engine;

/// <summary>Plays and blends clips on a skeleton in game time. Poses are worked out only when someone asks.</summary>
public sealed class SkeletonAnimator : Animator
{
    private const int MaxLayers = 4;

    // Oldest first; each fades in over those before it.
    private readonly List<(AnimationClip Clip, double Start)> layers = new(MaxLayers);
    private Matrix4x4[] boneMatrices = [];
    private double sampledAt = double.NaN;

    /// <remarks>Its poses are sized here, so that a figure first seen in the middle of a match allocates nothing.</remarks>
    public required Skeleton Skeleton
    {
        get;
        init => (field, boneMatrices) = (value, new Matrix4x4[value.Bones.Count]);
    }
    public required IReadOnlyDictionary<string, AnimationClip> Clips { get; init; }

    /// <summary>The trigger it starts from each time it is shown.</summary>
    public required string FirstTrigger { get; init; }

    /// <summary>Seconds added to looping clips, so that neighbours do not move in step.</summary>
    public float LoopOffset { get; init; }

    public AnimationClip? CurrentClip
    {
        get
        {
            FollowOn();
            return layers.Count > 0 ? layers[^1].Clip : null;
        }
    }

    public override bool HasTrigger(string trigger) => Clips.ContainsKey(trigger);

    /// <summary>From the bone's space to this object's.</summary>
    public Matrix4x4 BoneMatrix(int bone)
    {
        if (sampledAt != Clock.Now)
            Sample();

        return boneMatrices[bone];
    }

    /// <summary>Carries a vertex of the resting mesh to where the bone has it now.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Matrix4x4.CreateTranslation(-Skeleton.RestPosition(bone)) * BoneMatrix(bone);

    protected override void Play(string trigger)
    {
        // Firing a loop that already plays must not jerk it back to its start.
        var clip = Clips[trigger];
        if (!(clip.Loops && ReferenceEquals(CurrentClip, clip)))
            Begin(clip, Clock.Now);
    }

    protected override void OnEnable()
    {
        if (layers.Count == 0)
            SetTrigger(FirstTrigger);
    }

    protected override void OnDisable() => layers.Clear();

    private void Begin(AnimationClip clip, double start)
    {
        // A clip replaced in the moment it began was never seen, so there is nothing to blend from.
        if (layers.Count > 0 && layers[^1].Start == start)
            layers.RemoveAt(layers.Count - 1);
        if (layers.Count == MaxLayers)
            layers.RemoveAt(0);

        layers.Add((clip, start));
        sampledAt = double.NaN;
    }

    private void FollowOn()
    {
        while (layers is [.., ({ Next: { } next } clip, var start)] && Clock.Now >= start + clip.Length)
            Begin(next, start + clip.Length);
        while (layers.Count > 1 && Weight(1) >= 1)
            layers.RemoveAt(0);
    }

    private float Weight(int layer) =>
        layers[layer].Clip.BlendIn <= 0 ? 1 : Maths.SmoothStep(0, layers[layer].Clip.BlendIn, (float)(Clock.Now - layers[layer].Start));

    private void Sample()
    {
        FollowOn();
        var count = Skeleton.Bones.Count;
        Span<BonePose> pose = stackalloc BonePose[count];
        Span<BonePose> layerPose = stackalloc BonePose[count];
        Skeleton.Rest(pose);
        for (var layer = 0; layer < layers.Count; layer++)
        {
            var (clip, start) = layers[layer];
            var time = Clock.Now - start;
            Skeleton.Rest(layerPose);
            clip.Sample((float)(clip.Loops ? (time + LoopOffset) % clip.Length : Math.Min(time, clip.Length)), layerPose);
            var weight = layer == 0 ? 1 : Weight(layer);
            for (var i = 0; i < count; i++)
                pose[i] = new(Vector3.Lerp(pose[i].Position, layerPose[i].Position, weight), Quaternion.Lerp(pose[i].Rotation, layerPose[i].Rotation, weight));
        }

        Chain(pose);
        sampledAt = Clock.Now;
    }

    private void Chain(ReadOnlySpan<BonePose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var local = Matrix4x4.CreateFromQuaternion(pose[i].Rotation) with { Translation = pose[i].Position };
            var parent = Skeleton.Bones[i].Parent;
            boneMatrices[i] = parent < 0 ? local : local * boneMatrices[parent];
        }
    }
}
