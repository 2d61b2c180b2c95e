using Bandbox.Game;

namespace Bandbox.Scenes;

/// <summary>One sentence in a bubble, worded for the pointer or for the keys, whichever the player last touched.</summary>
internal sealed class Hint : Component
{
    private const float Width = 380;
    private const float Height = 96;

    // Opacity a second, for giving way to a call-out and coming back after it.
    private const float FadePace = 4;

    private static readonly Message[] Calls = Enum.GetValues<Message>();

    public required Label Label { get; init; }
    public required string ForPointer { get; init; }
    public required string ForKeys { get; init; }

    /// <summary>What the confirming key is called on this device.</summary>
    public static string Confirm => VKP.VKPManager.IsTV() ? "OK" : "Enter";

    /// <param name="tail">How far right of its middle the bubble points down from; null for no tail.</param>
    public static SceneObject Add(SceneObject parent, (Vector2 Anchor, float X, float Y) place, string forPointer, string forKeys, float? tail = 0)
    {
        var bubble = parent.AddPanel(Theme.Cream).At(place.Anchor, place.X, place.Y, Width, Height).Hidden();
        if (tail is { } x)
            bubble.AddImage(Art.Load("Tutorial/tail")).At(Anchor.Bottom, x, -6, 40, 30);

        bubble.Add(new PopIn());
        bubble.Add(new Hint { Label = bubble.AddParagraph("", 23, Theme.OnLight).Inset(20, 16, 20, 10), ForPointer = forPointer, ForKeys = forKeys });
        return bubble;
    }

    protected override void OnEnable() => Reword();

    protected override void OnFrame() => Reword();

    /// <summary>Steps aside while a call-out covers the bubble, so that neither is read through the other.</summary>
    protected override void OnLateFrame()
    {
        var rect = SceneObject.Rect;
        var step = FadePace * Clock.Delta;
        rect.Opacity = IsUnderCallOut(rect.ScreenArea) ? MathF.Max(0, rect.Opacity - step) : MathF.Min(1, rect.Opacity + step);
    }

    private static bool IsUnderCallOut(Rect area)
    {
        foreach (var message in Calls)
        {
            if (UiController.Instance.message.ObjectFor(message) is { } call && call.Get<Image>().Alpha > 0 && call.Rect.ScreenArea.Intersect(area).Size is { X: > 0, Y: > 0 })
                return true;
        }

        return false;
    }

    private void Reword() => Label.Text = Focus.IsVisible ? ForKeys : ForPointer;
}
