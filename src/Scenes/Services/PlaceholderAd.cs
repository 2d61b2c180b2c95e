using EditorAds;

namespace Bandbox.Scenes;

/// <summary>The test advertisement of development builds. It is plain on purpose: nobody should take it for part of the game.</summary>
public static class PlaceholderAd
{
    /// <summary>The layout needs a sheet 1600 units tall, so it is shrunk to the canvas.</summary>
    private const float Scale = 0.45f;

    private const float Side = 300;
    private const float FontSize = 50;
    private const float FadeSeconds = 0.2f;

    private static readonly Color RestingTint = new(0.99f, 0.66f, 0.67f);
    private static readonly Color PressedTint = new(0.1f, 0.6f, 0.34f);

    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject(EditorAdView.TemplateName, parent);
        var modal = root.Add(new Modal());
        root.Add(new SuspendsGame());
        root.Add(new Image { Color = Color.Black, BlocksPointer = true });

        var sheet = root.AddGroup("Sheet");
        (sheet.Rect.AnchorMin, sheet.Rect.AnchorMax) = (Anchor.Centre - Anchor.Centre / Scale, Anchor.Centre + Anchor.Centre / Scale);
        sheet.Rect.LocalScale = new(Scale, Scale, 1);

        var title = sheet.AddLabel("", FontSize);
        (title.Rect.AnchorMin, title.Rect.Pivot, title.Rect.ExtraSize) = (Anchor.TopLeft, Anchor.Top, new(0, Side));

        var close = AddSquare(sheet, "Close", new(0.99f, 0.4f, 0.4f), Theme.OnLight, y: 0);
        close.SceneObject.Add(new BackKeyButton());
        modal.FirstFocus = close;
        root.Add(new EditorAdView { Title = title, Close = close, GrantReward = AddSquare(sheet, "Grant Reward", new(0.03f, 0.54f, 0.15f), Theme.Body, y: 400) });
        return root;
    }

    // The focus is shown by a ring: a tint of nothing would make the very button that the keys act on vanish.
    private static Button AddSquare(SceneObject sheet, string text, Color color, TextStyle lettering, float y)
    {
        var button = sheet.AddGroup(text).Add(new Button()).At(0, y, Side, Side);
        var face = button.SceneObject.AddFill(color * RestingTint);
        face.SceneObject.AddParagraph(text, FontSize, lettering);
        button.AddLooks(face.SceneObject);
        button.LookChanged += look => face.ColorTo(color * (look == ControlLook.Pressed ? PressedTint : RestingTint), FadeSeconds).InRealTime();
        return button;
    }
}
