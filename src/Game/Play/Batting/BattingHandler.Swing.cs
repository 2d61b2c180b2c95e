/*
 * Runs the timed steps of a pitch as four routines: the lead-in, its countdown, the human's swing
 * and the computer's swing. Each body is an endless loop in which one pass serves one start and
 * ends at Wait.RoundEnd. Both swings begin with StartSwing, wait out SwingSeconds and then ask the
 * ball whether it was met. A met ball raises the bat event and, outside the tutorial, goes on to
 * the camera changes and, unless it is foul, the runners.
 */
namespace Bandbox.Game;

// The lead-in to the computer's pitch, and both sides' swings up to the moment the runners go.
public sealed partial class BattingHandler
{
    /// <summary>From the start of a swing until the bat is over the plate.</summary>
    public const float SwingSeconds = 0.35f;

    private const float ContactPause = 0.1f;
    private const float SettleInSeconds = 3;
    private const int CountDownFrom = 3;
    /// <summary>
    /// Must outlast the countdown: 3, 2 and 1 stand for a second each, so four seconds leave one
    /// more before the pitch.
    /// </summary>
    private const float CountDownSeconds = 4;
    private const int FollowFieldOfView = 40;

    /// <summary>
    /// Number of the newest lead-in. Each pass takes the next number and compares it again before
    /// the pitch, so an overtaken pass ends without one.
    /// </summary>
    private int leadInCount;
    private float computerSwingDelay;

    // Each pitch starts these, so their steps are made once and go round again.
    private readonly KeptRoutine leadIn, countDown, humanSwing, computerSwing;

    /// <summary>
    /// The delegates and routines are bound to this batter's own methods, which field initializers
    /// cannot refer to, so they are made here.
    /// </summary>
    public BattingHandler()
    {
        (OnResetAll, OnGoForRun, OnInitPosition) = (ResetAll, ActionGoForRun, SetBatsmanInitPosition);
        (leadIn, countDown) = (new(this, LeadInRounds), new(this, CountDownRounds));
        (humanSwing, computerSwing) = (new(this, HumanSwingRounds), new(this, ComputerSwingRounds));
    }

    /// <summary>From the controls of a pitch the human bats to the computer's release.</summary>
    public Routine SetBattingAim() => leadIn.Start();

    /// <summary>The human's swing, already judged.</summary>
    public Routine ActivateBatting() => humanSwing.Start();

    /// <summary>The computer's swing, some seconds from now.</summary>
    public Routine ActivateBattingAI(float delay)
    {
        // Stored before the start because the loop takes no argument; it reads the field once the
        // ball's values are set.
        computerSwingDelay = delay;
        return computerSwing.Start();
    }

    private IEnumerator<Wait> LeadInRounds()
    {
        while (true)
        {
            Log.Info("----------- SetBattingAim");
            // The local number hides the routine field of the same name for the rest of the pass.
            var leadIn = ++leadInCount;
            yield return Wait.NextTick;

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
                // Runs beside this routine and is not waited for; the lead-in keeps its own time
                // with the wait below.
                countDown.Start();
                yield return Wait.Seconds(CountDownSeconds);
            }

            // Tutorial steps can follow each other faster than a lead-in lasts; only the newest brings a pitch.
            if (leadIn == leadInCount && (!TutorialController.IsActive || TutorialController.IsAt(TutorialController.TutorialState.Hit3Pitches)))
                pitcher.throwBallAI();

            // Ends this pass but keeps the iterator, so the next start goes on from here to the
            // top of the loop. Without the loop the iterator would be used up after one pitch.
            yield return Wait.RoundEnd;
        }
    }

    private IEnumerator<Wait> CountDownRounds()
    {
        while (true)
        {
            for (var digit = CountDownFrom; digit > 0; digit--)
            {
                UiController.Instance.ShowTimer(digit);
                yield return Wait.Seconds(1);
            }

            yield return Wait.RoundEnd;
        }
    }

    private IEnumerator<Wait> HumanSwingRounds()
    {
        while (true)
        {
            Log.Info("----- Activate My Batting 111111");
            yield return Wait.NextTick;
            StartSwing();
            yield return Wait.Seconds(SwingSeconds);

            Log.Info("----- Activate My Batting 33333");
            // Set before the swing is judged, so a miss brings the game to this state too.
            Match.CurrentGameState = GameManager.gameState.BattingHit;
            // Asked only after SwingSeconds, when the bat is over the plate. A miss ends the pass
            // with no bat event, camera move or runners.
            if (Ball.IsSwingMistimed || !Ball.CanBeHit)
            {
                Log.Info("************** ----------- Activate My Batting too early or too late else condition");
                yield return Wait.RoundEnd;
                continue;
            }

            Log.Info("----- Activate My Batting 44444");
            if (Match.IsIamBatting)
                UiController.Instance.ShowBatingSpeed();
            Log.Info("----- Activate My Batting 555");
            GameManager.RaiseActionBat();
            yield return Wait.Seconds(ContactPause);

            // Comes before the tutorial check, so the home run sound and the shake belong to
            // tutorial hits as well.
            if (Ball.BattingBallTimingFirstBounceDistance > BallMovementHandler.HomeRunDistance)
                AudioController.Instance.HomeRunSound.Play();
            CameraController.Instance.ActivateCamShakeEffect();
            if (TutorialController.IsActive)
            {
                yield return Wait.Seconds(0.8f);
                Log.Info("---------- Show Help UI and go further");
                yield return Wait.RoundEnd;
                continue;
            }

            // From here the waits add up to the start of the run: 0.35 swing, 0.1 pause, then 0.2,
            // 0.4 and 0.1 make 1.15 seconds after the swing began.
            yield return Wait.Seconds(0.2f);
            CameraController.Instance.CurrentAnimState = CameraController.AnimState.BatHitLookAt;
            yield return Wait.Seconds(0.4f);
            FollowBall(CameraController.AnimState.FollowBallFielding);
            Ball.BallRoundShadow.Show();
            yield return Wait.Seconds(0.1f);
            SendRunners();
            yield return Wait.RoundEnd;
        }
    }

    private IEnumerator<Wait> ComputerSwingRounds()
    {
        while (true)
        {
            // The hit is worked out before the delay, so its values are in place when the swing
            // starts.
            Ball.SetAIBattingBallValues();
            yield return Wait.Seconds(computerSwingDelay);
            StartSwing();
            yield return Wait.Seconds(SwingSeconds);
            if (Ball.IsSwingMistimed || !Ball.CanBeHit)
            {
                yield return Wait.RoundEnd;
                continue;
            }

            GameManager.RaiseActionBat();
            yield return Wait.Seconds(ContactPause);
            if (TutorialController.IsActive)
            {
                Log.Info("------------- AI Bat hit in tutorial mode show next tutorial help or any other");
                yield return Wait.RoundEnd;
                continue;
            }

            yield return Wait.Seconds(0.6f);
            Ball.BallRoundShadow.Show();
            FollowBall(CameraController.AnimState.FollowBallFieldingFast);
            // The runners go 0.35 + 0.1 + 0.6 + 0.2 = 1.25 seconds after the swing began, and the
            // fast view holds for 1.2 seconds before the usual one takes over.
            yield return Wait.Seconds(0.2f);
            SendRunners();
            yield return Wait.Seconds(1);
            FollowBall(CameraController.AnimState.FollowBallFielding);
            Log.Info($"---- Time to travel first bounce distance={Ball.TimeToTravelFirstBounceDistance}");
            yield return Wait.RoundEnd;
        }
    }

    private static void FollowBall(CameraController.AnimState view)
    {
        CameraController.Instance.CurrentAnimState = view;
        CameraController.Instance.SetFieldOfView(FollowFieldOfView);
    }

    /// <summary>
    /// Raises the event that every enabled batter listens to; each then decides for himself whether
    /// he is forced to run. On a foul nobody is asked and the runner camera stays as it is.
    /// </summary>
    private static void SendRunners()
    {
        if (Ball.IsFoulShot)
            return;

        GameManager.RaiseActionGoForRun();
        RunnerCamHandler.Instance.ActivateRunnerCam();
    }

    /// <summary>
    /// Gives the ball the same SwingSeconds that both callers wait for next, so the moment it
    /// expects and the moment it is judged stay together.
    /// </summary>
    private void StartSwing()
    {
        SetAnim(GameManager.BattingAnimState.Hit1);
        Ball.ExpectSwing(SwingSeconds);
    }
}
