namespace Bandbox.Lab;

/// <summary>
/// A scene that logs the input that reaches it: a button on the left half of the window, a text field at the top right.
/// It draws slowly on purpose, so that a whole tap fits between two frames.
/// </summary>
internal sealed class InputProbe : Component
{
    public const string Scene = "input-probe";

    private const int FramesPerSecond = 20;

    public static void Build()
    {
        App.TargetFrameRate = FramesPerSecond;
        var root = Canvas.Create(Scene).SceneObject;
        root.Add(new InputProbe());
        Panel("Button", root, new(Anchor.BottomLeft, Anchor.Top)).Add(new Button()).Clicked += () => Log.Info("Probe: click");

        var box = Panel("Field", root, new(Anchor.Centre, Anchor.TopRight));
        var label = new SceneObject("Text", box).Add(new Label { Align = TextAlign.Left });
        var caret = new SceneObject("Caret", label.SceneObject).Rect;
        box.Add(new TextField { Label = label, Caret = caret }).EditEnded += text => Log.Info($"Probe: typed {text}");
    }

    protected override void OnFrame()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Input.WentDown))
            Log.Info($"Probe: key {key}");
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
