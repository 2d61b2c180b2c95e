namespace Bandbox.Scenes;

/// <summary>Turns its object steadily, in game time.</summary>
internal sealed class Spin : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public required Vector3 Rate { get; init; }

    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(Rate * Clock.Delta));
}
