/*
 * Builds controls that hold a value: a switch, a text field, a drop-down and a scrolling window.
 * The parts that a control refers to are made first, because it is handed them as it is created.
 * AddLooks or Dress then ties the art to the control's changes of look; the scroll view alone goes
 * without.
 */
namespace Bandbox.Scenes;

// Controls that hold a value.
public static partial class Widgets
{
    /// <summary>A switch that says ON or OFF; 116 by 52 suits it.</summary>
    public static Toggle AddToggle(this SceneObject parent)
    {
        var root = parent.AddGroup("Switch");
        var body = root.AddGroup("Body");
        AddSwitchSide(body, "OFF", Theme.Night, Anchor.Left);
        // The ON side is added after the OFF side and fills the same body, so it lies over it;
        // only this side is handed to the toggle.
        var toggle = root.Add(new Toggle { Mark = AddSwitchSide(body, "ON", Theme.Grass.Darker(0.25f), Anchor.Right) });
        toggle.AddLooks(body);
        return toggle;
    }

    /// <param name="keyboard">Opened by OK on the field where the device has no keys of its own.</param>
    public static TextField AddTextField(this SceneObject parent, string placeholder, int maxLength, float size = 26, OnScreenKeyboard? keyboard = null)
    {
        var root = parent.AddGroup("Text field");
        var body = root.AddWell(Theme.Cream);
        var hint = body.AddLabel(placeholder, size, Theme.Body, TextAlign.Left).Tinted(Theme.Slate).Inset(18, 0, 18, 0);
        var label = body.AddLabel("", size, Theme.OnLight, TextAlign.Left).Inset(18, 0, 18, 0);
        // A child of the label, so it is placed from where the text starts, not from the field's
        // edge.
        var caret = label.SceneObject.AddFill(Theme.Stitch).At(Anchor.Left, 0, 0, 3, size * 1.15f);
        var field = root.Add(new TextField { Label = label, Caret = caret.Rect, Placeholder = hint.SceneObject, MaxLength = maxLength, Keyboard = keyboard });
        field.AddLooks(body);
        return field;
    }

    public static DropDown AddDropDown(this SceneObject parent, IReadOnlyList<string> options, float size = 22)
    {
        // The DropDown needs its caption at creation, but the face exists only once Dress has run.
        // So the caption starts under the parent and moves to the face afterwards, where it sinks
        // with a press.
        var caption = parent.AddLabel("", size, Theme.Overlay, TextAlign.Left).Inset(18, 0, 50, 0);
        var list = parent.AddGroup("Drop-down").Add(new DropDown
        {
            Options = options,
            Caption = caption,
            DressRow = (row, text, isChosen) => DressRow(row, text, isChosen, size),
        });
        Dress(list, Theme.Sky);
        caption.SceneObject.SetParent(list.Face());
        list.Face().AddImage(Icons.Down).At(Anchor.Right, -28, 0, 28, 28);
        return list;
    }

    /// <summary>A window onto content of the given size; rows go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollView(this SceneObject parent, float contentWidth, float contentHeight)
    {
        var view = parent.AddGroup("List");
        return view.Add(new ScrollView { Content = view.AddGroup("Content").At(Anchor.TopLeft, 0, 0, contentWidth, contentHeight).Rect });
    }

    private static SceneObject AddSwitchSide(SceneObject body, string text, Color color, Vector2 knobSide)
    {
        // Turns the knob's side into a direction towards the middle: X 0 gives 1, X 1 gives -1. On
        // the left, the 48-wide knob is centred 27 units in and so spans 3 to 51, with the text 24
        // right of centre.
        var (side, inwards) = (body.AddWell(color), 1 - 2 * knobSide.X);
        side.AddLabel(text, 20, Theme.Overlay).At(inwards * 24, 0, 56, 30);
        side.AddImage(Skins.Button(Theme.Cream)).At(knobSide, inwards * 27, 0, 48, 48);
        return side;
    }

    private static void DressRow(Button row, string text, bool isChosen, float size)
    {
        row.SceneObject.Add(new Image { Color = Theme.Ink });
        // The ink behind stays visible as a line at both sides and below.
        var ground = row.SceneObject.AddFill(Theme.Navy).Inset(3, 2, 3, 0);
        row.SceneObject.AddLabel(text, size, align: TextAlign.Left).Inset(18, 0, 50, 0);
        if (isChosen)
            row.SceneObject.AddImage(Icons.Check).At(Anchor.Right, -28, 0, 28, 28);

        row.LookChanged += look => ground.Color = look == ControlLook.Normal ? Theme.Navy : Theme.Sky.Darker(0.2f);
    }
}
