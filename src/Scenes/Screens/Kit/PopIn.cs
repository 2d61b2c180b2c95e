namespace Bandbox.Scenes;

/// <summary>Springs its object up to full size each time it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new(StartScale, StartScale, 1);
        Transform.ScaleXYTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }
}
