/*
 * Runs a fielder to the base he covers, then has him wait there for the throw. OnFrame calls
 * FielderRunOutPointAction while GoForFielderRunOutPoint is set; once he is the receiver and the
 * ball is in flight, WatchThrow checks it each frame and starts PickThrowBall when it comes within
 * reach. That starts a relayed take, whose routine calls CheckForOut when the ball is in his
 * throwing hand.
 */
using PickState = Bandbox.Game.FieldersController.BallPickStates;

namespace Bandbox.Game;

// Covering a base: getting there, taking the throw and deciding the runner's fate.
public sealed partial class FielderHandler
{
    private const float OnBaseDistance = 0.03f;
    private const float CoverSpeedFactor = 1.2f;
    private const float MidThrowReach = 5;
    private const float HighThrowReach = 5.5f;
    private const float HighThrowWait = 0.15f;
    private const float DecidedPlayPause = 3;

    /// <summary>The base he covers.</summary>
    public RunOutPointHandler? RunOutPoint { get; set; }

    /// <summary>Where he stands to cover it.</summary>
    public Transform? RunOutPointDummy { get; set; }

    public bool CanMoveToRunOutPoint => IsLeftFrontPlayer || IsRightFrontPlayer || IsCenterFrontPlayer;

    private static bool CanPutOut => !Ball.IsBalkBall && !Ball.IsFoulShot;

    public void FielderRunOutPointAction()
    {
        if (RunOutPoint is not { } point || RunOutPointDummy is not { } spot)
            return;

        Distance_FielderToTargetPoint = Transform.DistanceTo(spot);
        if (Distance_FielderToTargetPoint > OnBaseDistance)
        {
            KeepAnim(AnimState.Run1);
            Transform.RunTowards(spot.Position, CoverSpeedFactor * movementSpeed, rotationSpeed);
            return;
        }

        // ThrowingRounds holds the throw until this is set; SetFieldersRunOutPoints clears it when
        // it assigns the bases.
        point.IsFielderReached = true;
        KeepAnim(AnimState.Crouch1);
        var isReceiver = Match.CurrentGameState == GameManager.gameState.FielderThrow && Team.TargetFielderThrowPointCamView == Transform;
        Transform.TurnTowards((isReceiver ? Team.FielderThrowFromPoint : TargetPredictedBall).Position, rotationSpeed);

        // During the wind-up the unseen ball still hangs where it was fielded, which may be within his reach.
        if (isReceiver && Ball.ActivateFieldingBallMovement)
            WatchThrow();
    }

    public void PickThrowBall()
    {
        RunnerCamHandler.Instance.DisableRunnerCam();
        StandDown();
        Log.Info($"--------- PickThrowBall currentBallPickState={CurrentBallPickState}::BallPosY={Ball.MainBall.Position.Y}");
        // Relies on the numeric order of the states: only the four straight picks, 0 to 3, get
        // past this.
        if (CurrentBallPickState > PickState.PickAtTopHeight || ReachFor(CurrentBallPickState) is not { } reach)
            return;

        SetAnim(reach.Anim);
        // Only the animation comes from ReachFor. A throw taken at mid height or above waits 0.15
        // and then 0.3, so CheckForOut runs after 0.45 seconds.
        Take(Taking.Relayed, CurrentBallPickState >= PickState.PickAtMidHeight ? HighThrowWait : QuickReach, HandOver);
    }

    public void CheckForOut()
    {
        Log.Info("----------- Check For Out");
        // Without a base the position is null and matches no batter. With no runner found, neither
        // an out nor a score is decided here, and the taking routine goes on to its pause.
        if (RunnerAt(RunOutPoint?.RunPointPlayPosition) is not { } runner)
            return;

        if (runner.GoForRun && CanPutOut)
            Match.SetBatsmanRunOut(runner.PlayPosition);
        else
            Match.CheckNSetScore();
    }

    private static BatasmanDetails? RunnerAt(int? position)
    {
        foreach (var batter in Match.CurrentBattingTeamDetails.BatsmanData)
        {
            if (batter.PlayPosition == position)
                return batter;
        }

        return null;
    }

    private void WatchThrow()
    {
        var height = Ball.MainBall.Position.Y;
        var (state, reach) = height < TopHeight ? (PickState.PickAtMidHeight, MidThrowReach) : (PickState.PickAtTopHeight, HighThrowReach);
        // Below 1.4 he lets the ball come on and looks again next frame. With the ball 5.2 away
        // along the ground, one at height 2 is taken, but one at 1.6 must first come within 5.
        if (height < MidHeight || BallDistanceTo(Transform) >= reach)
            return;

        CurrentBallPickState = state;
        PickThrowBall();
    }
}
