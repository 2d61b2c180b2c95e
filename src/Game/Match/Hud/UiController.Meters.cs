using static Bandbox.Game.GameManager;
using static Bandbox.Game.TutorialController;

namespace Bandbox.Game;

// The pitch meter and the bat speed bar.
public sealed partial class UiController
{
    /// <summary>The pitching panel.</summary>
    public required SceneObject BolwerControls;

    /// <summary>The pitch meter; its whole object is hidden until it runs.</summary>
    public required Gauge ballSpeedbar;

    /// <summary>Answers the trigger "Ball" on a perfect stop.</summary>
    public required Animator speedbarAnim;

    /// <summary>Lengths of the meter a second.</summary>
    public float baalBarSpeed = 0.5f;

    /// <summary>The zone of the last stop.</summary>
    public BallState ballState;

    /// <summary>The meter is running.</summary>
    public bool ShowSpeed;

    /// <summary>The meter is falling. Like the reading, this carries over to the next pitch.</summary>
    public bool loop;

    public required SceneObject BattingSpeedBar;
    public required Gauge batSpeedBar;
    public float batSpeedVal;

    public void ShowBowlerControls()
    {
        BolwerControls.Show();
        ballSpeedbar.SceneObject.Hide();
        if (Match.ActivateMobileControls && !IsAt(TutorialState.ItsTimeToPitch))
            ShowBallStyles();
        else
            HideBallStyles();

        ResetBallStyle();
    }

    public void HideBowlerControls()
    {
        ShowSpeed = false;
        BolwerControls.Hide();
        ballSpeedbar.SceneObject.Hide();
        HideBallStyles();
    }

    /// <summary>Starts the meter, once a pitch.</summary>
    public void Pitch()
    {
        if (!Match.IsChoosingPitch)
            return;

        ShowSpeed = true;
        ballSpeedbar.SceneObject.Show();
        Match.PitchClick();
        HideBallStyles();
        if (IsAt(TutorialState.ItsTimeToPitch) && Tutorial._BowlingTutorialState == BowlingTutorialState.BallSwingSelect)
            Tutorial._BowlingTutorialState = BowlingTutorialState.BallPitchBarSelect;
    }

    /// <summary>Fixes the zone and releases the pitch, if the meter is running.</summary>
    public void StopBallSpeedBar()
    {
        if (!ShowSpeed || IsPaused)
            return;

        ShowSpeed = false;
        ballState = PitchMeter.ZoneAt(ballSpeedbar.Value);
        BallMovementHandler.Instance.IsBalkBall |= ballState.IsBalk();
        Match.BowlerSpotUIObj.Hide();
        CheckBallState();
        Match.BowlerThrowBall();
        CountTutorialPitch();
    }

    public void HideBattingSpeedBar() => BattingSpeedBar.Hide();

    /// <summary>Shows how the swing was timed: early reads low, late reads high.</summary>
    public void ShowBatingSpeed()
    {
        var shot = BallMovementHandler.Instance.CurrentBallHitShotType;
        Log.Info($"Batspeed={shot}");
        var (from, to) = shot switch
        {
            BallHitShotType.RedupShot => (0, SwingMeter.EarlyYellowFrom),
            BallHitShotType.YellowUpShot => (SwingMeter.EarlyYellowFrom, SwingMeter.EarlyGreenFrom),
            BallHitShotType.GreenUpShot => (SwingMeter.EarlyGreenFrom, SwingMeter.PerfectFrom),
            BallHitShotType.PerfectShot => (SwingMeter.PerfectFrom, SwingMeter.LateGreenFrom),
            BallHitShotType.GreenDownShot => (SwingMeter.LateGreenFrom, SwingMeter.LateYellowFrom),
            BallHitShotType.YellowDownShot => (SwingMeter.LateYellowFrom, SwingMeter.LateRedFrom),
            BallHitShotType.RedDownShot => (SwingMeter.LateRedFrom, 1),
            _ => (batSpeedVal, batSpeedVal),
        };
        batSpeedBar.Value = batSpeedVal = Chance.Looks.Real(from, to);
        BattingSpeedBar.Show();
    }

    protected override void OnFrame()
    {
        if (!ShowSpeed || IsPaused)
            return;

        loop |= ballSpeedbar.Value >= 1;
        ballSpeedbar.Value += (loop ? -baalBarSpeed : baalBarSpeed) * Clock.Delta;
        loop &= ballSpeedbar.Value > 0;
        if (Input.PointerWentDown)
            StopBallSpeedBar();
    }

    private static void CountTutorialPitch()
    {
        Log.Info($"----------------- Stop Ball Speed Bar currenttutorial state={TutorialController.Instance?.CurrentState}");
        if (IsAt(TutorialState.Pitch3Balls))
            Tutorial.StartRoutine(Tutorial.BowlPitch());
        else if (IsAt(TutorialState.ItsTimeToPitch))
            Tutorial.SetTutorialState(TutorialState.Pitch3Balls);
    }

    private void CheckBallState()
    {
        Log.Info($"Ball Speed ={ballState}");
        if (ballState == BallState.PerfectShot)
        {
            PerfectBall();
            ShowTextMessage("Perfect", AtOnce);
        }
        else if (ballState.IsBalk())
        {
            ShowMessage(Message.Balk, AtOnce);
        }
    }

    private void PerfectBall() => speedbarAnim.SetTrigger("Ball");
}
