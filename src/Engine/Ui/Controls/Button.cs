namespace Bandbox.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Acts on the press instead of the release, where timing matters.</summary>
    public bool ActsOnPress { get; set; }

    internal override void OnPress(Vector2 point)
    {
        if (ActsOnPress)
            Activate();
    }

    internal override void OnRelease(bool isClick) => base.OnRelease(isClick && !ActsOnPress);

    private protected override void Activate() => Clicked?.Invoke();
}
