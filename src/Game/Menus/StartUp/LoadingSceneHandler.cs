namespace Bandbox.Game;

/// <summary>Leads from the first scene to the menu, by way of the privacy policy until that is accepted.</summary>
public sealed class LoadingSceneHandler : Component
{
    private const float SplashSeconds = 0.5f;

    private static LoadingManager Loader => LoadingManager.Instance;

    public void CheckToLoade()
    {
        if (!PlayerData.PrivacyPolicy)
        {
            ShowPrivacy();
            return;
        }

        Loader.privacyPanel?.Hide();
        Loader.LoadScene(SceneNames.Menu);
    }

    public void ShowPrivacy() => Loader.privacyPanel?.Show();

    public void OnAcceptPolicy()
    {
        PlayerData.PrivacyPolicy = true;
        CheckToLoade();
    }

    protected override void OnFirstRun()
    {
        UnequipWhatIsNotOwned();
        CallAfter(SplashSeconds, CheckToLoade);
    }

    // A loan ends with the run that it was made in, but what was equipped is stored.
    private static void UnequipWhatIsNotOwned()
    {
        if (!GameData.IsPlayerUnlock(GameData.SelectedUpgradePlayer))
            GameData.SelectedUpgradePlayer = 0;
        if (!GameData.IsPlayerUnlock(GameData.SelectedPlayer))
            GameData.SetPlayer(GameData.SelectedUpgradePlayer);
        if (!GameData.IsBatUnlock(GameData.GetBat()))
            GameData.SetBat(0);
        if (!GameData.IsJerseyUnlock(GameData.GetJersey()))
            GameData.SetJersey(0);
    }
}
