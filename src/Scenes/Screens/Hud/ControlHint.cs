/*
 * Lays out one line of key pictures and, if asked, one of pointer text, then shows at most one of
 * them at a time. Add measures and places both lines once; after that, OnLateFrame changes only
 * whether they are shown. The component sits on the group above the lines, so it goes on running
 * while both are hidden.
 */
namespace Bandbox.Scenes;

/// <summary>A line that says how to use a control, with keys or with the pointer, whichever the player last touched.</summary>
internal sealed class ControlHint : Component
{
    private const float Height = 34;
    private const float Padding = 14;
    private const float KeyWidth = 28;
    private const float EnterWidth = 62;
    private const float Gap = 6;

    private readonly Func<bool>? applies;
    private readonly SceneObject forKeys;
    private readonly SceneObject? forPointer;

    private ControlHint(SceneObject forKeys, SceneObject? forPointer, Func<bool>? applies) =>
        (this.forKeys, this.forPointer, this.applies) = (forKeys, forPointer, applies);

    public static Picture Enter => Art.Load("Hud/key-enter");
    public static Picture[] Sideways => [Icons.Left, Icons.Right];
    public static Picture[] Arrows => [Icons.Left, Icons.Up, Icons.Down, Icons.Right];

    /// <param name="pointerText">Null where the control speaks for itself.</param>
    /// <param name="keys">Pictures of keys, and the words between them.</param>
    public static SceneObject Add(SceneObject parent, string? pointerText, object[] keys, Func<bool>? applies = null)
    {
        var hint = parent.AddGroup("Hint");
        hint.Add(new ControlHint(AddLine(hint, keys), pointerText is null ? null : AddLine(hint, [pointerText]), applies));
        return hint;
    }

    protected override void OnLateFrame()
    {
        // The tutorial gives directions of its own.
        var isWanted = !TutorialController.IsActive && (applies?.Invoke() ?? true);
        // Keys win while the focus is visible or mobile controls are off. Otherwise the pointer's
        // line shows, or nothing where there is none.
        var usesKeys = Focus.IsVisible || !GameManager.Instance.ActivateMobileControls;
        forKeys.SetShown(isWanted && usesKeys);
        forPointer?.SetShown(isWanted && !usesKeys);
    }

    /// <summary>
    /// An item must be a Picture or a string; anything else fails at the cast.
    /// </summary>
    private static SceneObject AddLine(SceneObject parent, object[] items)
    {
        var (line, x) = (parent.AddPill(Theme.Ink.WithAlpha(0.85f)), Padding);
        foreach (var item in items)
        {
            var part = item is Picture key ? AddKey(line, key) : AddWords(line, (string)item);
            // x is the part's left edge, but a position marks its middle. A first key, 28 wide,
            // sits at 14 + 14 = 28, and the next part starts at 14 + 28 + 6 = 48.
            part.LocalPosition = new(x + part.ExtraSize.X / 2, 0, 0);
            x += part.ExtraSize.X + Gap;
        }

        // The loop leaves one gap too many after the last part. A single key gives 48 - 6 + 14 =
        // 56.
        return line.At(Anchor.Centre, 0, 0, x - Gap + Padding, Height).Hidden();
    }

    private static UiRect AddKey(SceneObject line, Picture key)
    {
        var cap = line.AddImage(Skins.Tile).Tinted(Theme.Steel).At(Anchor.Left, 0, 0, key == Enter ? EnterWidth : KeyWidth, 26);
        cap.SceneObject.AddImage(key).Inset(3);
        return cap.Rect;
    }

    private static UiRect AddWords(SceneObject line, string words)
    {
        // Measured first at the full design width, so that the words have room on one line, then
        // narrowed to the text and a gap.
        var label = line.AddLabel(words, 18).At(Anchor.Left, 0, 0, Display.DesignSize.X, Height);
        return label.At(Anchor.Left, 0, 0, label.TextSize.X + Gap, Height).Rect;
    }
}
