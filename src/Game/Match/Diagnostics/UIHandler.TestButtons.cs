namespace Bandbox.Game;

// Buttons for tuning, which no shipped scene shows.
public sealed partial class UIHandler
{
    /// <summary>Abandons the play.</summary>
    public void RetryClick() => GameManager.RaiseResetAll();

    /// <summary>Forces a balk.</summary>
    public void PitchClick()
    {
        Log.Info("-------- Pitch Click");
        BallMovementHandler.Instance.CurrentBallHitShotType = GameManager.BallHitShotType.RedupShot;
        BallMovementHandler.Instance.IsBalkBall = true;
        Match.IncreaseBalkBall();
    }
}
