using static Bandbox.Game.GameManager;

namespace Bandbox.Game;

/// <summary>Pitching by keys: the arrows place the target and pick the style; each Enter moves the pitch on a step.</summary>
public sealed class BowlingKeypadController : KeypadListener<BowlingKeypadController>
{
    public float BowlingSpotMoveSpeedX = 0.75f;
    public float BowlingSpotMoveSpeedY = 1;

    private static GameManager Match => GameManager.Instance;

    /// <summary>From the target to the style, from the style to the meter, from the meter to the throw.</summary>
    internal static void AdvancePitch(bool showsStyles)
    {
        switch (Match.CurrentGameState)
        {
            case gameState.BallSpotControl:
                // The arrows now belong to the styles, so the release of one still held would never stop the target.
                StopTarget();
                Match.CurrentGameState = gameState.BallSwingControl;
                if (showsStyles)
                    UiController.Instance.ShowBallStyles();
                break;
            case gameState.BallSwingControl:
                UiController.Instance.Pitch();
                break;
            case gameState.BallPitchBarControl:
                UiController.Instance.StopBallSpeedBar();
                break;
        }
    }

    protected override void LeftKeyPressed() => Sideways(-1);

    protected override void RightKeyPressed() => Sideways(1);

    protected override void UpKeyPressed() => MoveTarget(0, BowlingSpotMoveSpeedY);

    protected override void DownKeyPressed() => MoveTarget(0, -BowlingSpotMoveSpeedY);

    protected override void LeftKeyReleased() => StopTarget();

    protected override void RightKeyReleased() => StopTarget();

    protected override void UpKeyReleased() => StopTarget();

    protected override void DownKeyReleased() => StopTarget();

    protected override void EnterKeyPressed()
    {
        // Every press is logged, one that is ignored too; it is no error.
        Log.Info($"BowlilngKeypadController EnterKeyPressed curentState={Match.CurrentGameState}");
        if (TutorialController.IsActive && !TutorialController.IsAt(TutorialController.TutorialState.Pitch3Balls))
            return;

        Log.Info("------- Bowlingkeypadcontroller");
        AdvancePitch(showsStyles: true);
    }

    private static void StopTarget() => MoveTarget(0, 0);

    private static void MoveTarget(float x, float y)
    {
        if (Match.CurrentGameState == gameState.BallSpotControl)
            Match.SetBallSpotKeyValues(x, y);
    }

    private void Sideways(int step)
    {
        MoveTarget(step * BowlingSpotMoveSpeedX, 0);
        if (Match.CurrentGameState == gameState.BallSwingControl)
            UiController.Instance.ChangeBowlingStyle(step);
    }
}
