namespace Bandbox.Game;

// Swings that need no player, for tuning the hit and the fielding.
public sealed partial class BattingHandler
{
    private const float FieldingTestSeconds = 17;

    public void HitBall() => ActivateBatting();

    /// <summary>Swings at the perfect moment of a pitch released after the delay.</summary>
    public IEnumerator<Wait> HitBallAuto(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info($"----- HitBallAuto estimatedTime={Ball.estimatedTime}");
        yield return Wait.Seconds(Ball.PerfectShotTime);
        HitBall();
    }

    public IEnumerator<Wait> HitBallForFielding(float delay)
    {
        Log.Info("----------- SetBowlerCam");
        yield return Wait.Seconds(delay);
        HitBall();
        yield return Wait.Seconds(FieldingTestSeconds);
    }

    public IEnumerator<Wait> ResetHitBallForFielding(float delay)
    {
        yield return Wait.Seconds(delay);
    }
}
