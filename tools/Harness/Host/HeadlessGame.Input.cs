namespace Bandbox.Harness;

// The player's hands. Everything goes through the same input events as in the window.
public sealed partial class HeadlessGame
{
    /// <summary>Queues an event for the next frame, some seconds into it.</summary>
    public void Send(InputKind kind, Key key = Key.None, Vector2 point = default, string text = "", double after = 0) =>
        slicer.Add(new(kind, Now + after, key, point, text));

    /// <summary>Presses and releases each key, a frame apart.</summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Send(InputKind.KeyDown, key);
            Send(InputKind.KeyUp, key);
            Frame();
        }
    }

    public void Hold(Key key, double seconds)
    {
        Send(InputKind.KeyDown, key);
        Run(seconds);
        Send(InputKind.KeyUp, key);
        Frame();
    }

    public void Type(string text)
    {
        Send(InputKind.Text, text: text);
        Frame();
    }

    public void Click(Vector2 point)
    {
        Send(InputKind.PointerDown, point: point);
        Send(InputKind.PointerUp, point: point);
        Frame();
    }

    /// <summary>Clicks where the object is drawn; whatever is on top there gets the click.</summary>
    public void Click(SceneObject target) => Click(target.Rect.ScreenArea.Centre);

    /// <summary>Clicks the usable control with this object name.</summary>
    public void Click(string name) => Click(Control(name).SceneObject);

    public static Control Control(string name) =>
        Reach.Controls().FindLast(control => control.SceneObject.Name == name)
        ?? throw new InvalidOperationException($"No usable control is named '{name}'. There are: {string.Join(", ", Reach.Controls().Select(control => control.SceneObject.Name))}");

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool letsGo = true)
    {
        Send(InputKind.PointerDown, point: from);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            Send(InputKind.PointerMove, point: Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }

        if (!letsGo)
            return;

        Send(InputKind.PointerUp, point: to);
        Frame();
    }
}
