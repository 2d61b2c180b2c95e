/*
 * Subscribes a scene singleton to the static events of InputSytemHandler in OnEnable and takes it
 * off again in OnDisable. The ten handlers are empty, so a subclass such as
 * BowlingKeypadController overrides just the keys it needs. A subclass that overrides OnEnable
 * itself has to call the base method, or it hears no keys.
 */
namespace Bandbox.Game;

/// <summary>A scene singleton that hears the ten key events for as long as it is enabled.</summary>
public abstract class KeypadListener<T> : GenericSingleton<T> where T : KeypadListener<T>
{
    protected virtual void LeftKeyPressed() { }

    protected virtual void LeftKeyReleased() { }

    protected virtual void RightKeyPressed() { }

    protected virtual void RightKeyReleased() { }

    protected virtual void UpKeyPressed() { }

    protected virtual void UpKeyReleased() { }

    protected virtual void DownKeyPressed() { }

    protected virtual void DownKeyReleased() { }

    protected virtual void EnterKeyPressed() { }

    protected virtual void EnterKeyReleased() { }

    /// <summary>
    /// The handlers are virtual, so each subscription reaches the subclass's override.
    /// </summary>
    protected override void OnEnable()
    {
        InputSytemHandler.LeftKeyPressed += LeftKeyPressed;
        InputSytemHandler.LeftKeyReleased += LeftKeyReleased;
        InputSytemHandler.RightKeyPressed += RightKeyPressed;
        InputSytemHandler.RightKeyReleased += RightKeyReleased;
        InputSytemHandler.UpKeyPressed += UpKeyPressed;
        InputSytemHandler.UpKeyReleased += UpKeyReleased;
        InputSytemHandler.DownKeyPressed += DownKeyPressed;
        InputSytemHandler.DownKeyReleased += DownKeyReleased;
        InputSytemHandler.EnterKeyPressed += EnterKeyPressed;
        InputSytemHandler.EnterKeyReleased += EnterKeyReleased;
    }

    /// <summary>
    /// A delegate made anew from the same object and method equals the one added, so -= finds it.
    /// An event left out here would go on calling the disabled listener, and twice per key once it
    /// is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        InputSytemHandler.LeftKeyPressed -= LeftKeyPressed;
        InputSytemHandler.LeftKeyReleased -= LeftKeyReleased;
        InputSytemHandler.RightKeyPressed -= RightKeyPressed;
        InputSytemHandler.RightKeyReleased -= RightKeyReleased;
        InputSytemHandler.UpKeyPressed -= UpKeyPressed;
        InputSytemHandler.UpKeyReleased -= UpKeyReleased;
        InputSytemHandler.DownKeyPressed -= DownKeyPressed;
        InputSytemHandler.DownKeyReleased -= DownKeyReleased;
        InputSytemHandler.EnterKeyPressed -= EnterKeyPressed;
        InputSytemHandler.EnterKeyReleased -= EnterKeyReleased;
    }
}
