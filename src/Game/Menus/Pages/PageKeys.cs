namespace Bandbox.Game;

/// <summary>The values of <see cref="PageController.currentPage"/>.</summary>
public static class PageKeys
{
    public const string Home = "Home";
    public const string Upgrade = "Upgrade";
    public const string Settings = "Settings";
    public const string ModeSelection = "ModeSelection";
    public const string TeamSelection = "TeamSelection";
    public const string Profile = "Profile";

    // Two pages go by longer names in PlayerData.ScreenForStore.
    public const string UpgradeScreen = "UpgradePage";
    public const string SettingsScreen = "SettingsPage";
}
