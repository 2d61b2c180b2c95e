namespace Bandbox.Engine.Ui;

public enum ControlLook { Normal, Hovered, Pressed, Focused, Disabled }

/// <summary>The steps of a click, in order.</summary>
public enum PointerStep { Enter, Down, Up, Click }

/// <summary>Something the player can use, anywhere in its object's rectangle. How it looks is up to the scene.</summary>
public abstract class Control : Component
{
    private ControlLook? shownLook;

    /// <summary>Raised when the control is shown, and whenever its look should change.</summary>
    public event Action<ControlLook>? LookChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>False for controls that the keys never visit.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Where the focus goes when it has nowhere better to be.</summary>
    public bool IsMainAction { get; set; }

    public Navigation Navigation { get; set; }

    public UiRect Rect => SceneObject.Rect;
    public bool IsUsable => IsRunning && Interactable;
    public bool HasFocus => Focus.Current == SceneObject;

    public ControlLook Look =>
        !Interactable ? ControlLook.Disabled
        : PointerRouter.Pressed == this ? ControlLook.Pressed
        : HasFocus && Focus.IsVisible ? ControlLook.Focused
        : PointerRouter.Hovered == this && !Focus.IsVisible ? ControlLook.Hovered
        : ControlLook.Normal;

    /// <summary>A drag that starts here is its own, even inside a scroll view.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>Acts as if the pointer had done this to it.</summary>
    public void Simulate(PointerStep step) => PointerRouter.Simulate(this, step);

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnRelease(bool isClick)
    {
        if (isClick)
            Activate();
    }

    /// <returns>True when the key was used.</returns>
    internal virtual bool OnKey(Key key)
    {
        if (key == Key.Enter)
            Activate();

        return key == Key.Enter;
    }

    internal virtual void OnFocusLost() { }

    /// <summary>A click, or Enter while it has the focus.</summary>
    private protected virtual void Activate() { }

    protected override void OnLateFrame()
    {
        if (shownLook == Look)
            return;

        shownLook = Look;
        LookChanged?.Invoke(Look);
    }

    protected override void OnDisable() => shownLook = null;
}
