using Band = Bandbox.Game.GameManager.BallHitShotType;

namespace Bandbox.Game;

// Judges the timing of the human's swing.
public sealed partial class BallMovementHandler
{
    private const float CallOutDelay = 0.5f;
    private const float PerfectSwingBonus = 10;

    public Band CurrentBallHitShotType { get; set; }

    /// <summary>The human has had this pitch's one swing.</summary>
    public bool IsSwingJudged { get; private set; }

    /// <summary>The game time at which the swing under way will connect; null when there is none or it will miss.</summary>
    public float? ContactTime { get; private set; }

    /// <summary>The best moment to swing, in seconds after the release. "Up" bounds lie before it and "Down" bounds after.</summary>
    public float PerfectShotTime => (estimatedTime - 0.1f) * 0.55f;

    public float PerfectShotTimeUp => PerfectShotTime - 0.1f;
    public float PerfectShotTimeDown => PerfectShotTime + 0.1f;
    public float GreenShotUp => PerfectShotTime - 0.15f;
    public float GreenShotDown => PerfectShotTime + 0.15f;
    public float YellowShotUp => PerfectShotTime - 0.2f;
    public float YellowShotDown => PerfectShotTime + 0.25f;
    public float RedShotUp => YellowShotUp;
    public float RedShotDown => YellowShotDown;

    /// <summary>The last swing was too early or too late to touch the ball.</summary>
    public bool IsSwingMistimed => CurrentBallHitShotType is Band.RedupShot or Band.RedDownShot;

    /// <summary>Judges the swing and starts it. Later calls during the same pitch do nothing.</summary>
    public void CheckBattingShotTiming()
    {
        if (IsSwingJudged)
            return;

        IsSwingJudged = true;
        if (TutorialController.IsActive || !TryTuningSwing())
            JudgeSwing();

        var batter = Match.CurrentHitBatsmanHandler;
        batter.ActivateBatting();
    }

    /// <summary>A bat has started to move and will be over the plate in so many seconds.</summary>
    public void ExpectSwing(float seconds)
    {
        var isInReach = MainBall.Position.Z + BowlerBallSpeed * seconds <= MissZ;
        ContactTime = CanBeHit && !IsSwingMistimed && isInReach ? (float)Clock.Now + seconds : null;
    }

    private Band BandAt(float time) =>
        time < RedShotUp ? Band.RedupShot
        : time < GreenShotUp ? Band.YellowUpShot
        : time < PerfectShotTimeUp ? Band.GreenUpShot
        : time <= PerfectShotTimeDown ? Band.PerfectShot
        : time <= GreenShotDown ? Band.GreenDownShot
        : time <= YellowShotDown ? Band.YellowDownShot
        : time > RedShotDown ? Band.RedDownShot
        : Band.None;

    private void JudgeSwing()
    {
        CurrentBallHitShotType = BandAt(timerValue);
        switch (CurrentBallHitShotType)
        {
            case Band.PerfectShot:
                Log.Info("---- check BattingShotTiming isperfectshot");
                AdditionalSpeed = PerfectSwingBonus;
                SetBattingPerfectValues();
                CallOut(Message.PerfectShot);
                break;
            case Band.GreenUpShot or Band.GreenDownShot:
                SetBattingGreenValues();
                CallOut(Message.GoodShot);
                break;
            case Band.YellowUpShot or Band.YellowDownShot:
                SetBattingYellowValues();
                CallOut(Message.OkShot);
                break;
            case Band.RedupShot:
                CallOut(Message.TooEarly);
                break;
            case Band.RedDownShot:
                CallOut(Message.TooLate);
                break;
            default:
                CurrentBallHitShotType = Band.YellowDownShot;
                SetBattingYellowValues();
                LogTimingWindows();
                break;
        }

        static void CallOut(Message message) => UiController.Instance.ShowMessage(message, CallOutDelay);
    }
}
