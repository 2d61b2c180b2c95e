namespace Bandbox.Engine.Ui;

/// <summary>An on-screen stick that springs back to the middle of its rectangle.</summary>
public sealed class Joystick : Control
{
    public Joystick() => TakesFocus = false;

    /// <summary>A child anchored to the centre.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public required float Radius { get; init; }

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld { get; private set; }

    internal override bool KeepsDrag => true;

    /// <summary>Lets go of the stick, even if the pointer is still down.</summary>
    public void Release()
    {
        IsHeld = false;
        Lean(Vector2.Zero);
    }

    internal override void OnPress(Vector2 point)
    {
        IsHeld = true;
        OnDrag(point);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (!IsHeld)
            return;

        var pull = (Rect.FromScreen(point) - Rect.Area.Centre) / Radius;
        Lean(pull / MathF.Max(1, pull.Length()));
    }

    internal override void OnRelease(bool isClick) => Release();

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Lean(Vector2 direction)
    {
        Direction = direction;
        Knob.LocalPosition = new(direction * Radius, 0);
    }
}
