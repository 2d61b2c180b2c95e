namespace Bandbox.Game;

/// <summary>The home page.</summary>
public sealed class MenuPage : Page<MenuPage>
{
    /// <summary>The mark on this page's tab of the main buttons.</summary>
    public required SceneObject activeButton;

    public required SceneObject exitPanel;
    public required Label playerName, coins;
    public required Image playerAvatar;

    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("main_menu");
        coins.Text = $"{GameData.GetCoins()}";
        exitPanel.Hide();
        Pages.TurnTo(PageKeys.Home, screen: PageKeys.Home);
        Enable();
        VKPManager.RegisterSceneLocation("MainMenu");
        Bar.Close();
        activeButton.Show();
        PlayIn();
        if (!ProxyAnalytics_Core.IsDialogBoxShowing && ProxyAnalytics_Core.ConsentShowCount == 0)
            VKPManager.Instance.StartRoutine(ProxyAnalytics_Core.ShowDialogBoxAsync());
    }

    public void Close()
    {
        VKPManager.RegisterSceneLocation(null);
        PlayOut();
        activeButton.Hide();
        Disable();
    }

    public void Enable() => BackKey.Hold(nameof(MenuPage), ShowExitPanel);

    public void Disable() => BackActionStacks.Pop(nameof(MenuPage));

    public void ShowExitPanel()
    {
        if (PageController.IsCovered)
            return;

        mainObject.Show();
        exitPanel.Show();
    }

    public void CloseExitPanel() => exitPanel.Hide();

    public void ExitGame() => App.Quit();

    public void OpenPrivacyPolicy() => VKPManager.OpenPrivacyPolicy();

    /// <summary>Leads to the locker, whose match buttons lead to the ballparks; a free match waits there too.</summary>
    public void Play()
    {
        Click();
        UpgradePage.Instance.Open();
    }

    public void PlayGame() => GameManager.CurrentGameMode = GameManager.GameMode.FullGame;

    public void PlayQuickMatch() => GameManager.CurrentGameMode = GameManager.GameMode.QuickMatch;

    /// <summary>Does nothing: saving the first profile is what leads to the tutorial.</summary>
    public void CheckForTutorial()
    {
    }

    public void PlayTutorial()
    {
        GameData.TutorialStatus = 0;
        VKPManager.RegisterSceneLocation(null);
        MiscMethods.DeselectButton();
        LoadingManager.Instance.LoadScene(SceneNames.Tutorial);
        Bar.mainObject.Hide();
    }

    protected override void OnFirstRun()
    {
        // The first read starts the probe, so that its answer is in by the time a reward is asked for.
        _ = InternetConnectivity.IsConnected;
        exitPanel.Hide();
    }

    // The back-key stack outlives the scene.
    protected override void OnDisable() => Disable();
}
