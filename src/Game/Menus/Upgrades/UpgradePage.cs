/*
 * Runs the selection page: Open starts on the characters tab, UpgradTypt switches tabs, and the
 * match buttons store a mode and lead on to ModeSelection. The shown indices are shared with the
 * drawing and buying code, while GameData holds what is equipped. The first run takes the bat and
 * jersey indices from GameData.
 */
namespace Bandbox.Game;

/// <summary>Where the player picks a character, a bat and a jersey, and then the kind of match.</summary>
public sealed partial class UpgradePage : Page<UpgradePage>
{
    private const int PlayersTab = 0;
    private const int BatsTab = 1;
    private const float MatchButtonsDelay = 1;
    private const float MatchButtonsGrowth = 0.5f;

    public required UpgradeData data;
    public required SceneObject activeButton, btnPlayer, QuickMatchBtn, FullMatchBtn;

    /// <summary>By tab (characters, bats, jerseys): its highlight, its strip of tiles and its detail panel.</summary>
    public required List<SceneObject> selectButtons, upgrades, upgradesdetails;

    /// <summary>The strip of characters.</summary>
    public required ScrollView scrollRect;

    /// <summary>
    /// Has to be set before Open, which reads it to decide whether the match buttons appear.
    /// </summary>
    public bool IsCameFromTeamSelection;

    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("character_selection");
        Bar.HideProfile();
        Bar.Open();
        Pages.TurnTo(PageKeys.Upgrade, PageKeys.UpgradeScreen);
        activeButton.Show();
        // Comes before UpgradTypt, which draws from the shown indices. Only the character returns
        // to the equipped one here; the bat and jersey stay as last shown.
        playerindex = GameData.SelectedUpgradePlayer;
        UpgradTypt(PlayersTab);
        Log.Info($"------------ scrollbar value={GameData.SelectedPlayer / players.Count}");
        CheckNActivateContinueBtn();
        ScrollToElement(players[playerindex].SceneObject.Rect);
        PlayIn(btnPlayer);
    }

    public void Close()
    {
        PlayOut();
        HideModels();
        activeButton.Hide();
    }

    public void UpgradTypt(int val)
    {
        Click();
        // The count comes from selectButtons, so the other two lists need at least as many
        // entries.
        for (var tab = 0; tab < selectButtons.Count; tab++)
        {
            selectButtons[tab].SetShown(tab == val);
            upgrades[tab].SetShown(tab == val);
            upgradesdetails[tab].SetShown(tab == val);
        }

        CheckPlayersDetails();
        CheckBatDetails();
        CheckJerseysDetails();
        // These lines follow the redraws because CheckPlayersDetails has just hidden the bat and
        // shown the character. On tab 1 that is reversed; on tabs 0 and 2 the character stays, so
        // a jersey is seen worn.
        displayImage.Enabled = val == BatsTab;
        batModel.SetShown(val == BatsTab);
        player_3d[playerindex].SceneObject.SetShown(val != BatsTab);
    }

    public void PlayQuickMatch() => Continue(GameManager.GameMode.QuickMatch);

    public void PlayFullMatch() => Continue(GameManager.GameMode.FullGame);

    /// <summary>The equipped character only becomes the one that plays on the way through here.</summary>
    public void ContinueToStadiums()
    {
        // SelectedUpgradePlayer is a position in player_3d, whereas SetPlayer is given that
        // model's TextureIndex; the two numbers need not match.
        GameData.SetPlayer(player_3d[GameData.SelectedUpgradePlayer].TextureIndex);
        ModeSelection.Instance.Open();
    }

    public void Closeutility() => UtilityBox.Instance.panel.Hide();

    protected override void OnFirstRun()
    {
        HideModels();
        SelectBat(GameData.GetBat());
        SelectJersey(GameData.GetJersey());
    }

    private void Continue(GameManager.GameMode mode)
    {
        GameManager.CurrentGameMode = mode;
        ContinueToStadiums();
    }

    private void ScrollToElement(UiRect target) => scrollRect.Reveal(target);

    private void CheckNActivateContinueBtn()
    {
        Log.Info("------- CheckNActivateContinueBtn");
        foreach (var button in (SceneObject[])[QuickMatchBtn, FullMatchBtn])
        {
            button.SetShown(!IsCameFromTeamSelection);
            // Stops a tween left from an earlier Open and restores full size, so the new growth
            // does not begin with a half-scaled button.
            button.StopTweens();
            button.Transform.LocalScale = Vector3.One;
            button.Transform.ScaleFrom(Vector3.UnitZ, MatchButtonsGrowth).Delayed(MatchButtonsDelay).Eased(Ease.Spring);
        }
    }
}
