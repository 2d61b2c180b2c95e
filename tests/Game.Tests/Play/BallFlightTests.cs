/*
 * Follows the ball through pitches, hits, rebounds and throws, comparing its path with the numbers
 * it was given. The constructor starts the match, so each test begins with a pitch, a hit or a
 * throw. Hits that must run their full course go through HitUnfielded, which takes the fielding
 * team out of play first. Several tests hook the game's tick to check each position on the way,
 * not just the last.
 */
using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class BallFlightTests : PlayTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own started match.
    /// </summary>
    public BallFlightTests() => Start();

    private static float GroundDistance => (Ball.MainBall.Position - Ball.BattingBallInitPosTransform.Position).OnGround().Length();

    [Fact]
    public void ACurvingPitchPassesThroughItsTargetAndIsOneStrike()
    {
        Pitch();
        var target = Ball.BowlerBallTarget.Position;
        var flown = Game.RunUntil(() => Ball.MainBall.Position.Z >= target.Z);

        Assert.Equal(Ball.estimatedTime, flown, 0.05);
        // The tick that ends the wait may carry the ball past the target's plane, so Z is evened
        // out and only the sideways and vertical miss is measured.
        Assert.InRange(Vector3.Distance(Ball.MainBall.Position with { Z = target.Z }, target), 0, 0.1);

        Game.RunUntil(() => Ball.IsBallHitMissed);
        Game.RunToNextPitch();
        Assert.Equal(1, Match.CurrentBatsmanData.PlayerStrikes);
    }

    [Theory]
    [InlineData(270, 60, 12, 25)]
    [InlineData(230, 25, 1.5, 20)]
    public void AHitLandsAsToldThenHopsLowAndRollsToAStop(float bearing, float distance, float height, float speed)
    {
        HitUnfielded(bearing, distance, height, speed);

        // The time to the first bounce is distance over speed: 60 at 25 takes 2.4 s, and 25 at 20
        // takes 1.25 s.
        Assert.Equal(distance / speed, Game.RunUntil(() => Ball.BattingBallNoOfBounce == 1), 0.05);
        Assert.Equal(distance, GroundDistance, 0.6);
        Assert.Equal(bearing, Bearings.Between(Ball.BattingBallInitPosTransform.Position, Ball.MainBall.Position), 0.1);

        var highest = 0f;
        // Hooked up only after the first bounce, so the height of the hit itself stays out of the
        // maximum.
        Game.Ticked += () => highest = MathF.Max(highest, Ball.MainBall.Position.Y);
        Game.RunUntil(() => !Ball.ActivateBattingBallMovement, limitSeconds: 20);
        // Hops reach 0.4 of the hit's height, at most 1.8: a height of 12 would give 4.8 and is
        // held to 1.8, while 1.5 gives 0.6. The radius is added because the position is the ball's
        // centre.
        Assert.Equal(MathF.Min(height * 0.4f, 1.8f) + Ball.BallRadius, highest, 0.01);
        Assert.Equal(Ball.BallRadius, Ball.MainBall.Position.Y, 0.001);
    }

    [Fact]
    public void ThePredictedPathIsTheOneFlownOnLaterHitsToo()
    {
        // An earlier hit comes first, so that points left over from its path would spoil the
        // comparison.
        Single();
        HitUnfielded(bearing: 280, distance: 50, height: 8, speed: 22);
        var predicted = Ball.BallMovementData.Values.ToList();

        Game.RunUntil(() => Ball.BattingBallProjectileAngle > 270 && Ball.MainBall.Position.Y < 2.5);
        Assert.Equal(Ball.MainBallTempPosition, Ball.MainBall.Position.OnGround());

        // The match is exact: the ball must stand on one of the predicted points, not merely near
        // one.
        Game.Ticked += () => Assert.Contains(Ball.MainBall.Position, predicted);
        Game.RunUntil(() => !Ball.ActivateBattingBallMovement);
        Assert.Equal(predicted[^1], Ball.MainBall.Position);
    }

    [Fact]
    public void ABallComesBackOffTheWallWhichIsSolidAgainForTheNextPitch()
    {
        HitUnfielded(bearing: 270, distance: 145, height: 10, speed: 40);
        Game.RunUntil(() => Ball.IsBoundaryHit);
        // Taken at the moment of contact, because the distance shrinks as the ball comes back.
        var (wall, atWall) = (Ball.BoundaryHitObj!, GroundDistance);

        Game.RunUntil(() => !Ball.ActivateBattingBallMovement, limitSeconds: 6);
        Assert.InRange(atWall - GroundDistance, 5.5, 6.5);

        GameManager.RaiseResetAll();
        Assert.True(wall.IsActive);
    }

    /// <summary>
    /// A flat arc, an undefined height and no distance at all. The squared length turns non-finite
    /// if any coordinate does, so one check covers all three.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(60, float.NaN)]
    [InlineData(0, 5)]
    public void AnArcThatCannotBePlacedIsStillFlownAndFielded(float distance, float height)
    {
        Hit(bearing: 260, distance, height, speed: 25);
        Game.Ticked += () => Assert.True(float.IsFinite(Ball.MainBall.Position.LengthSquared()));

        Assert.True(float.IsFinite(Ball.MainBallTempPosition.LengthSquared()));
        Game.RunToNextPitch();
    }

    /// <summary>
    /// The speed steps up with distance: 29.8 is thrown at 20, but 30 already at 30.
    /// </summary>
    [Theory]
    [InlineData(29.8, 2, 20)]
    [InlineData(30, 2, 30)]
    [InlineData(60, 2, 35)]
    [InlineData(80, 2, 40)]
    [InlineData(20, 0.3, 20)] // From lower than an arc of height 1 can start.
    public void AThrowArrivesAtCatchingHeight(float distance, float releaseHeight, float speed)
    {
        var (from, to) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        (from.Position, to.Position) = (new(0, releaseHeight, 0), new(-distance, releaseHeight, 0));

        Ball.ActionFieldingBallThrow(from, to, projectileHeightValue: 1);
        Game.Run(distance / speed);

        Assert.Equal(speed, Ball.BattingBallSpeed);
        // The throw should end at height 2 whatever height it left from, give or take 1 in all.
        Assert.InRange(Vector3.Distance(Ball.MainBall.Position, to.Position with { Y = 2 }), 0, 1);
    }

    private void HitUnfielded(float bearing, float distance, float height, float speed)
    {
        // Switched off before the hit, so that no fielder can cut the flight short.
        Team.Enabled = false;
        Hit(bearing, distance, height, speed);
    }
}
