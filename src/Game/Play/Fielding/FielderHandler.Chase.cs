/*
 * Moves a fielder towards his predicted point and decides each tick whether he waits there, tries
 * for the ball or gives the point up. GoForBall measures the ball's distance to the point and
 * hands over to CatchTheBall or ChaseTheBall. Both call RunToPoint first, since it takes the step
 * and renews the distances their later checks read. Once he gives up, the point itself is moved
 * under the ball on every tick, so the same run now follows it.
 */
namespace Bandbox.Game;

// The run for the ball, tick by tick: to his point, or after the ball itself once the point is no good.
public sealed partial class FielderHandler
{
    private const float AtPointDistance = 0.1f;
    private const float NearPointDistance = 2;
    private const float ChaserLead = 0.5f;
    private const int BouncesBeforeFollowing = 2;

    /// <summary>Degrees within which the ball counts as coming straight at him.</summary>
    private const float InLineAngle = 0.3f;

    private const float InLineBallDistance = 5;
    private const float SideCatchLookOut = 10;

    /// <summary>
    /// The ball counts as at the point within this distance, even if he is nearer to it.
    /// </summary>
    private const float BallAtPointDistance = 1;
    private const float GiveUpAngle = 3;
    private const float CatcherGiveUpDistance = 5;
    private const float ChaserGiveUpDistance = 4;
    private const float RecoverySpeed = 10;

    private float Distance_BallToTargetPoint;
    private float Distance_FielderToBall;

    /// <summary>He has given up his point and follows the ball.</summary>
    public bool TargetFocusOnMainBall { get; private set; }

    public bool IsBallPickMissed { get; private set; }

    /// <summary>
    /// Compares with exactly zero, so a ball that barely rolls is still moving.
    /// </summary>
    private static bool HasBallStopped => Ball.BattingBallSpeed == 0;

    private bool IsAtPoint => Distance_FielderToTargetPoint <= AtPointDistance;
    private bool IsNearPointBeforeBall => Distance_FielderToTargetPoint < NearPointDistance && Distance_BallToTargetPoint >= NearPointDistance;

    /// <summary>
    /// At the point, or close to it ahead of the ball, he faces home, and that keeps him from
    /// giving the point up. If he does give it up he turns into a chaser with the recovery speed.
    /// </summary>
    public void CatchTheBall()
    {
        if (TestStopUpdate)
            return;

        if (!RunToPoint())
        {
            FaceHome();
            CheckBallHeightNAssignFieldType();
        }
        else if (IsNearPointBeforeBall)
        {
            FaceHome();
        }
        else if (!TrySideCatch() && TryGiveUpPoint(CatcherGiveUpDistance))
        {
            (GoForCatch, GoForChase, movementSpeed) = (false, true, RecoverySpeed);
        }
    }

    /// <summary>
    /// Unlike a catcher, he faces his point on arrival, and he turns home early only with a clear
    /// lead. At 1.8 from the point with the ball at 2.2 he keeps on, as 2.2 is not above 1.8 + 0.5.
    /// </summary>
    public void ChaseTheBall()
    {
        if (TestStopUpdate)
            return;

        if (!RunToPoint())
        {
            Transform.TurnTowards(TargetPredictedBall.Position, rotationSpeed);
            CheckBallHeightNAssignFieldType();
        }
        else if ((!IsBallPickMissed || HasBallStopped) && !RotateToBattingBallInitPosAngleToPickUp
            && IsNearPointBeforeBall && Distance_BallToTargetPoint > Distance_FielderToTargetPoint + ChaserLead)
        {
            FaceHome();
        }
        else if (!TrySideCatch() && !TryInLinePick())
        {
            TryGiveUpPoint(ChaserGiveUpDistance);
        }
    }

    private void GoForBall()
    {
        if (!GoForCatch && !GoForChase)
            return;

        Distance_BallToTargetPoint = BallDistanceTo(TargetPredictedBall);
        // Rests on the distance from the last measurement, because RunToPoint takes the new one
        // only further down.
        if (!IsAtPoint)
            KeepAnim(AnimState.Run1);

        if (GoForCatch)
            CatchTheBall();
        else
            ChaseTheBall();
    }

    /// <returns>False when he is there already, and crouching.</returns>
    private bool RunToPoint()
    {
        // After the second bounce the prediction is dropped for the spot on the ground below the
        // ball. The height is set to zero so that he does not run up into the air.
        if (Ball.BattingBallNoOfBounce >= BouncesBeforeFollowing || TargetFocusOnMainBall)
            TargetPredictedBall.Position = Ball.MainBall.Position.OnGround();

        Distance_FielderToTargetPoint = Transform.DistanceTo(TargetPredictedBall);
        Distance_FielderToBall = Transform.DistanceTo(Ball.MainBall);
        if (IsAtPoint)
        {
            KeepAnim(AnimState.Crouch1);
            return false;
        }

        Transform.RunTowards(TargetPredictedBall.Position, movementSpeed, rotationSpeed);
        MeasureAngleToBall();
        return true;
    }

    private bool TrySideCatch() => !IsBallPickMissed && Distance_FielderToBall < SideCatchLookOut && CheckSideRDivePossibility();

    /// <returns>Whether the ball is coming straight at him, picked up yet or not.</returns>
    private bool TryInLinePick()
    {
        // All of these must hold before he counts as in line with the ball.
        if (IsBallPickMissed || !IsTargetBallInFront || Distance_FielderToBall >= InLineBallDistance || AngleDiff_FielderNBall > InLineAngle)
            return false;

        if (Vector3.Distance(Transform.Position, FindPickPoint()) < PickPointReach)
        {
            FaceHome();
            CheckBallHeightNAssignFieldType();
        }

        // Also true while the ball is still out of reach, which keeps the chaser from giving up
        // his point as it comes to him.
        return true;
    }

    private bool TryGiveUpPoint(float giveUpDistance)
    {
        if (RotateToBattingBallInitPosAngleToPickUp || TargetFocusOnMainBall)
            return false;

        // He gives up when the ball wins the race and the point no longer helps, or when the ball
        // has stopped. With him 3 from the point and the ball 2 from it, 2 is below max(1, 3), so
        // an angle of 5, above 3, makes him leave.
        var isBeatenToPoint = Distance_BallToTargetPoint < MathF.Max(BallAtPointDistance, Distance_FielderToTargetPoint);
        var isPointUseless = AngleDiff_FielderNBall > GiveUpAngle || Distance_FielderToBall < giveUpDistance;
        if (!HasBallStopped && !(isBeatenToPoint && isPointUseless))
            return false;

        FollowBall();
        // From now on side catches and in-line picks are ruled out.
        IsBallPickMissed = true;
        return true;
    }

    /// <summary>
    /// Clears the turn towards home as well, which would otherwise stay set from an earlier wait.
    /// </summary>
    private void FollowBall()
    {
        TargetFocusOnMainBall = true;
        SetRotateToBattingBallInitPosAngleToPickUp(false);
    }

    /// <summary>
    /// The flag set here also blocks TryGiveUpPoint, so facing home commits him to his point.
    /// </summary>
    private void FaceHome()
    {
        TargetFielderPositionToRotate = Ball.BattingBallInitPosTransform.Position;
        SetRotateToBattingBallInitPosAngleToPickUp(true);
    }
}
