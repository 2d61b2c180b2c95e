namespace Bandbox.Scenes;

/// <summary>
/// Keeps the tutorial out of the way. The skip panel takes its place rather than standing on top of it, and the fade
/// between pitches takes its steps and hints with the rest of the picture. Its cards have a scrim of their own and stay.
/// </summary>
internal sealed class StandsAside : Component
{
    public required Graphic Fade { get; init; }

    public required SceneObject SkipPanel { get; init; }

    public required SceneObject[] Cards { get; init; }

    protected override void OnLateFrame()
    {
        SceneObject.Rect.Opacity = SkipPanel.IsShown ? 0 : 1;
        var clear = 1 - Fade.Alpha * Fade.Rect.Opacity;
        var parts = SceneObject.Children;
        for (var i = 0; i < parts.Count; i++)
            parts[i].Rect.Opacity = Array.IndexOf(Cards, parts[i]) >= 0 ? 1 : clear;
    }
}
