namespace Bandbox.Game;

// From the end of one play to the controls of the next.
public sealed partial class GameManager
{
    private const float NextPitchDelay = 1;
    private const float VersusSeconds = 1.5f;
    private const int StartCountdown = 3;

    /// <summary>The human's part in this pitch.</summary>
    public bool IsIamBowling, IsIamBatting;

    public bool IsHomeRun;

    /// <summary>From the start of a half-inning until its intro is over.</summary>
    public bool IsShowIntro;

    /// <summary>The pitch target, the pitching panel, the batting aim and the on-screen hit button.</summary>
    public required SceneObject BowlerSpotUIObj, BowlerUIObj, BattingAimUIObj, HitBtn;

    public required Camera BattingAimSetCam;

    public void ResetGame()
    {
        // A play can be ended from two sides, such as the catcher and the missed pitch itself.
        if (IsFinished || IsCallPending(NextPitch))
            return;

        Hud.ShowFade();
        CallAfter(NextPitchDelay, NextPitch);
    }

    // Made once, with the match: each pitch schedules and looks for these.
    private Action NextPitch { get; }
    private Action PitchCountDown { get; }
    private Action ScoreBoardReset { get; }

    public void CheckNSetNextBall()
    {
        if (IsFinished)
            return;

        if (isTutorialScene)
        {
            RepeatTutorialPitch();
            return;
        }

        InitAtEachBall();
        RecordOccupancy();
        Log.Info($"---------- CheckNSetNextBall remaining balls={CurrentBattingTeamDetails.RemainingBallsCount}");
        if (IsHalfInningOver && (IsQuickMatch ? CheckWinLoss_QuickMatchcase() : CheckWinLoss_3outcase()))
            return;

        CheckPlayerOut();
        if (IsQuickMatch)
            CheckNSetInningsCount_QuickMatch();
        else
            CheckNSetInningsCount();

        if (IsShowIntro)
            intro.Start();
        else
            ShowControlsUI();
    }

    public void InitAtEachBall()
    {
        RunnerCamHandler.Instance.DisableRunnerCam();
        IsHomeRun = false;
        Board.HideRuningBoard();
        Hud.ResetBallStyle();
        Hud.Reset();
        StopRoutines();
        CancelCalls(PitchCountDown);
        Timer = 0;
    }

    private IEnumerator<Wait> IntroRounds()
    {
        while (true)
        {
            yield return Wait.NextTick;
            Hud.HideGameplayHUD();
            Hud.ShowIntro();
            if (InningsCount == 1)
                Hud.ShowMatchMessage(IsMySideBatting ? "YOU BAT FIRST" : "YOU PITCH FIRST");

            yield return Wait.Seconds(VersusSeconds);
            Hud.HideIntro();
            for (var digit = StartCountdown; digit > 0; digit--)
            {
                Hud.ShowStartTime(digit);
                yield return Wait.Seconds(1);
            }

            Hud.ShowStartTime(0);
            Hud.HideStartTimeObject();
            Hud.ShowGameplayHUD();
            IsShowIntro = false;
            ShowControlsUI();
            yield return Wait.RoundEnd;
        }
    }

    public void ShowControlsUI()
    {
        (IsIamBatting, IsIamBowling) = (IsMySideBatting, !IsMySideBatting);
        if (IsIamBatting)
        {
            CurrentGameState = gameState.BattingAimControl;
            ShowBattingAimSetUI();
        }
        else
        {
            BowlerPitchTiemrState = pitchTimerState.PitchInitTime;
            CurrentGameState = gameState.BallSpotControl;
            ShowBowlerSpotSetUI();
        }
    }

    public void ShowBattingAimSetUI()
    {
        if (TutorialController.IsActive)
            Hud.HideBattingSpeedBar();

        Log.Info("------ ShowBattingAimSetUI");
        BowlerSpotUIObj.Hide();
        BattingAimUIObj.Show();
        BattingAimController.Instance.ResetBatForce();
        HitBtn.SetShown(ActivateMobileControls && !TutorialController.IsAt(TutorialController.TutorialState.BatsmanAnim));
        Field.Keeper.Hide();
        CurrentHitBatsmanHandler.SetBattingAim();
        CutTo(BattingAimSetCam);
    }

    /// <summary>Puts the match camera at a stored pose, ending any move it was making.</summary>
    public void CutTo(Camera pose)
    {
        mainCamera.SceneObject.StopTweens();
        mainCamera.Transform.DrawOffset = Vector3.Zero;
        mainCamera.CopyPose(pose);
    }

    private void HideControls()
    {
        BowlerSpotUIObj.Hide();
        BowlerUIObj.Hide();
        BattingAimUIObj.Hide();
    }
}
