namespace Bandbox.Game;

// Chooses the first page each time the menu scene starts. It must run after the other pages have first run.
public sealed partial class ProfilePage
{
    /// <summary>This page, if it is open, was opened on landing.</summary>
    public bool start;

    public void RouteLandingPage()
    {
        (playerName, avatarIndex) = (GameData.PlayerName, GameData.GetPlayerProfile());
        UpdateProfile();
        Action open = playerName == "" ? () => Open() : PlayerData.ScreenForStore switch
        {
            PageKeys.Home => MenuPage.Instance.Open,
            PageKeys.UpgradeScreen => UpgradePage.Instance.Open,
            PageKeys.SettingsScreen => SettingsPage.Instance.Open,
            PageKeys.ModeSelection => ModeSelection.Instance.Open,
            _ => LandsOnUpgrades() ? UpgradePage.Instance.Open : MenuPage.Instance.Open,
        };
        open();
        start = true;
    }

    protected override void OnFirstRun()
    {
        nameInput.EditEnded += Call;
        RouteLandingPage();
    }

    private static bool LandsOnUpgrades()
    {
        if (!GameData.FirstMenuPageLaunched)
        {
            GameData.FirstMenuPageLaunched = true;
            return false;
        }

        if (PlayerData.TutorialConsent == 0)
        {
            PlayerData.TutorialConsent = 1;
            return false;
        }

        return RC_Manager.main_screen.Value("main_menu //main_menu,character_select").Split("//")[0].Trim() == "character_select";
    }
}
