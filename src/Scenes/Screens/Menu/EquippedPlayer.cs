namespace Bandbox.Scenes;

/// <summary>Puts the player's own character on the stage, in kit, for as long as its page is open.</summary>
internal sealed class EquippedPlayer : Component
{
    private JerseyController? figure;

    public required MenuStage Stage { get; init; }

    protected override void OnEnable()
    {
        figure = Stage.AddPlayer(GameData.SelectedUpgradePlayer);
        figure.SetJersey(GameData.GetJersey());
    }

    protected override void OnDisable() => figure?.SceneObject.Destroy();
}
