namespace Bandbox.Scenes;

/// <summary>Hides a control whenever a condition does not hold, so that neither a tap nor the focus can reach it.</summary>
/// <remarks>It sits on a parent of the control, which goes on running while the control is hidden.</remarks>
internal sealed class HidesUnless(SceneObject control, Func<bool> condition) : Component
{
    protected override void OnEnable() => control.SetShown(condition());

    protected override void OnLateFrame() => control.SetShown(condition());
}
