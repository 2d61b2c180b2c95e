/*
 * Shows how a match ended and leads on to the menu or a rematch. ShowResult records the outcome,
 * and after ShowDelay EnableResulrPage fills both sides and starts Payout, which ends by offering
 * the buttons. Continue goes by way of the rating prompt or a native ad, whose callback loads the
 * menu. ShowResult takes only the win, so IsTie has to be set separately before the page is
 * filled.
 */
namespace Bandbox.Game;

/// <summary>One side of the result screen.</summary>
public sealed class PlayerResult
{
    public required SceneObject GlowImg, winnerText;
    public required Image profile, flag;
    public required Label runsText, PlayerName;
}

/// <summary>The result of a match, its payout, and the ways on from it.</summary>
public sealed partial class ResultPage : GenericSingleton<ResultPage>
{
    private const float ShowDelay = 1;

    public required SceneObject mainobject, TieObj, VsObj;
    public required PlayerResult my_player, ai_player;
    public required Image cityIcon;
    public required List<Picture> cityIcons;
    public required Label rewardText;

    /// <summary>True for a tie as well.</summary>
    public bool youwin;

    /// <summary>A quick match was still level after its tie-break.</summary>
    public bool IsTie;

    private static UiController Hud => UiController.Instance;

    public void ShowResult(bool win)
    {
        VKPManager.RegisterSceneLocation("LevelComplete");
        youwin = win;
        CallAfter(ShowDelay, EnableResulrPage);
    }

    public void Continue()
    {
        VKPManager.RegisterSceneLocation(null);
        if (IsRatingDue)
            AskForRating();
        else
            Ads_Core.ShowVkNativeAd(AfterAdClosed, false);
    }

    public void AfterAdClosed()
    {
        MiscMethods.DeselectButton();
        SceneLoader.Load(SceneNames.Menu);
    }

    public void Rematch()
    {
        Log.Info("Rematching");
        VKPManager.RegisterSceneLocation(null);
        LoadingManager.Instance.LoadScene(SceneNames.ChosenMatch);
    }

    protected override void OnFirstRun()
    {
        foreach (var part in (SceneObject[])[rateUsPanel, mainobject, continueButton, rematchButton])
            part.Hide();

        rewardText.Text = $"{Stake}";
        // The mode number is the index, so cityIcons must hold a picture for each mode, in the
        // order of their values.
        cityIcon.Picture = cityIcons[GameData.GetMode()];
    }

    /// <summary>
    /// Both avatar and jersey are indexes into the HUD's lists and must lie within them; the runs
    /// are copied as text from the HUD's own label.
    /// </summary>
    private void Fill(PlayerResult side, bool hasWon, string name, int avatar, int jersey, PlayerDetails score)
    {
        side.GlowImg.SetShown(hasWon);
        // A tie is ruled out here because youwin is true then too, and the player would be named
        // the winner.
        side.winnerText.SetShown(hasWon && !IsTie);
        side.profile.Picture = Hud.AllAvatars[avatar];
        side.flag.Picture = Hud.allcountrys[jersey];
        side.PlayerName.Text = name;
        side.runsText.Text = score.runs.Text;
    }

    private void EnableResulrPage()
    {
        // The player quit in the moment between the last play and this screen.
        if (LoadingManager.IsLoading)
            return;

        // Once this object shows, QuitePage.Open refuses to pause, so the payout's timed waits are
        // not held up by the pause menu.
        mainobject.Show();
        Hud.HideGameplayHUD();
        var result = IsTie ? "tie" : youwin ? "won" : "lost";
        UtilityBox.LogScreenViewForAnalytics($"level_complete_{result}");
        MatchReport.Completed(result);
        QuitePage.Instance?.HideMenuButton();

        TieObj.SetShown(IsTie);
        VsObj.SetShown(!IsTie);
        Fill(my_player, youwin, GameData.PlayerName, GameData.GetPlayerProfile(), GameData.GetJersey(), Hud.my_player);
        Fill(ai_player, !youwin, GameData.OpponentPlayerName, GameData.GetOpponentProfile(), PlayerJercyController.Instance.opponentJerse, Hud.ai_player);
        // Comes after both Fill calls because the coins fly to the profile pictures set there.
        StartRoutine(Payout());
    }
}
