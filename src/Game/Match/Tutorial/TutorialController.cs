/*
 * Decides at wake whether the loaded scene is the tutorial's own, and starts the guided match only
 * there. OnFirstRun relies on that answer: in another scene it shows the score board and stops,
 * otherwise it puts team 0 at bat and enters InitPlay. The click handlers then move the state on
 * through SetTutorialState, and other code follows it through IsActive and IsAt.
 * DeactivateTutorial ends the run and stores it as done.
 */
namespace Bandbox.Game;

/// <summary>
/// The guided first match. It sits in every match scene but runs only in the tutorial's own: a match paid for is a real
/// match, even when an earlier tutorial was cut short and the stored flag still says it is not done.
/// </summary>
public sealed partial class TutorialController : KeypadListener<TutorialController>
{
    public bool IsTutorialActive;
    public TutorialState CurrentState;

    public enum TutorialState
    {
        InitPlay = 0,
        BatsmanAnim = 1,
        LetsTryFacingPitcher = 2,
        Hit3Pitches = 3,
        ItsTimeToPitch = 4,
        TapOnPitch = 5,
        TimeYourPitch = 6,
        Pitch3Balls = 7,
        NowReady = 8,
        BowlHelp6 = 9,
        BowlHelp7 = 10,
        BowlHelp8 = 11,
    }

    public static bool IsActive => Exists && Instance.IsTutorialActive;

    private static GameManager Match => GameManager.Instance;
    private static RemoteanimHandler Remote => RemoteanimHandler.Instance;
    private static bool IsTouchPlay => Match.ActivateMobileControls;

    public static bool IsAt(TutorialState state) => IsActive && Instance.CurrentState == state;

    public void TutorialPlayClick()
    {
        GameData.TutorialStatus = 0;
        Focus.Set(null);
        SetTutorialState(TutorialState.BatsmanAnim);
        UiController.Instance.ShowGameplayHUD();
    }

    public void TapToContinue_LetsTryFacingPitcher() => SetTutorialState(TutorialState.Hit3Pitches);

    public void TutorialFinishClick()
    {
        HideAll();
        Focus.Set(null);
        DeactivateTutorial();
        // Reverses the false that OnWake set for the tutorial.
        Match.IsShowIntro = true;
        Match.CurrentGameState = GameManager.gameState.None;
        LoadingManager.Instance.LoadScene(SceneNames.Menu);
    }

    /// <summary>
    /// Returns early outside the tutorial, because quitting any match from the pause menu calls
    /// this too and must leave the stored status alone.
    /// </summary>
    public void DeactivateTutorial()
    {
        if (!IsTutorialActive)
            return;

        GameData.TutorialStatus = 1;
        IsTutorialActive = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        IsTutorialActive = SceneLoader.ActiveScene == SceneNames.Tutorial;
        if (!IsTutorialActive)
            return;

        ResetCounts();
        Match.IsShowIntro = false;
    }

    protected override void OnFirstRun()
    {
        if (!IsTutorialActive)
        {
            UiController.Instance.ShowScoreBoard();
            return;
        }

        // Without touch play the joystick and the hit button are hidden; with it they are left as
        // the scene has them.
        if (!IsTouchPlay)
            ShowTouchControls(false);

        Match.PutAtBat(team: 0);
        UiController.Instance.HideScoreBoard();
        SetTutorialState(TutorialState.InitPlay);
    }

    private static void ShowTouchControls(bool isShown)
    {
        UIHandler.Instance.BatsmanJoyStick.SetShown(isShown);
        UIHandler.Instance.BatsmanHitBtn.SetShown(isShown);
    }
}
