namespace Bandbox.Engine;

/// <summary>Keeps one action map switched on for as long as this component runs.</summary>
public sealed class ActionListener : Component
{
    public required ActionMap Map { get; init; }

    protected override void OnEnable() => Map.Enable();

    protected override void OnDisable() => Map.Disable();
}
