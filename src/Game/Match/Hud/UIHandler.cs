using static Bandbox.Game.TutorialController;

namespace Bandbox.Game;

/// <summary>The buttons of a match: the swing, and the panel that skips the tutorial.</summary>
public sealed partial class UIHandler : GenericSingleton<UIHandler>
{
    public required SceneObject BatsmanJoyStick, BatsmanHitBtn;

    /// <summary>The skip panel and its skip button.</summary>
    public required SceneObject tutorialObject, btnSkip;

    /// <summary>The tutorial's first and last panels. The last one's own button leads on, so the back key does nothing there.</summary>
    public required SceneObject tutorialPlay, nowReady;

    private SceneObject? _prevSelectedObject;

    /// <summary>The tutorial's count of a swing, while it is under way.</summary>
    public static Routine? HitPitchesRoutine { get; set; }

    private static GameManager Match => GameManager.Instance;

    public void BatHit()
    {
        if (GameManager.IsPaused || !Match.IsIamBatting || Match.IsShowIntro || Match.CurrentGameState != GameManager.gameState.BattingAimControl)
            return;

        if (BallMovementHandler.Instance.ActivateBowlerBallMovement)
            SwingAtPitch();
        else
            SwingAtNothing();
    }

    public void OpenTutorialSkip()
    {
        _prevSelectedObject = Focus.Current;
        Clock.Scale = 0;
        tutorialObject.Show();
        MiscMethods.SelectActiveButton(btnSkip);
    }

    public void CloseSkip()
    {
        Clock.Scale = 1;
        tutorialObject.Hide();
        Focus.Set(_prevSelectedObject);
    }

    public void Skip()
    {
        CloseSkip();
        GameData.TutorialStatus = 1;
        HomeClick();
    }

    public void HomeClick() => SceneLoader.Load(SceneNames.Menu);

    protected override void OnFirstRun()
    {
        if (TutorialController.IsActive)
            return;

        BatsmanJoyStick.SetShown(Match.ActivateMobileControls);
        BatsmanHitBtn.SetShown(Match.ActivateMobileControls);
    }

    protected override void OnFrame()
    {
        if (Input.CancelWentDown && SceneLoader.ActiveScene == SceneNames.Tutorial && Modal.Top is null && !nowReady.IsShown)
            OpenTutorialSkip();
    }

    // A scene left in mid-swing never finishes the routine that would have emptied this.
    protected override void OnDestroy() => HitPitchesRoutine = null;

    private static void SwingAtPitch()
    {
        Match.BattingAimUIObj.Hide();
        BallMovementHandler.Instance.CheckBattingShotTiming();
        if (IsAt(TutorialState.Hit3Pitches))
            HitPitchesRoutine ??= TutorialController.Instance.StartRoutine(TutorialController.Instance.Hit_Hit3Pitches());
    }

    private static void SwingAtNothing()
    {
        Match.CurrentHitBatsmanHandler.SetAnim(GameManager.BattingAnimState.Hit1);
        if (!IsAt(TutorialState.BatsmanAnim))
            return;

        Match.BattingAimUIObj.Hide();
        TutorialController.Instance.SetTutorialState(TutorialState.LetsTryFacingPitcher);
    }
}
