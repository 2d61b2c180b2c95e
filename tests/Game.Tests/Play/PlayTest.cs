using Bandbox.Game;

namespace Bandbox.Tests.Play;

/// <summary>A real match scene in which the test does the pitching and dictates the hits.</summary>
public abstract class PlayTest : IDisposable
{
    protected HeadlessGame Game { get; set; } = null!;

    protected static GameManager Match => GameManager.Instance;
    protected static BallMovementHandler Ball => BallMovementHandler.Instance;
    protected static FieldersController Team => FieldersController.Instance;
    protected static TeamDetailsHandler Side => Match.CurrentBattingTeamDetails;

    /// <summary>Where everyone in play stands, lowest first: 0 is home.</summary>
    protected static int[] Positions => [.. Side.BatsmanData.Where(batter => batter.IsInPlay).Select(batter => batter.PlayPosition).Order()];

    public void Dispose()
    {
        var exceptions = Game.Log.Exceptions.Concat(Game.Log.Lines.Where(line => line.Contains("Exception="))).ToList();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    protected void Start(bool humanBats = true, GameManager.GameMode mode = GameManager.GameMode.FullGame, HeadlessOptions? options = null)
    {
        Game = MatchRig.Start(humanBats, mode, options);
        Game.Run(0.5);
    }

    /// <summary>Releases a pitch now, in place of the one the batter is waiting for.</summary>
    protected static void Pitch()
    {
        Match.CurrentHitBatsmanHandler.StopRoutines();
        Match.CancelCalls(Match.ShowPitchCountDown);
        if (Match.IsIamBatting)
            Ball.SetAIBowlerBallValues();
        else
            Match.CurrentGameState = GameManager.gameState.BowlerBowling;

        GameManager.RaiseActionBowl();
    }

    protected static void Aim(float force, float angle = 0.5f) =>
        (BattingAimController.Instance.HitForce, BattingAimController.Instance.HitAngle) = (force, angle);

    /// <summary>Swings some seconds after the perfect moment.</summary>
    protected static void Swing(float late = 0)
    {
        Ball.timerValue = Ball.PerfectShotTime + late;
        Ball.CheckBattingShotTiming();
    }

    /// <summary>Pitches, and runs until the human has made exactly this hit.</summary>
    protected void Hit(float bearing, float distance, float height, float speed)
    {
        Ball.UseGivenTestValues = true;
        (Ball.BallAngle_FielderTest, Ball.FirstBounceDistance_FielderTest) = (bearing, distance);
        (Ball.ProjectileHeight_FielderTest, Ball.BallSpeed_FielderTest) = (height, speed);
        Pitch();
        Swing();
        Game.RunUntil(() => Ball.ActivateBattingBallMovement);
    }

    /// <summary>Hits the ball to the wall, which is always good for a base, and runs to the next pitch.</summary>
    protected void Single()
    {
        Hit(bearing: 255, distance: 140, height: 5, speed: 40);
        Game.RunToNextPitch();
    }

    /// <summary>A catch for the left front fielder.</summary>
    protected void PopUp() => Hit(bearing: 308, distance: 48, height: 10, speed: 20);
}
