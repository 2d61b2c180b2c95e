/*
 * Draws random input at an average rate per second and sends it through the game's event queue,
 * with no regard to the state of play. Holds and drags are not planned: a key or pointer that one
 * act puts down stays down until a later act happens to release it. When it does not roam, an open
 * dialog replaces the draw with Escape.
 */
namespace Bandbox.Harness;

/// <summary>Presses, drags, holds and types anything at any time.</summary>
public sealed class Monkey(IPlayable game, long seed) : Player(game, seed)
{
    private const float ActsPerSecond = 8;

    /// <summary>
    /// Enter stands here three times so that it is picked more often than any other key.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Enter, Key.Enter, Key.PadLeft, Key.PadRight, Key.RemoteCenter, Key.Backspace];

    /// <summary>
    /// Awkward text on purpose: blanks, markup, a format item, a character outside the basic plane,
    /// a combining accent and half a surrogate pair.
    /// </summary>
    private static readonly string[] Typing = ["Ann", "x", "  ", "<b>", "😀", "é\u0301", "{0}", "\ud800"];

    /// <summary>Off, it only ever takes the way back out of a dialog, so that a match is played to its end.</summary>
    public bool Roams { get; init; }

    protected override void Act()
    {
        // Scaling by the frame time keeps the rate the same at any frame rate: at 60 fps an act
        // has a chance of 8/60, about 0.13 a frame.
        if (Luck.Real(0, 1) > ActsPerSecond * Game.FrameSeconds)
            return;

        if (!Roams && Modal.Top is not null)
        {
            Tap(Key.Escape);
            return;
        }

        switch (Luck.Whole(0, 100))
        {
            case < 25:
                Tap(Luck.Pick(Keys));
                break;
            case < 40:
                Flip(Luck.Pick(Keys));
                break;
            case < 60:
                Click(Target(), times: Luck.Whole(1, 3));
                break;
            case < 72:
                // Only the press is sent; the moves and the release of a drag come from later
                // draws.
                Game.Send(InputKind.PointerDown, point: Target());
                break;
            case < 86:
                Game.Send(InputKind.PointerMove, point: Input.PointerPosition + new Vector2(Luck.Real(-150, 150), Luck.Real(-150, 150)));
                break;
            case < 94:
                Game.Send(InputKind.PointerUp, point: Input.PointerPosition);
                break;
            case < 96:
                Game.Send(InputKind.Wheel, point: new(0, Luck.Whole(-3, 4)));
                break;
            case < 98:
                Game.Send(InputKind.Text, text: Luck.Pick(Typing));
                break;
            case 98:
                Tap(Key.Escape);
                break;
            default:
                Game.Send(InputKind.Background);
                Game.Send(InputKind.Foreground);
                break;
        }
    }

    // Mostly a control, or it would seldom find one.
    private Vector2 Target() => Luck.Whole(0, 3) > 0 && Reach.Controls() is { Count: > 0 } controls
        ? Luck.Pick(controls).Rect.ScreenArea.Centre
        : Display.Size * new Vector2(Luck.Real(0, 1), Luck.Real(0, 1));

    /// <summary>
    /// Sends the opposite of the key's present state, so a first flip starts a hold and a later one
    /// ends it.
    /// </summary>
    private void Flip(Key key) => Game.Send(Input.IsDown(key) ? InputKind.KeyUp : InputKind.KeyDown, key);

    private void Tap(Key key)
    {
        Game.Send(InputKind.KeyDown, key);
        Game.Send(InputKind.KeyUp, key);
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Send(InputKind.PointerDown, point: point);
            Game.Send(InputKind.PointerUp, point: point);
        }
    }
}
