namespace Bandbox.Engine.Ui;

/// <summary>Gives the UI the first say on every key press.</summary>
internal static class KeyRouter
{
    /// <returns>True when the UI took the key, so the game must not see it.</returns>
    public static bool Offer(Key pressed, bool isRepeat)
    {
        var key = Meaning(pressed);

        // Holding a key walks through a list, but never confirms or cancels twice.
        if (isRepeat && key is Key.Enter or Key.Escape)
            return false;

        var direction = Direction(key);
        if (key == Key.Enter || direction != Vector2.Zero)
            Focus.IsVisible = true;

        if (Focus.Control is { IsUsable: true } control && Reach.Includes(control) && control.OnKey(key))
            return true;

        // The back key closes an open list or keyboard before anything else hears it.
        if (key == Key.Escape && Modal.Top?.SceneObject is { } panel)
        {
            if (panel.FindAbove<DropDown.Sheet>() is { } sheet)
            {
                sheet.Close();
                return true;
            }

            if (panel.Find<OnScreenKeyboard>() is { } keyboard)
            {
                keyboard.Close();
                return true;
            }
        }

        return direction != Vector2.Zero && Focus.Move(direction);
    }

    private static Key Meaning(Key key) => key switch
    {
        Key.PadLeft => Key.Left,
        Key.PadRight => Key.Right,
        Key.PadUp => Key.Up,
        Key.PadDown => Key.Down,
        Key.PadConfirm or Key.RemoteCenter => Key.Enter,
        Key.PadCancel => Key.Escape,
        _ => key,
    };

    private static Vector2 Direction(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
