/*
 * Turns the height at which a batted ball will pass the fielder into a pick state, and that into
 * an animation and two delays. CheckBallHeightNAssignFieldType deals with a ball coming to his
 * point, CheckSideRDivePossibility and CheckForSideCatch with one passing beside him. Each path
 * gets the height through FindPickPoint and ends in Pick, which stores CurrentBallPickState before
 * PickTheBall reads it. PickTheBall hands the delays to Take, whose routine carries the play on to
 * a throw or a catch.
 */
using PickState = Bandbox.Game.FieldersController.BallPickStates;

namespace Bandbox.Game;

// Reaching for a batted ball: whether he can, and how.
public sealed partial class FielderHandler
{
    /// <summary>He starts to reach when the ball is this near his point.</summary>
    private const float PickUpDistance = 4;

    private const float PickPointReach = 2;

    // The ball heights from which each way of reaching applies.
    private const float KneeHeight = 0.6f;
    private const float MidHeight = 1.4f;
    private const float TopHeight = 1.85f;
    private const float StretchHeight = 2.2f;
    private const float OutOfReachHeight = 3.2f;

    private const float SideCatchNearest = 3;
    private const float SideCatchFarthest = 5;
    private const float SideCatchMaxHeight = 2.6f;

    /// <summary>
    /// In seconds. The hand-over is counted from the end of the reach: a cross-body pick has the
    /// ball in the glove after 0.3 and in the throwing hand after 0.6.
    /// </summary>
    private const float QuickReach = 0.1f;
    private const float CrossBodyReach = 0.3f;
    private const float HandOver = 0.3f;

    public PickState CurrentBallPickState { get; private set; }

    public void CheckBallHeightNAssignFieldType()
    {
        var pickPoint = FindPickPoint();
        // A boundary hit counts as height 0, so it passes the height test and lands in the lowest
        // band, PickAtDown.
        var height = Ball.IsBoundaryHit ? 0 : pickPoint.Y;
        if (height < OutOfReachHeight && Distance_BallToTargetPoint < PickUpDistance)
        {
            // Each limit belongs to the band above it: 1.4 gives PickAtMidHeight. From 1.85 up to
            // 3.2 the state stays the same and only the logged call differs.
            var (state, call) = height switch
            {
                < KneeHeight => (PickState.PickAtDown, "11111"),
                < MidHeight => (PickState.PickAtKnee, "22222"),
                < TopHeight => (PickState.PickAtMidHeight, "33333"),
                < StretchHeight => (PickState.PickAtTopHeight, "444444"),
                _ => (PickState.PickAtTopHeight, "5555"),
            };
            Pick(state, "PickTheBall", call);
        }
        else if (Distance_BallToTargetPoint < BallAtPointDistance || HasBallStopped)
        {
            FollowBall();
        }
    }

    /// <summary>Takes a ball that is about to pass just beside him.</summary>
    public bool CheckSideRDivePossibility()
    {
        // Upper limit in degrees, wider on his left: a ball 1.5 off is within it there, but not on
        // his right.
        var ConsideredAngle = IsBallAtLeft ? 2 : 1;
        var pickPoint = FindPickPoint();
        var IsSideCatchRDivePossible = !IsBallPickMissed && IsTargetBallInFront && !HasBallStopped
            && AngleDiff_FielderNBall > InLineAngle && AngleDiff_FielderNBall < ConsideredAngle
            && Distance_FielderToBall is > SideCatchNearest and < SideCatchFarthest
            && Vector3.Distance(Transform.Position, pickPoint) < PickPointReach && pickPoint.Y < SideCatchMaxHeight;
        if (IsSideCatchRDivePossible)
        {
            FaceHome();
            Log.Info("--- Side Catch chance");
            CheckForSideCatch();
        }

        return IsSideCatchRDivePossible;
    }

    public void CheckForSideCatch()
    {
        var height = FindPickPoint().Y;
        if (height >= SideCatchMaxHeight || Distance_FielderToBall >= SideCatchFarthest)
            return;

        // These bands differ from the straight ones: the low pick serves up to 1.5, and a ball at
        // 1.7 on his left gives PickAtLeftMid.
        var (left, right, call) = height switch
        {
            < KneeHeight => (PickState.PickAtLeftDown, PickState.PickAtRightDown, "11111"),
            < 1.5f => (PickState.PickAtLeftDown, PickState.PickAtRightDown, "22222"),
            < 1.9f => (PickState.PickAtLeftMid, PickState.PickAtRightMid, "3333"),
            _ => (PickState.PickAtLeftTop, PickState.PickAtRightTop, "444"),
        };
        // Relies on IsBallAtLeft, which GetIsBallLeftRight works out when ChooseFielder sends him.
        Pick(IsBallAtLeft ? left : right, "CheckForSideCatch", call);
    }

    public void PickTheBall()
    {
        // Clearing IsActivated stops OnFrame from calling GoForBall, so the next frame does not
        // start the same pick again.
        StandDown();
        Log.Info($"--------- PickTheBall currentBallPickState={CurrentBallPickState}::BallPosY={Ball.MainBall.Position.Y}");
        // ReachFor has no entry for PickAtLeft and PickAtRight; with either of them no animation
        // or take starts.
        if (ReachFor(CurrentBallPickState) is not var (anim, wait, finish))
            return;

        if (CurrentBallPickState >= PickState.PickAtRightDown)
            Log.Info($"--------- PickTheBall {CurrentBallPickState}");
        SetAnim(anim);
        Take(Taking.Fielded, wait, finish);
    }

    /// <summary>The animation, the seconds until the ball is in the glove, and those until it is in the throwing hand.</summary>
    private static (AnimState Anim, float Wait, float Finish)? ReachFor(PickState state) => state switch
    {
        PickState.PickAtDown => (AnimState.PickAtDown, QuickReach, HandOver),
        PickState.PickAtKnee => (AnimState.PickAtKnee, QuickReach, HandOver),
        PickState.PickAtMidHeight => (AnimState.PickAtMidHeight, QuickReach, 0.2f),
        PickState.PickAtTopHeight => (AnimState.PickAtTopHeight, QuickReach, HandOver),
        PickState.PickAtRightDown => (AnimState.PickAtRightDown, QuickReach, HandOver),
        PickState.PickAtRightMid => (AnimState.PickAtRightMid, QuickReach, HandOver),
        PickState.PickAtRightTop => (AnimState.PickAtRightTop, QuickReach, HandOver),
        PickState.PickAtLeftDown => (AnimState.PickAtLeftDown, CrossBodyReach, HandOver),
        PickState.PickAtLeftMid => (AnimState.PickAtLeftMid, CrossBodyReach, HandOver),
        PickState.PickAtLeftTop => (AnimState.PickAtLeftTop, CrossBodyReach, HandOver),
        PickState.PickDive => (AnimState.Dive, 0.2f, 0.6f),
        _ => null,
    };

    /// <summary>Where the ball will be when it is as far from the plate as he is.</summary>
    private Vector3 FindPickPoint()
    {
        // Must run before the read below: the result comes back through the ball's
        // MainBallAtPickTr, not as a return value.
        Ball.BattingBallMovementPosYAtPick(Clock.FixedStep, Transform.Position);
        return Ball.MainBallAtPickTr.Position;
    }

    // The log line is put together by the log, as a string built here would be garbage at every pick.
    private void Pick(PickState state, string way, string call)
    {
        CurrentBallPickState = state;
        Log.Info($"----- {way} Call {call}");
        PickTheBall();
    }
}
