namespace Bandbox.Scenes;

/// <summary>Makes a whole view come and go with the one graphic that a controller fades.</summary>
internal sealed class FadesWith : Component
{
    public required Graphic Leader { get; init; }

    public bool GrowsWithIt { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        SceneObject.Rect.Opacity = Leader.Alpha;
        if (GrowsWithIt)
            Transform.LocalScale = Leader.Transform.LocalScale;
    }
}
