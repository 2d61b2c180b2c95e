namespace Bandbox.Scenes;

/// <summary>One sentence in a bubble, worded for the pointer or for the keys, whichever the player last touched.</summary>
internal sealed class Hint : Component
{
    private const float Width = 380;
    private const float Height = 96;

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

    private void Reword() => Label.Text = Focus.IsVisible ? ForKeys : ForPointer;
}
