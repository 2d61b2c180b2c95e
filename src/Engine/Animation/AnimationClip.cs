namespace Bandbox.Engine;

/// <summary>Writes the pose at a time within a clip over the rest pose it is given.</summary>
public delegate void PoseSampler(float time, Span<BonePose> pose);

/// <summary>A movement. At its end it loops, hands over to <see cref="Next"/>, or holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, PoseSampler Sample)
{
    public bool Loops { get; init; }
    public AnimationClip? Next { get; init; }

    /// <summary>Seconds over which it takes over from the clip before.</summary>
    public float BlendIn { get; init; } = 0.15f;
}
