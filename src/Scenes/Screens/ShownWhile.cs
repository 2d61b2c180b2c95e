namespace Bandbox.Scenes;

/// <summary>Fades its UI object out whenever a condition does not hold.</summary>
internal sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnLateFrame() => SceneObject.Rect.Opacity = condition() ? 1 : 0;
}
