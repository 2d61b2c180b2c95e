namespace Bandbox.Scenes;

/// <summary>Green for a screen's main action, blue for the others, red to quit, gold for coins, navy to stay in the background.</summary>
public enum ButtonStyle { Primary, Secondary, Danger, Gold, Quiet }

public static partial class Widgets
{
    private const float RingGap = 7;
    private const float RaisedScale = 1.04f;
    private const float PressedScale = 0.97f;
    private const float LookSeconds = 0.08f;
    private const float DisabledOpacity = 0.6f;

    /// <summary>A lettered button, with an icon before the text if one is given. Its text is <see cref="Caption"/>.</summary>
    public static Button AddButton(this SceneObject parent, string text, ButtonStyle style = ButtonStyle.Secondary, Action? click = null, Picture? icon = null, float size = 28)
    {
        var button = parent.AddBlankButton(text, style, click);
        var (face, iconSide) = (button.Face(), icon is null ? 0 : size * 1.4f);
        if (icon is not null)
            face.AddImage(icon).At(Anchor.Left, 16 + iconSide / 2, 0, iconSide, iconSide);

        face.AddHeadline(text, size).Inset(16 + iconSide, 0, 16, 0);
        return button;
    }

    /// <summary>A button with only a picture; 64 by 68 suits it.</summary>
    public static Button AddIconButton(this SceneObject parent, Picture icon, ButtonStyle style = ButtonStyle.Secondary, Action? click = null)
    {
        var button = parent.AddBlankButton(icon.Name, style, click);
        button.Face().AddImage(icon).Inset(10);
        return button;
    }

    /// <summary>A button of any size, such as a card, whose content goes on its <see cref="Face"/>.</summary>
    public static Button AddBlankButton(this SceneObject parent, string name, ButtonStyle style, Action? click = null)
    {
        var button = parent.AddGroup(name).Add(new Button { IsMainAction = style == ButtonStyle.Primary });
        button.Clicked += click;
        Dress(button, ColorOf(style));
        return button;
    }

    /// <summary>The red cross on a card's top right corner.</summary>
    public static Button AddCloseButton(this SceneObject card, Action? click = null) =>
        card.AddIconButton(Icons.Close, ButtonStyle.Danger, click).At(Anchor.TopRight, -12, -12, 56, 60);

    /// <summary>The part of a dressed control that sinks when it is pressed.</summary>
    public static SceneObject Face(this Control control) => control.SceneObject.Children[0].Children[0];

    public static Label Caption(this Control control) => control.Face().FindBelow<Label>().First();

    /// <summary>For a control with art of its own: the body swells under the pointer, and is ringed while it has the focus.</summary>
    public static void AddLooks(this Control control, SceneObject body)
    {
        var ring = body.AddImage(Skins.Ring(Color.White)).Inset(-RingGap).SceneObject.Hidden();
        control.LookChanged += look =>
        {
            ring.SetShown(look == ControlLook.Focused);
            var scale = look switch { ControlLook.Hovered or ControlLook.Focused => RaisedScale, ControlLook.Pressed => PressedScale, _ => 1 };
            body.Transform.ScaleXYTo(scale, LookSeconds).InRealTime();
        };
    }

    private static Color ColorOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Theme.Grass,
        ButtonStyle.Secondary => Theme.Sky,
        ButtonStyle.Danger => Theme.Stitch,
        ButtonStyle.Gold => Color.Hex(0xF7A814),
        _ => Theme.Steel.Darker(0.2f),
    };

    // The looks move a child, which leaves the control's own transform free for its page's tweens.
    private static void Dress(Control control, Color color)
    {
        var body = control.SceneObject.AddImage(Skins.Button(color));
        var face = body.SceneObject.AddGroup("Face").Rect.Stretch(0, Skins.Lip, 0, 0);
        control.AddLooks(body.SceneObject);
        control.LookChanged += look =>
        {
            body.Picture = look switch
            {
                ControlLook.Pressed => Skins.PressedButton(color),
                ControlLook.Hovered or ControlLook.Focused => Skins.Button(color.Lighter(0.14f)),
                ControlLook.Disabled => Skins.Button(Theme.Slate),
                _ => Skins.Button(color),
            };
            face.DrawOffset = new(0, look == ControlLook.Pressed ? 2 - Skins.Lip : 0, 0);
            face.Opacity = look == ControlLook.Disabled ? DisabledOpacity : 1;
        };
    }
}
