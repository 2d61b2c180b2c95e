namespace Bandbox.Game;

/// <summary>A base as the fielders see it: somewhere to cover and to throw to.</summary>
public sealed class RunOutPointHandler : Component
{
    /// <summary>The number of the base, 1 to 3.</summary>
    public required int RunPointPlayPosition { get; init; }

    /// <summary>Where the camera watches a throw to this base from.</summary>
    public required Transform ThrowEndCameraViewPoint { get; init; }

    /// <summary>Who covers the base in this play.</summary>
    public Transform? FielderAtThisPoint { get; set; }

    public bool IsFielderReached { get; set; }
}
