/*
 * Turns pointer events into calls on one control at a time: Press finds it through Reach, Move
 * drags it and Release ends the press, as a click or not. Pressed and pressedAt carry the gesture
 * between calls. Move and Release first cancel a control that can no longer be used or reached.
 */
namespace Bandbox.Engine.Ui;

/// <summary>Sends the pointer to controls. The one that is pressed keeps it until the release.</summary>
internal static class PointerRouter
{
    /// <summary>Canvas units that a press may wander before a list takes it for a drag.</summary>
    private const float DragSlop = 10;

    private static Vector2 pressedAt;

    public static Control? Hovered { get; private set; }
    public static Control? Pressed { get; private set; }

    /// <returns>True when the UI took the press.</returns>
    public static bool Press(Vector2 point)
    {
        Cancel();
        Focus.IsVisible = false;
        var hit = Reach.At(point);
        Hovered = hit as Control;
        if (Hovered is { IsUsable: true } control)
        {
            (Pressed, pressedAt) = (control, point);
            if (control.TakesFocus)
                Focus.Set(control.SceneObject);
            control.OnPress(point);
        }

        // With a modal panel open, a press that hits nothing still counts as taken.
        return hit is not null || Modal.Top is not null;
    }

    public static void Move(Vector2 point)
    {
        Hovered = Reach.At(point) as Control;
        if (StillPressed() is not { } control)
            return;

        // The slop is scaled to display units: at a canvas scale of 2, the pointer must go more
        // than 20.
        if (!control.KeepsDrag && control.SceneObject.FindAbove<ScrollView>() is { CanScroll: true } list
            && Vector2.Distance(point, pressedAt) > DragSlop * control.SceneObject.FindAbove<Canvas>()!.Scale)
        {
            Cancel();
            control = Pressed = list;
            // The list gets the place of the first press, so the OnDrag below covers the whole
            // distance wandered.
            list.OnPress(pressedAt);
        }

        control.OnDrag(point);
    }

    public static void Release(Vector2 point)
    {
        var control = StillPressed();
        Pressed = null;
        control?.OnRelease(isClick: Reach.At(point) == control);
    }

    public static void Turn(Vector2 point, Vector2 notches) => Reach.At(point)?.SceneObject.FindAbove<ScrollView>()?.Turn(notches);

    public static void Cancel()
    {
        // Cleared before the call, so that a handler which cancels again finds nothing pressed.
        var control = Pressed;
        Pressed = null;
        control?.OnRelease(isClick: false);
    }

    public static void Simulate(Control control, PointerStep step)
    {
        // Comes before the usable check, so that Up also releases a control disabled since Down.
        if (step is PointerStep.Down or PointerStep.Up)
            Cancel();
        if (!control.IsUsable)
            return;

        switch (step)
        {
            case PointerStep.Enter:
                Hovered = control;
                break;
            case PointerStep.Down:
                (Pressed, pressedAt) = (control, control.Rect.ScreenArea.Centre);
                control.OnPress(pressedAt);
                break;
            case PointerStep.Click:
                control.OnRelease(isClick: true);
                break;
        }
    }

    private static Control? StillPressed()
    {
        if (Pressed is { } control && !(control.IsUsable && Reach.Includes(control)))
            Cancel();

        return Pressed;
    }
}
