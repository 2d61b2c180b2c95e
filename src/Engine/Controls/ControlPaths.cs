/*
 * Looks up the key for a binding path when an InputAction is built, several paths sharing a key
 * where devices overlap.
 */
namespace Bandbox.Engine;

/// <summary>The device layouts: which key each binding path names.</summary>
internal static class ControlPaths
{
    /// <summary>
    /// Matching is exact, including case: the remote's paths have "Dpad" and the game pad's "dpad".
    /// </summary>
    public static Key Resolve(string path) => path switch
    {
        "<Keyboard>/leftArrow" or "<FireRemote>/Dpad/left" => Key.Left,
        "<Keyboard>/rightArrow" or "<FireRemote>/Dpad/right" => Key.Right,
        "<Keyboard>/upArrow" or "<FireRemote>/Dpad/up" => Key.Up,
        "<Keyboard>/downArrow" or "<FireRemote>/Dpad/down" or "<FireRemote>/Down" => Key.Down,
        "<Keyboard>/enter" => Key.Enter,
        "<FireRemote>/Center" => Key.RemoteCenter,
        "<Gamepad>/dpad/left" => Key.PadLeft,
        "<Gamepad>/dpad/right" => Key.PadRight,
        _ => throw new ArgumentException($"No device has the control '{path}'.", nameof(path)),
    };
}
