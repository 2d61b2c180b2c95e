/*
 * Lets a hit be replaced by fixed values and shows or logs the state of the flight. TryTuningSwing
 * reports whether it has set the hit, trying the forced fly ball first and the given test values
 * second. The read-outs leave the flight alone; the only state they change is the labels and the
 * log request, which clears itself.
 */
namespace Bandbox.Game;

// Switches and read-outs for tuning the ball. Shipped scenes use none of them.
public sealed partial class BallMovementHandler
{
    public bool ShowBowlingBallDetails { get; set; } = true;
    public Label? BallSpeedTxt { get; set; }
    public Label? BallAngleTxt { get; set; }
    public Label? BallHeightTxt { get; set; }
    public Label? BallFirstBounchDistanceTxt { get; set; }

    /// <summary>While on, every hit is the same easy fly ball.</summary>
    public Toggle? ForceOutToggle { get; set; }

    /// <summary>Every hit takes the four <c>_FielderTest</c> values as they stand.</summary>
    public bool UseGivenTestValues { get; set; }

    public bool IsBattingTest { get; set; }

    /// <summary>Freezes the ball.</summary>
    public bool TestStopUpdate { get; set; }

    /// <summary>Logs the batted ball's values at its next step.</summary>
    public bool battingballtest1 { get; set; }

    public void SetAIBattingPerfectValues() => SetBattingPerfectValues();

    /// <summary>
    /// On false nothing has been changed, so the caller is free to judge the swing itself. When
    /// both switches are on, the forced fly ball wins.
    /// </summary>
    private bool TryTuningSwing()
    {
        if (TryForcedOut())
            return true;
        if (!UseGivenTestValues)
            return false;

        TakeGivenHit();
        CurrentBallHitShotType = GameManager.BallHitShotType.PerfectShot;
        return true;
    }

    /// <summary>
    /// A missing toggle counts as off. The fixed bearing of 295 lies between the foul lines at 225
    /// and 316, so the ball is fair.
    /// </summary>
    private bool TryForcedOut()
    {
        if (ForceOutToggle is not { IsOn: true })
            return false;

        (flight.Speed, flight.Bearing, flight.Height, flight.Distance) = (25, 295, 4, 70);
        CurrentBallHitShotType = GameManager.BallHitShotType.YellowUpShot;
        return true;
    }

    private void ShowTuningTexts()
    {
        Show(BallSpeedTxt, "BallSpeed", BattingBallSpeed);
        Show(BallAngleTxt, "BallAngle", BattingBallAngle);
        Show(BallHeightTxt, "BallHeight", BattingBallProjectileHeight);
        Show(BallFirstBounchDistanceTxt, "BallFBDistance", BattingBallTimingFirstBounceDistance);

        // With no label both statements do nothing, so any of the four may be left unset. A hidden
        // label still gets its text and is up to date when shown again.
        void Show(Label? label, string name, float value)
        {
            label?.SceneObject.SetShown(ShowBowlingBallDetails);
            label?.Text = $"{name}: {value}";
        }
    }

    private void LogFlightOnRequest(float fixedDeltaTime)
    {
        if (!battingballtest1)
            return;

        // Cleared at once, so one request logs one step and not every step after it.
        battingballtest1 = false;
        Log.Info($"---------- Test11 BattingBallSpeed={BattingBallSpeed}");
        Log.Info($"---------- Test11 BattingBallAngle={BattingBallAngle}");
        Log.Info($"---------- Test11 BattingBallProjectileAngle={BattingBallProjectileAngle}");
        Log.Info($"---------- Test11 BattingBallProjectileAnglePerSecond={BattingBallProjectileAnglePerSecond}");
        Log.Info($"---------- Test11 BattingBallProjectileHeight={BattingBallProjectileHeight}");
        Log.Info($"---------- Test11 fixedDeltaTime={fixedDeltaTime}");
        Log.Info($"---------- Test11 speedReduceFactor={speedReduceFactor}");
    }

    /// <summary>
    /// Sets the swing timer beside the window bounds, from the red one on the up side through the
    /// perfect ones to the red one on the down side, so one can read off where it fell.
    /// </summary>
    private void LogTimingWindows()
    {
        Log.Error(" ***************** ------------------- SetBatting values not in any case");
        Log.Error($"timer value={timerValue}");
        Log.Error($"redup value={RedShotUp}");
        Log.Error($"YellowUp value={YellowShotUp}");
        Log.Error($"GreenUp value={GreenShotUp}");
        Log.Error($"PerfectShotTimeUp value={PerfectShotTimeUp}");
        Log.Error($"PerfectShotTime value={PerfectShotTime}");
        Log.Error($"PerfectShotTimeDown value={PerfectShotTimeDown}");
        Log.Error($"GreenDown value={GreenShotDown}");
        Log.Error($"YellowDown value={YellowShotDown}");
        Log.Error($"reddown value={RedShotDown}");
    }
}
