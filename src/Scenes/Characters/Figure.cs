namespace Bandbox.Scenes;

/// <summary>A player in the scene.</summary>
/// <param name="Root">At his feet, facing +z. It carries the component that dresses him.</param>
public sealed record Figure(SceneObject Root, SkeletonAnimator Animator)
{
    /// <summary>Drawn only while he bats with it.</summary>
    public SceneObject? Bat { get; init; }

    /// <summary>The bat that he carries when the match is over; hidden at first.</summary>
    public SceneObject? RightHandBat { get; init; }

    /// <summary>The ball in his glove; hidden at first.</summary>
    public SceneObject? LeftHandBall { get; init; }

    /// <summary>The ball in his throwing hand; hidden at first.</summary>
    public SceneObject? RightHandBall { get; init; }
}
