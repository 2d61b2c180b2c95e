namespace Bandbox.Scenes;

/// <summary>Takes the bat out of a batter's hand whenever he is not at the plate with it.</summary>
internal sealed class BatDrop : Component
{
    public required SkeletonAnimator Batter { get; init; }
    public required MeshRenderer Bat { get; init; }

    protected override void OnLateFrame()
    {
        var isHeld = BatterClips.HoldsBat(Batter.CurrentClip);
        if (Bat.Enabled != isHeld)
            Bat.Enabled = isHeld;
    }
}
