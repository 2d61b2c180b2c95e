/*
 * Turns calls on the scene's one instance into ten static events, so PlayerInputController can
 * report a batting key without knowing which KeypadListener objects hear it.
 */
namespace Bandbox.Game;

/// <summary>The hub of the match's key events. Each listener decides by the match state what a key means.</summary>
public sealed class InputSytemHandler : GenericSingleton<InputSytemHandler>
{
    /// <summary>
    /// The events are static, so a subscription lasts until it is removed, whatever becomes of the
    /// listener. The methods below run the handlers at once, in the order they subscribed, and do
    /// nothing when there are none.
    /// </summary>
    public static event Action? LeftKeyPressed;
    public static event Action? LeftKeyReleased;
    public static event Action? RightKeyPressed;
    public static event Action? RightKeyReleased;
    public static event Action? UpKeyPressed;
    public static event Action? UpKeyReleased;
    public static event Action? DownKeyPressed;
    public static event Action? DownKeyReleased;
    public static event Action? EnterKeyPressed;
    public static event Action? EnterKeyReleased;

    public void LeftPressed() => LeftKeyPressed?.Invoke();

    public void LeftReleased() => LeftKeyReleased?.Invoke();

    public void RightPressed() => RightKeyPressed?.Invoke();

    public void RightReleased() => RightKeyReleased?.Invoke();

    public void UpPressed() => UpKeyPressed?.Invoke();

    public void UpReleased() => UpKeyReleased?.Invoke();

    public void DownPressed() => DownKeyPressed?.Invoke();

    public void DownReleased() => DownKeyReleased?.Invoke();

    public void EnterPressed() => EnterKeyPressed?.Invoke();

    public void EnterReleased() => EnterKeyReleased?.Invoke();
}
