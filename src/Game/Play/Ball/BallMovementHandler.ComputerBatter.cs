/*
 * Decides how the computer answers a pitch, by dice and not by timing. While the human bowls,
 * EnableBowlerBallMovement rolls the miss (outside the tutorial) and starts the batter's swing. At
 * contact EnableBattingBallMovement calls ChooseComputerHit, which fills the four FielderTest
 * properties unless test values are given, then copies them into the shared flight. That must come
 * before Launch, which reads the flight.
 */
namespace Bandbox.Game;

// What the computer makes of the human's pitch: a miss, a plain hit, a home run or a foul.
public sealed partial class BallMovementHandler
{
    private const float ComputerSwingShare = 0.5f;

    /// <summary>The computer will miss this pitch.</summary>
    public bool IsAIBattingMissed { get; set; } = true;

    // The computer's last hit; with UseGivenTestValues, everybody's next one.
    public float BallSpeed_FielderTest { get; set; } = 0.2f;
    public float BallAngle_FielderTest { get; set; } = 0.75f;
    public float ProjectileHeight_FielderTest { get; set; }
    public float FirstBounceDistance_FielderTest { get; set; }

    /// <summary>
    /// A fielding test counts as a computer hit even while the human's side bats, so these values
    /// then replace what the swing put into the flight.
    /// </summary>
    private static bool IsComputerHit =>
        !Match.IsMySideBatting || Match.IsFieldingTestEnabled || Match.CurrentGameState == GameManager.gameState.FieldingTest;

    public void SetAIBattingBallValues()
    {
        BattingAimController.Instance.HitForce = 1;
        BattingAimController.Instance.HitAngle = 0.5f;
    }

    private static int DrawFairBearing() => Chance.Play.Whole(Bearings.FirstFair, Bearings.LastFair);

    private void RollComputerMiss()
    {
        var AIBatMissRandomValue = RollTen();
        // The balk selects a different test: a roll of 4 is a miss after a balk and a hit
        // otherwise, and 8 is the reverse.
        IsAIBattingMissed = !GameManager.IsQuickMatch && (IsBalkBall ? AIBatMissRandomValue < 5 : AIBatMissRandomValue >= 8);
    }

    private void StartComputerSwing()
    {
        // The mode is already Pitched here, so a failure in the animation is logged and the pitch
        // flies on.
        try
        {
            var batter = Match.CurrentHitBatsmanHandler;
            batter.SetAnim(GameManager.BattingAnimState.BattingInit);
            batter.ActivateBattingAI(estimatedTime * ComputerSwingShare);
        }
        catch (Exception exception)
        {
            Log.Info($"EXCeption eeee={exception}");
        }
    }

    private void ChooseComputerHit()
    {
        Log.Info($"----- Enable batting ball movement BattingBallSpeed={flight.Speed}::BallSpeed_FielderTest={BallSpeed_FielderTest}");
        if (!UseGivenTestValues)
            DrawComputerHit();

        TakeGivenHit();
        TryForcedOut();
    }

    private void DrawComputerHit()
    {
        ProjectileHeight_FielderTest = Chance.Play.Real(2, 10);
        FirstBounceDistance_FielderTest = Chance.Play.Real(60, 100);
        BallSpeed_FielderTest = Chance.Play.Real(25, 30);
        BallAngle_FielderTest = DrawFairBearing();

        var RandomAIHomeRunProbability = RollTen();
        var foulProbability = RollTen();
        // The home run is tried first: rolls of 5 and 9 give a home run while the quota lasts, and
        // can give a foul only once it is used up. The quota is spent at the draw, before the ball
        // flies.
        if (RandomAIHomeRunProbability >= 5 && Match.AIHomeRunsCount < Match.MaxAIHomeRunsCount)
        {
            BallSpeed_FielderTest = DrawHomeRunSpeed();
            FirstBounceDistance_FielderTest = HomeRunDistance + Chance.Play.Whole(10, 50);
            ProjectileHeight_FielderTest = Chance.Play.Whole(12, 15);
            Match.IsHomeRun = true;
            Match.AIHomeRunsCount++;
        }
        else if (foulProbability == 9 && !TutorialController.IsActive && !GameManager.IsQuickMatch)
        {
            IsFoulShot = true;
            BallAngle_FielderTest = DrawFoulBearing(BallAngle_FielderTest);
        }
    }

    private void TakeGivenHit() => (flight.Speed, flight.Bearing, flight.Height, flight.Distance) =
        (BallSpeed_FielderTest, BallAngle_FielderTest, ProjectileHeight_FielderTest, FirstBounceDistance_FielderTest);
}
