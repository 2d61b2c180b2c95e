using static Bandbox.Game.TutorialController;

namespace Bandbox.Game;

// In the tutorial it is the tutorial that calls each pitch, and the innings rules never run.
public sealed partial class GameManager
{
    /// <summary>Stays set once the tutorial is done, so that the scene does not turn into a match while the menu loads.</summary>
    private bool isTutorialScene;

    private static bool IsTutorialPitching => IsAt(TutorialState.ItsTimeToPitch) || IsAt(TutorialState.Pitch3Balls);

    public void SetTutorialIntroCam() => CutTo(BattingAimSetCam);

    public void TutorialMoveNext()
    {
        Log.Info("---------- CheckNSetNextBall 111111111");
        Log.Info("------- Game not finished continue");
        AbandonPlay();
        if (CurrentBattingTeamDetails.OutsCount >= maxOutCountCheck)
        {
            Log.Info("--- 3 Batsmans out switch batting");
            SwitchBatting();
        }

        // The tutorial chooses who bats, whatever the toss gave.
        PlayerJercyController.Instance.NewInnings();
        HideBatters();
        HideFielders();
        SetStageFor(TutorialController.Instance.CurrentState);
    }

    public void SetBatsmanAtPlay_Tutorial()
    {
        Log.Info("----- SetBatsmanAtPlay 111111");
        SendToPlate(slot: 0);
        RaiseSetBatsmanInitPosition();
    }

    private void SetStageFor(TutorialState step)
    {
        var hasPitcher = step == TutorialState.Hit3Pitches || IsTutorialPitching;
        var hasControls = hasPitcher || step == TutorialState.BatsmanAnim;
        Field.Keeper.SetShown(IsTutorialPitching);
        Field.Fielders[0].SceneObject.SetShown(hasPitcher);
        if (hasControls || step is TutorialState.InitPlay or TutorialState.LetsTryFacingPitcher)
            SetBatsmanAtPlay_Tutorial();

        if (hasControls)
            ShowControlsUI();

        if (step == TutorialState.ItsTimeToPitch)
            Hud.HideBattingSpeedBar();
    }

    /// <summary>Nothing of the last pitch may live on to end, or to follow, the next one.</summary>
    private void AbandonPlay()
    {
        StopRoutines();
        CancelCalls(NextPitch);
        Timer = 0;
        IsHomeRun = false;
        BowlerHandler.Instance.StopRoutines();
        Ball.ResetAll();
        Ball.MainBallMeshRenderer.Enabled = false;
    }

    /// <summary>The one pitch the tutorial does not follow up itself is one that the player let go by.</summary>
    private void RepeatTutorialPitch()
    {
        if (IsAt(TutorialState.Hit3Pitches) && UIHandler.HitPitchesRoutine is null)
            TutorialMoveNext();
    }
}
