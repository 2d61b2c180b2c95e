namespace Bandbox.Game;

/// <summary>Knows which page of the menu is open, and where the back key leads from each.</summary>
public sealed class PageController : GenericSingleton<PageController>
{
    public required SceneObject mainButtons;
    public string currentPage = "";
    public string lastPage = "";

    /// <summary>Something lies over the pages: a message, the opponent search, the loading overlay, an advertisement.</summary>
    public static bool IsCovered => ProxyAnalytics_Core.IsDialogBoxShowing || Modal.Top is not null;

    /// <summary>Closes the open page and notes the new one.</summary>
    /// <param name="screen">Where the menu should land when it is next entered; null leaves that as it is.</param>
    public void TurnTo(string page, string? screen)
    {
        CloseLastPage();
        currentPage = page;
        PlayerData.ScreenForStore = screen ?? PlayerData.ScreenForStore;
    }

    public void CloseLastPage()
    {
        VKLog.GamePlay.Log($"lastpage={currentPage}");
        switch (currentPage)
        {
            case PageKeys.Upgrade:
                UpgradePage.Instance.Close();
                break;
            case PageKeys.Settings:
                SettingsPage.Instance.Close();
                break;
            case PageKeys.Home:
                MenuPage.Instance.Close();
                break;
            case PageKeys.ModeSelection:
                EnableMainButtons();
                ModeSelection.Instance.Close();
                break;
            case PageKeys.TeamSelection:
                TeamSelection.Instance.Close();
                break;
            case PageKeys.Profile:
                ProfilePage.Instance.Close();
                break;
        }
    }

    /// <summary>Opens the page before this one, which closes this one in turn.</summary>
    public void BackButton()
    {
        if (IsCovered)
            return;

        AudioController.Instance.PlayButtonSound();
        Action? back = currentPage switch
        {
            PageKeys.Home => MenuPage.Instance.ShowExitPanel,
            PageKeys.Upgrade or PageKeys.Settings => MenuPage.Instance.Open,
            PageKeys.ModeSelection => UpgradePage.Instance.Open,
            PageKeys.TeamSelection => SettingsPage.Instance.Open,
            PageKeys.Profile => ProfilePage.Instance.Leave,
            _ => null,
        };
        back?.Invoke();
    }

    public void EnableMainButtons() => mainButtons.Show();

    public void DisableMainButtons() => mainButtons.Hide();

    public void TweenBg() => SceneObject.Get<PageTween>().Tween();

    public void Store() => lastPage = currentPage;

    protected override void OnEnable() => BackKey.Hold(nameof(PageController), BackButton);

    protected override void OnDisable() => BackActionStacks.Pop(nameof(PageController));

    protected override void OnFirstRun() => TweenBg();
}
