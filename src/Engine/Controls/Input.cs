namespace Bandbox.Engine;

/// <summary>The keys and the pointer in this tick. Presses and releases are latched apart, so the shortest tap still counts.</summary>
public static class Input
{
    private static uint held;
    private static uint wentDown;

    /// <summary>A key went down (true) that the UI did not take and no modal panel blocks, or any key came up (false).</summary>
    internal static event Action<Key, bool>? KeyChanged;

    /// <summary>The back key: Escape, or a game pad's cancel button.</summary>
    public static bool CancelWentDown => WentDown(Key.Escape) || WentDown(Key.PadCancel);

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer was pressed in this tick on the scene itself: not on a control, and not behind a modal panel.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>Such a press is still held.</summary>
    public static bool PointerIsDown { get; private set; }

    /// <summary>Such a press ended in this tick.</summary>
    public static bool PointerWentUp { get; private set; }

    public static bool WentDown(Key key) => (wentDown & Bit(key)) != 0;

    public static bool IsDown(Key key) => (held & Bit(key)) != 0;

    internal static void Dispatch(ReadOnlySpan<InputEvent> events)
    {
        wentDown = 0;
        PointerWentDown = PointerWentUp = false;
        foreach (var input in events)
            Log.Guard(input, Handle);
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private static void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
            PointerPosition = input.Point;

        switch (input.Kind)
        {
            case InputKind.KeyDown:
                Press(input.Key);
                break;
            case InputKind.KeyRepeat:
                KeyRouter.Offer(input.Key, isRepeat: true);
                break;
            case InputKind.KeyUp:
                Release(input.Key);
                break;
            case InputKind.Text:
                TextField.Editing?.Insert(input.Text);
                break;
            case InputKind.PointerDown:
                PointerIsDown = !PointerRouter.Press(input.Point);
                PointerWentDown |= PointerIsDown;
                break;
            case InputKind.PointerMove:
                PointerRouter.Move(input.Point);
                break;
            case InputKind.PointerUp:
                PointerRouter.Release(input.Point);
                LiftPointer();
                break;
            case InputKind.Wheel:
                PointerRouter.Turn(PointerPosition, input.Point);
                break;
            case InputKind.Background:
                App.SetBackground(true);
                ReleaseEverything();
                break;
            case InputKind.Foreground:
                App.SetBackground(false);
                break;
        }
    }

    private static void Press(Key key)
    {
        held |= Bit(key);
        if (KeyRouter.Offer(key, isRepeat: false))
            return;

        // The back key must get through a modal panel: it is how most of them close.
        if (key is Key.Escape or Key.PadCancel || Modal.Top is null)
        {
            wentDown |= Bit(key);
            KeyChanged?.Invoke(key, true);
        }
    }

    private static void Release(Key key)
    {
        held &= ~Bit(key);
        KeyChanged?.Invoke(key, false);
    }

    private static void LiftPointer()
    {
        PointerWentUp |= PointerIsDown;
        PointerIsDown = false;
    }

    // Whatever is let go while another window has the focus, we never hear of.
    private static void ReleaseEverything()
    {
        foreach (var key in Enum.GetValues<Key>().Where(IsDown))
            Release(key);

        PointerRouter.Cancel();
        LiftPointer();
    }
}
