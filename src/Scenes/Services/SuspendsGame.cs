namespace Bandbox.Scenes;

/// <summary>Holds game time while its object is active. A real full-screen advertisement suspends the app, and screens count on that.</summary>
public sealed class SuspendsGame : Component
{
    protected override void OnEnable() => Clock.IsSuspended = true;

    protected override void OnDisable() => Clock.IsSuspended = false;
}
