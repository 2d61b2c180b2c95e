namespace Bandbox.Engine;

/// <summary>The buttons the game knows. A remote's direction pad arrives as the arrow keys.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    X,
    RemoteCenter,
    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    PadConfirm,
    PadCancel,
}

public enum InputKind { KeyDown, KeyRepeat, KeyUp, Text, PointerDown, PointerMove, PointerUp, Wheel, Background, Foreground }

/// <summary>One thing the player did. The mouse and the first finger are both "the pointer".</summary>
/// <param name="Time">Seconds on the host's clock.</param>
/// <param name="Point">Display pixels from the bottom left; for the wheel, the notches turned.</param>
public readonly record struct InputEvent(InputKind Kind, double Time, Key Key = Key.None, Vector2 Point = default, string Text = "");
