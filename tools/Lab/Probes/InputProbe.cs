namespace Bandbox.Lab;

/// <summary>
/// A scene that logs the input that reaches it: Enter, a button on the left half of the window, a text field at the top right.
/// It draws slowly on purpose, so that a whole tap fits between two frames.
/// </summary>
internal sealed class InputProbe : Component
{
    public const string Scene = "input-probe";

    private const int FramesPerSecond = 20;
    private const int TicksInLongestFrame = 6;

    private int ticksEditing;

    public static void Build()
    {
        App.TargetFrameRate = FramesPerSecond;
        var root = Canvas.Create(Scene).SceneObject;
        root.Add(new InputProbe());
        var enter = new InputAction("Enter", ["<Keyboard>/enter"]);
        enter.Changed += change => Log.Info($"Probe: enter {(change.Performed ? "down" : "up")}");
        root.Add(new ActionListener { Map = new(Scene, [enter]) });
        Panel("Button", root, new(Anchor.BottomLeft, Anchor.Top)).Add(new Button { TakesFocus = false }).Clicked += () => Log.Info("Probe: click");

        var box = Panel("Field", root, new(Anchor.Centre, Anchor.TopRight));
        var label = new SceneObject("Text", box).Add(new Label { Align = TextAlign.Left });
        var caret = new SceneObject("Caret", label.SceneObject).Rect;
        box.Add(new TextField { Label = label, Caret = caret, TakesFocus = false }).EditEnded += text => Log.Info($"Probe: typed {text}");
    }

    protected override void OnLateFrame()
    {
        // The host turns typing on at the end of the frame, so this is told a while after.
        ticksEditing = TextField.Editing is null ? 0 : ticksEditing + 1;
        if (ticksEditing == TicksInLongestFrame + 1)
            Log.Info("Probe: editing");
    }

    protected override void OnBackground(bool isInBackground) => Log.Info($"Probe: {(isInBackground ? "background" : "foreground")}");

    private static SceneObject Panel(string name, SceneObject parent, Rect share)
    {
        var panel = new SceneObject(name, parent);
        (panel.Rect.AnchorMin, panel.Rect.AnchorMax) = (share.Min, share.Max);
        panel.Add(new Image { Color = Color.Hex(0x24406e), BlocksPointer = true });
        return panel;
    }
}
