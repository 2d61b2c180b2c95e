namespace Bandbox.Scenes;

/// <summary>
/// The pieces that screens are built from. Each fills its parent until it is placed:
/// <c>page.AddButton("PLAY", ButtonStyle.Primary).At(Anchor.Bottom, 0, 70, 280, 76)</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>Gives it a size and puts its centre at an offset from a point of its parent.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x, float y, float width, float height) =>
        widget.Rect.Place(anchor, x, y, width, height).SceneObject;

    /// <inheritdoc cref="At(SceneObject, Vector2, float, float, float, float)"/>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height) where T : Component
    {
        widget.SceneObject.At(anchor, x, y, width, height);
        return widget;
    }

    /// <summary>Places it from the middle of its parent.</summary>
    public static T At<T>(this T widget, float x, float y, float width, float height) where T : Component =>
        widget.At(Anchor.Centre, x, y, width, height);

    /// <summary>Fills its parent but for the margins; negative ones reach beyond it.</summary>
    public static T Inset<T>(this T widget, float left, float bottom, float right, float top) where T : Component
    {
        widget.SceneObject.Rect.Stretch(left, bottom, right, top);
        return widget;
    }

    public static T Inset<T>(this T widget, float margin) where T : Component => widget.Inset(margin, margin, margin, margin);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Hide();
        return widget;
    }

    public static SceneObject AddGroup(this SceneObject parent, string name) => new(name, parent);

    /// <summary>A picture keeps its shape, unless it is nine-sliced or another fit is asked for.</summary>
    public static Image AddImage(this SceneObject parent, Picture? picture, ImageFit fit = ImageFit.Contain) =>
        parent.AddGroup(picture?.Name ?? "Picture").Add(new Image { Picture = picture, Fit = fit });

    /// <summary>Plain colour.</summary>
    public static Image AddFill(this SceneObject parent, Color color) => parent.AddGroup("Fill").Add(new Image { Color = color });

    /// <summary>A raised slab, navy unless told otherwise.</summary>
    public static SceneObject AddPanel(this SceneObject parent, Color? color = null) => parent.AddImage(Skins.Panel(color ?? Theme.Navy)).SceneObject;

    /// <summary>A sunken area within a panel.</summary>
    public static SceneObject AddWell(this SceneObject parent, Color? color = null) => parent.AddImage(Skins.Well(color ?? Theme.Night)).SceneObject;

    /// <summary>A flat rounded tag.</summary>
    public static SceneObject AddPill(this SceneObject parent, Color color) => parent.AddImage(Skins.Pill).Tinted(color).SceneObject;

    /// <summary>One line, in <see cref="Theme.Body"/> unless told otherwise. It shrinks rather than overflow.</summary>
    public static Label AddLabel(this SceneObject parent, string text, float size = 22, TextStyle? style = null, TextAlign align = TextAlign.Centre)
    {
        var look = style ?? Theme.Body;
        return parent.AddGroup("Text").Add(new Label
        {
            Text = text,
            FontSize = size,
            Align = align,
            Font = look.Font,
            Color = look.Color,
            OutlineColor = Theme.Ink,
            OutlineWidth = size * look.Outline,
            ShadowDrop = size * look.Drop,
        });
    }

    /// <summary>For a name: a text from outside, which is never drawn outside its box.</summary>
    public static Label Clipped(this Label label)
    {
        label.ClipsToRect = true;
        return label;
    }

    public static Label AddHeadline(this SceneObject parent, string text, float size = 40, TextAlign align = TextAlign.Centre) =>
        parent.AddLabel(text, size, Theme.Headline, align);

    public static Label AddParagraph(this SceneObject parent, string text, float size = 22, TextStyle? style = null, TextAlign align = TextAlign.Centre)
    {
        var label = parent.AddLabel(text, size, style, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>A bar that fills from the left.</summary>
    public static Gauge AddGauge(this SceneObject parent, Color color)
    {
        var track = parent.AddWell();
        return track.Add(new Gauge { Fill = track.AddImage(Skins.Bar(color)).Inset(3, 5, 3, 3) });
    }

    /// <summary>A titled card over a scrim, which shuts off all behind it. It starts hidden.</summary>
    public static Dialog AddDialog(this SceneObject parent, string title, float width, float height)
    {
        var root = parent.AddGroup("Dialog").Hidden();
        var modal = root.Add(new Modal());
        root.Add(new Image { Color = Theme.Scrim, BlocksPointer = true });
        var card = root.AddPanel().At(Anchor.Centre, 0, -10, width, height);
        card.Add(new PopIn());
        return new(root, modal, card, card.AddRibbon(title, MathF.Min(width - 90, 460)));
    }

    /// <summary>A title on a red banner that straddles its parent's top edge.</summary>
    public static Label AddRibbon(this SceneObject parent, string title, float width)
    {
        var ribbon = parent.AddImage(Art.Load("Kit/ribbon", border: 39)).At(Anchor.Top, 0, -8, width, 80);
        return ribbon.SceneObject.AddHeadline(title, 34).Inset(44, 18, 44, 4);
    }
}

/// <param name="Root">Show and hide this.</param>
/// <param name="Card">Content goes here, clear of the top 50 units.</param>
public sealed record Dialog(SceneObject Root, Modal Modal, SceneObject Card, Label Title);
