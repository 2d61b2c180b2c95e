/*
 * Pauses a match by setting Clock.Scale to 0, resumes it by setting 1, and asks once more before
 * quitting. Open and Close are a pair: Open remembers the focused object and Close hands the focus
 * back. The back key toggles between them, while going to the background can only open. Yes leads
 * out to the menu scene.
 */
namespace Bandbox.Game;

/// <summary>The pause menu, and quitting a match from it.</summary>
public sealed class QuitePage : GenericSingleton<QuitePage>
{
    public required SceneObject menuButton, MainObject, yesorNopop, btnBack, btnNo;
    public required SoundSwitch Sound;

    private SceneObject? _prevSelectedObject;

    /// <summary>There is no play left to pause, and a pause would hold up the way out.</summary>
    private static bool IsPlayOver => ResultPage.Instance is { mainobject.IsShown: true } || LoadingManager.IsLoading;

    public void Open()
    {
        // Without the IsPaused check, a second Open would overwrite _prevSelectedObject with a
        // button of this menu, and Close would return the focus there.
        if (GameManager.IsPaused || IsPlayOver)
            return;

        menuButton.Hide();
        _prevSelectedObject = Focus.Current;
        yesorNopop.Hide();
        Clock.Scale = 0;
        MainObject.Show();
        MiscMethods.SelectActiveButton(btnBack);
        VKPManager.RegisterSceneLocation("Pause");
    }

    public void Close()
    {
        menuButton.SetShown(GameManager.Instance.ActivateMobileControls);
        VKPManager.RegisterSceneLocation(null);
        Clock.Scale = 1;
        yesorNopop.Hide();
        MainObject.Hide();
        Focus.Set(_prevSelectedObject);
    }

    public void QuiteMatch()
    {
        yesorNopop.Show();
        MiscMethods.SelectActiveButton(btnNo);
    }

    /// <summary>
    /// Resumes play at once rather than going back to the pause menu.
    /// </summary>
    public void No() => Close();

    public void Yes()
    {
        // Comes first because Close sets Clock.Scale back to 1, and nothing later in this method
        // does so before the menu loads.
        Close();
        GameManager.ResetAllRewardedItemsIfUsed();
        TutorialController.Instance.DeactivateTutorial();
        LoadingManager.Instance.LoadScene(SceneNames.Menu);
    }

    public void SwitchSound() => Sound.Flip();

    public void HideMenuButton()
    {
        Log.Info("------------ HideMenuButton");
        menuButton.Hide();
    }

    public void ShowMenuButton()
    {
        Log.Info("------------ ShowMenuButton");
        menuButton.SetShown(GameManager.Instance.ActivateMobileControls);
    }

    protected override void OnFirstRun()
    {
        yesorNopop.Hide();
        MainObject.Hide();
        Sound.CheckSound();
        HideMenuButton();
        menuButton.SetShown(GameManager.Instance.ActivateMobileControls);
    }

    protected override void OnFrame()
    {
        // In the tutorial the back key belongs to the skip panel.
        if (!Input.CancelWentDown || SceneLoader.ActiveScene == SceneNames.Tutorial)
            return;

        if (MainObject.IsShown)
            Close();
        else
            Open();
    }

    protected override void OnBackground(bool isInBackground)
    {
        Log.Info(isInBackground ? "Game is paused. Save the game state or pause timers here." : "Game is resumed. Resume any paused operations.");
        // Coming back does not resume by itself; the menu stays until the player closes it.
        if (isInBackground)
            Open();
    }
}
