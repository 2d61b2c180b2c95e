namespace Bandbox.Game;

// The lead-in to the computer's pitch, and both sides' swings up to the moment the runners go.
public sealed partial class BattingHandler
{
    /// <summary>From the start of a swing until the bat is over the plate.</summary>
    public const float SwingSeconds = 0.35f;

    private const float ContactPause = 0.1f;
    private const float SettleInSeconds = 3;
    private const int CountDownFrom = 3;
    private const float CountDownSeconds = 4;
    private const int FollowFieldOfView = 40;

    private int leadInCount;

    public IEnumerator<Wait> SetBattingAim(float delay)
    {
        Log.Info("----------- SetBattingAim");
        var leadIn = ++leadInCount;
        yield return Wait.Seconds(delay);

        var pitcher = BowlerHandler.Instance;
        pitcher.SetAnim(BowlerHandler.AnimState.Idle);
        if (TutorialController.IsActive)
        {
            yield return Wait.Seconds(SettleInSeconds);
        }
        else
        {
            yield return Wait.Until(static () => !Match.IsShowIntro);
            yield return Wait.Seconds(SettleInSeconds);
            StartRoutine(ShowBatterCountDown());
            yield return Wait.Seconds(CountDownSeconds);
        }

        // Tutorial steps can follow each other faster than a lead-in lasts; only the newest brings a pitch.
        if (leadIn == leadInCount && (!TutorialController.IsActive || TutorialController.IsAt(TutorialController.TutorialState.Hit3Pitches)))
            pitcher.StartRoutine(pitcher.throwBallAI(0));
    }

    public IEnumerator<Wait> ShowBatterCountDown()
    {
        for (var digit = CountDownFrom; digit > 0; digit--)
        {
            UiController.Instance.ShowTimer(digit);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The human's swing, already judged.</summary>
    public IEnumerator<Wait> ActivateBatting(float delay)
    {
        Log.Info("----- Activate My Batting 111111");
        yield return Wait.For(Swing(delay));

        Log.Info("----- Activate My Batting 33333");
        Match.CurrentGameState = GameManager.gameState.BattingHit;
        if (Ball.IsSwingMistimed || !Ball.CanBeHit)
        {
            Log.Info("************** ----------- Activate My Batting too early or too late else condition");
            yield break;
        }

        Log.Info("----- Activate My Batting 44444");
        if (Match.IsIamBatting)
            UiController.Instance.ShowBatingSpeed();
        Log.Info("----- Activate My Batting 555");
        GameManager.RaiseActionBat();
        yield return Wait.Seconds(ContactPause);

        if (Ball.BattingBallTimingFirstBounceDistance > BallMovementHandler.HomeRunDistance)
            AudioController.Instance.HomeRunSound.Play();
        CameraController.Instance.ActivateCamShakeEffect();
        if (TutorialController.IsActive)
        {
            yield return Wait.Seconds(0.8f);
            Log.Info("---------- Show Help UI and go further");
            yield break;
        }

        yield return Wait.Seconds(0.2f);
        CameraController.Instance.CurrentAnimState = CameraController.AnimState.BatHitLookAt;
        yield return Wait.Seconds(0.4f);
        FollowBall(CameraController.AnimState.FollowBallFielding);
        Ball.BallRoundShadow.Show();
        yield return Wait.Seconds(0.1f);
        SendRunners();
    }

    /// <summary>The computer's swing.</summary>
    public IEnumerator<Wait> ActivateBattingAI(float delay)
    {
        Ball.SetAIBattingBallValues();
        yield return Wait.For(Swing(delay));
        if (Ball.IsSwingMistimed || !Ball.CanBeHit)
            yield break;

        GameManager.RaiseActionBat();
        yield return Wait.Seconds(ContactPause);
        if (TutorialController.IsActive)
        {
            Log.Info("------------- AI Bat hit in tutorial mode show next tutorial help or any other");
            yield break;
        }

        yield return Wait.Seconds(0.6f);
        Ball.BallRoundShadow.Show();
        FollowBall(CameraController.AnimState.FollowBallFieldingFast);
        yield return Wait.Seconds(0.2f);
        SendRunners();
        yield return Wait.Seconds(1);
        FollowBall(CameraController.AnimState.FollowBallFielding);
        Log.Info($"---- Time to travel first bounce distance={Ball.TimeToTravelFirstBounceDistance}");
    }

    private static void FollowBall(CameraController.AnimState view)
    {
        CameraController.Instance.CurrentAnimState = view;
        CameraController.Instance.SetFieldOfView(FollowFieldOfView);
    }

    private static void SendRunners()
    {
        if (Ball.IsFoulShot)
            return;

        GameManager.RaiseActionGoForRun();
        RunnerCamHandler.Instance.ActivateRunnerCam();
    }

    private IEnumerator<Wait> Swing(float delay)
    {
        yield return Wait.Seconds(delay);
        SetAnim(GameManager.BattingAnimState.Hit1);
        Ball.ExpectSwing(SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);
    }
}
