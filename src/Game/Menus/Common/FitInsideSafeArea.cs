namespace Bandbox.Game;

/// <summary>Keeps a full-screen panel clear of notches and bezels.</summary>
public sealed class FitInsideSafeArea : Component
{
    protected override void OnFirstRun()
    {
        SceneObject.Rect.AnchorMin = Display.SafeArea.Min / Display.Size;
        SceneObject.Rect.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}
