/*
 * Runs a small state machine, one state per fixed step, in which each state eases or snaps the
 * camera towards a goal worked out afresh from the ball, the receiver or the batter. The class
 * itself moves only from a hit view to HomeRun, from HomeRun to None, and from the first throw
 * view to the second; other views begin when CurrentAnimState is set through its public field.
 * ElapsedTime is shared by the two throw views. Reaching the home-run view is what calls the
 * match's HomeRun.
 */
namespace Bandbox.Game;

/// <summary>Drives the match camera while a batted or thrown ball is in play, in step with the ball.</summary>
public sealed class CameraController : GenericSingleton<CameraController>
{
    private const float HitViewBack = 5;
    private const float FollowBack = 20;
    private const float FastFollowBack = 10;
    private const float FastTurn = 100;
    private const float FollowHeight = 10;
    private const float HighBall = 4;
    private const float HighBallAimDrop = 5;
    private const float ThrowFollowShare = 0.25f;
    private const float ThrowViewBack = 10;
    private const float ThrowViewHeight = 5;
    private const float ThrowEndPace = 0.75f;
    private const float ReceiverHeight = 2;
    private const float HomeRunHoldDistance = 150;
    private const float HomeRunCallDistance = 160;
    private const float HomeRunCallDelay = 0.1f;
    private const float HomeRunViewAhead = 40;
    private const float HomeRunViewHeight = 5;
    private const float HomeRunViewReach = 15;

    public required Camera mainCamera;

    /// <summary>What the camera looks at while it follows a hit.</summary>
    public required Transform FinalBall;

    public Transform? target;
    public AnimState CurrentAnimState = AnimState.None;

    /// <summary>How much of the way to its goal the camera moves, and turns, in a second.</summary>
    public float smoothSpeed = 2, lookRotateSpeed = 2;

    /// <summary>Seconds spent in the present throw view.</summary>
    public float ElapsedTime;

    public float shakeIntensity = 0.3f, shakeDuration = 0.2f;

    public enum AnimState { BatHitLookAt, FollowBallFielding, FollowBallThrowInit, FollowBallThrowEnd, HomeRun, FollowBallFieldingFast, None }

    private static GameManager Match => GameManager.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;
    private static Vector3 BattingPoint => Ball.BattingBallInitPosTransform.Position;
    /// <summary>
    /// The receiver's view point has to be set before either throw view starts, as both read it on
    /// each step.
    /// </summary>
    private static Vector3 Receiver => FieldersController.Instance.TargetFielderThrowPointCamView!.Position;

    private Transform Eye => mainCamera.Transform;

    public void ResetAll()
    {
        StopRoutines();
        CurrentAnimState = AnimState.None;
    }

    public void SetFieldOfView(int fov) => mainCamera.FieldOfView = fov;

    public void ActivateCamShakeEffect() => Eye.Shake(new(shakeIntensity, shakeIntensity, 0), shakeDuration);

    public void SwitchTarget(Transform newTarget) => target = newTarget;

    protected override void OnEnable() => GameManager.ResetAll += ResetAll;

    /// <summary>
    /// The event belongs to the GameManager type, so a subscription left in place would go on
    /// calling a disabled controller.
    /// </summary>
    protected override void OnDisable() => GameManager.ResetAll -= ResetAll;

    protected override void OnStep()
    {
        // A finished match freezes the camera where it is, whatever the state.
        if (Match.IsFinished)
            return;

        switch (CurrentAnimState)
        {
            case AnimState.BatHitLookAt:
                // The goal lies on the far side of the batting point from the predicted ball, so
                // the camera looks along the hit: with the ball predicted 30 ahead, it is 5
                // behind.
                MoveTowards(BattingPoint - (Ball.PredictedBall.Position - BattingPoint).Normalized() * HitViewBack);
                TurnTowards(FinalBall.Position);
                break;
            case AnimState.FollowBallFielding:
                FollowHit(FollowBack, turnPace: 1);
                break;
            case AnimState.FollowBallFieldingFast:
                FollowHit(FastFollowBack, FastTurn);
                break;
            case AnimState.FollowBallThrowInit:
                FollowThrow();
                break;
            case AnimState.FollowBallThrowEnd:
                WatchReceiver();
                break;
            case AnimState.HomeRun:
                FlyToBatter();
                break;
            case AnimState.None:
                WatchTheTrot();
                break;
        }
    }

    /// <summary>A point some way from the ball, back towards a reference point.</summary>
    private static Vector3 BehindBall(Vector3 reference, float distance, float height)
    {
        var ball = Ball.MainBall.Position;
        // Height is replaced last, so the ball's own height never lifts the camera. A ball at (0,
        // 0, 50) with the reference at the origin, distance 20 and height 10 gives (0, 10, 30).
        return (ball - (ball - reference).Normalized() * distance) with { Y = height };
    }

    private void FollowHit(float distance, float turnPace)
    {
        // Any other hit counts as distance 0, which always takes the following branch below.
        var homeRunDistance = Match.IsHomeRun ? Vector3.Distance(Ball.MainBall.Position, BattingPoint) : 0;
        if (homeRunDistance > HomeRunCallDistance)
        {
            UiController.Instance.ShowMessage(Message.HomeRun, HomeRunCallDelay);
            CurrentAnimState = AnimState.HomeRun;
        }
        else if (homeRunDistance <= HomeRunHoldDistance)
        {
            // Between 150 and 160 neither branch runs, so the camera holds still while a home run
            // flies on. Nearer than that, a ball at height 6 is aimed at as if at 1, and one at 3
            // is aimed at directly.
            var aim = FinalBall.Position;
            MoveTowards(BehindBall(BattingPoint, distance, FollowHeight));
            TurnTowards(aim.Y >= HighBall ? aim with { Y = aim.Y - HighBallAimDrop } : aim, turnPace);
        }
    }

    private void FollowThrow()
    {
        // Relies on ElapsedTime being 0 when the view starts, or it ends early. With a travel time
        // of 2, it lasts 0.5.
        ElapsedTime += Clock.FixedStep;
        if (ElapsedTime >= Ball.TimeToTravelFirstBounceDistance * ThrowFollowShare)
        {
            CurrentAnimState = AnimState.FollowBallThrowEnd;
            ElapsedTime = 0;
            return;
        }

        MoveTowards(BehindBall(Receiver, ThrowViewBack, ThrowViewHeight));
        LookWhileBallIsLow(FinalBall.Position);
    }

    /// <summary>
    /// Has no exit of its own: it lasts until the state is changed from elsewhere or reset.
    /// </summary>
    private void WatchReceiver()
    {
        ElapsedTime += Clock.FixedStep;
        MoveTowards(FieldersController.Instance.ThrowEndCameraViewPoint!.Position with { Y = FollowHeight }, ThrowEndPace);
        LookWhileBallIsLow(Receiver with { Y = ReceiverHeight });
    }

    private void FlyToBatter()
    {
        var batter = Match.CurrentHitBatsmanHandler.Transform;
        var viewPoint = batter.Position + batter.Forward * HomeRunViewAhead;
        MoveTowards(viewPoint with { Y = HomeRunViewHeight });
        Eye.LookAt(batter.Position);
        // The view point here keeps the batter's height while the camera flies at 5, so the height
        // gap counts towards the 15.
        if (Vector3.Distance(Eye.Position, viewPoint) >= HomeRunViewReach)
            return;

        // The state changes before the call, so HomeRun runs once and any state it sets is kept.
        CurrentAnimState = AnimState.None;
        Match.HomeRun();
    }

    /// <summary>
    /// Once at the home-run view, the camera stays where it is and turns to keep the scorers in the picture while they
    /// trot round, rather than hold on the ground the batter has left.
    /// </summary>
    private void WatchTheTrot()
    {
        // None is also the idle state: with no middle to look at, the camera stays still.
        if (Match.TrottersMiddle() is { } middle)
            TurnTowards(middle);
    }

    private void LookWhileBallIsLow(Vector3 point)
    {
        // At height 10 or above the camera keeps its last rotation instead of tilting up after the
        // ball.
        if (FinalBall.Position.Y < FollowHeight)
            Eye.LookAt(point);
    }

    /// <summary>
    /// Covers a share of the remaining distance, so it slows as it nears the goal. Speed 2 with a
    /// step of 0.02 covers 4%; the clamp stops a large share overshooting.
    /// </summary>
    private void MoveTowards(Vector3 goal, float pace = 1) =>
        Eye.Position = Vector3.Lerp(Eye.Position, goal, Maths.Clamp01(smoothSpeed * pace * Clock.FixedStep));

    private void TurnTowards(Vector3 point, float pace = 1) =>
        Eye.Rotation = Rotations.Slerp(Eye.Rotation, Rotations.Look(point - Eye.Position), lookRotateSpeed * pace * Clock.FixedStep);
}
