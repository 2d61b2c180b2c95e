/*
 * Adds up frame time in RunPitchClock, which OnFrame calls, then schedules ShowPitchCountDown once
 * a second through PitchCountDown. At zero the timeOut routine shows the message and raises the
 * reset that leads to the next pitch. InitAtEachBall zeroes Timer and ShowControlsUI restores
 * PitchInitTime, so both must run before a new pitch.
 */
namespace Bandbox.Game;

// The human's time to pitch: some seconds of grace, then a countdown. A pitch that times out counts for nothing.
public sealed partial class GameManager
{
    private const float TimeOutDelayAfterCut = 0.5f;
    private const float TimeOutDelayAtMeter = 0.1f;
    private const float TimeOutPause = 2;

    /// <summary>Seconds spent on this pitch.</summary>
    public float Timer;

    public int PitchInitTimer = 5;
    public int PitchCountdownTimer = 6;
    public int pitchTimerCounter;
    public pitchTimerState BowlerPitchTiemrState;

    private float timeOutDelay;

    public enum pitchTimerState { PitchInitTime, PitchCountdownTime }

    public void ShowPitchCountDown()
    {
        // The decrement sits inside the log's argument, so the countdown depends on this line:
        // from 6 it shows 5, 4, 3, 2, 1, 0.
        Log.Info($"------ ShowPitchCountDown pitchTimerCounter={--pitchTimerCounter}");
        Hud.ShowTimer(pitchTimerCounter);
        if (pitchTimerCounter > 0)
            return;

        Log.Info("--------- pitch button and other buttons");
        // IsChoosingPitch is derived from CurrentGameState, so it has to be read before the state
        // changes below.
        if (IsChoosingPitch)
            bowlerCam.Start();

        timeOutDelay = IsChoosingPitch ? TimeOutDelayAfterCut : TimeOutDelayAtMeter;
        timeOut.Start();
        CurrentGameState = gameState.BallPitchTimeOut;
        CancelCalls(PitchCountDown);
        Hud.HideBowlerControls();
    }

    private IEnumerator<Wait> TimeOutRounds()
    {
        while (true)
        {
            Log.Info("----------- ShowBowlerTimeout");
            yield return Wait.Seconds(timeOutDelay);
            Hud.ShowMessage(Message.TimeOut, UiController.AtOnce);
            yield return Wait.Seconds(TimeOutPause);
            Log.Info("time out anim finished");
            RaiseResetAll();
            yield return Wait.RoundEnd;
        }
    }

    private void RunPitchClock()
    {
        Timer += Clock.Delta;
        // The state test keeps the countdown from being scheduled again on later frames. By
        // default, zero comes about 5 + 6 = 11 seconds in.
        if (BowlerPitchTiemrState != pitchTimerState.PitchInitTime || Timer <= PitchInitTimer)
            return;

        Log.Info("-------- ball pitchInitime out");
        BowlerPitchTiemrState = pitchTimerState.PitchCountdownTime;
        pitchTimerCounter = PitchCountdownTimer;
        CallRepeating(firstAfter: 1, period: 1, PitchCountDown);
    }
}
