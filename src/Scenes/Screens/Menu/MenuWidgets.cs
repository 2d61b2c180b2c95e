namespace Bandbox.Scenes;

/// <summary>Pieces that several menu screens share.</summary>
internal static class MenuWidgets
{
    /// <summary>The branded ground of a screen that hides the ballpark.</summary>
    public static Image AddBackdrop(this SceneObject parent) =>
        parent.AddGroup("Backdrop").Add(new Image { Picture = MenuArt.Backdrop, Fit = ImageFit.Cover, HidesWorld = true });

    /// <summary>An icon on a dark tag, and the number beside it.</summary>
    public static Label AddAmount(this SceneObject tag, Picture icon, string text = "", float size = 28)
    {
        tag.AddImage(Skins.Well(Theme.Night));
        var side = size * 1.75f;
        tag.AddImage(icon).At(Anchor.Left, side * 0.38f, 1, side, side);
        return tag.AddHeadline(text, size).Inset(side * 0.9f, 0, 12, 0);
    }

    /// <summary>A picture in a square frame.</summary>
    public static Image AddFramed(this SceneObject frame, Picture? picture = null)
    {
        frame.AddPanel(Theme.Steel);
        return frame.AddImage(picture).Inset(7, 11, 7, 7);
    }

    /// <summary>The player's avatar and name, as a button.</summary>
    public static (SceneObject Root, Image Avatar, Label Name) AddProfileButton(this SceneObject parent, float x, Action click)
    {
        var button = parent.AddBlankButton("Profile", ButtonStyle.Quiet, click).At(Anchor.TopLeft, x + 120, -52, 240, 68);
        return (
            button.SceneObject,
            button.Face().AddImage(null).At(Anchor.Left, 34, -1, 50, 50),
            button.Face().AddLabel("", 24, Theme.Overlay, TextAlign.Left).Clipped().Inset(68, 0, 12, 0));
    }

    /// <summary>The balance, with the button that leads to more.</summary>
    public static (SceneObject Root, Label Coins) AddCoinBar(this SceneObject parent)
    {
        var bar = parent.AddGroup("Coin bar").At(Anchor.TopRight, -130, -52, 220, 60);
        var coins = bar.AddGroup("Coins").Rect.Stretch(0, 5, 48, 5).SceneObject.AddAmount(Icons.Coin);
        var more = bar.AddIconButton(Icons.Plus, ButtonStyle.Gold, () => StorePage.Instance.Open()).At(Anchor.Right, -28, -1, 56, 60).Named("More coins");
        bar.Add(new HidesUnless(more.SceneObject, () => Rewards.AreOffered));
        return (bar, coins);
    }

    /// <summary>The two faces of the sound button, one over the other.</summary>
    public static SoundSwitch AddSoundSwitch(this SceneObject place, Action click) => new(
        place.AddButton("SOUND ON", ButtonStyle.Secondary, click, Icons.Sound, 24).SceneObject,
        place.AddButton("SOUND OFF", ButtonStyle.Quiet, click, Icons.Close, 24).SceneObject);

    /// <summary>A question with a way to stay, which has the focus, and a way to go.</summary>
    public static (Dialog Dialog, Button Stay) AddQuestion(this SceneObject parent, string title, string question, Action no, Action yes)
    {
        var dialog = parent.AddDialog(title, 560, 290);
        dialog.Card.AddParagraph(question, 26).Inset(40, 120, 40, 56);
        dialog.Card.AddButton("YES", ButtonStyle.Danger, yes).At(Anchor.Bottom, 120, 66, 210, 72);
        return (dialog, dialog.Card.AddButton("NO", ButtonStyle.Primary, no).At(Anchor.Bottom, -120, 66, 210, 72));
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.SceneObject.Name = name;
        return widget;
    }
}
