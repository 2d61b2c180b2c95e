namespace Bandbox.Game;

/// <summary>One fielder: his role, his orders for this play, and his way back to where he started.</summary>
public sealed partial class FielderHandler : Component
{
    private const float IdlePoseDelay = 0.3f;
    private const float ReturnDelay = 0.4f;
    private const float FirstBearingRefresh = 0.5f;
    private const float BearingRefreshPeriod = 2;

    // Every play has fielders take the ball and throw it, so these are made once, with the fielder.
    private readonly KeptRoutine takingBall, throwing;

    private Vector3 FielderInitPos;
    private Vector3 FielderInitforward;
    private Quaternion initialRotation;
    private float MovementSpeedInit;
    private float RotationSpeedInit;

    public enum FielderType { Pitcher = 0, Keeper = 1, Fielder = 2 }

    // The ball as seen in his hands, between taking it and throwing it.
    public required SceneObject FielderDummyBall_Left { get; init; }
    public required SceneObject FielderDummyBall_Right { get; init; }

    public float movementSpeed { get; set; } = 5;
    public float rotationSpeed { get; set; } = 5;

    public FielderType CurrentFielderType { get; set; } = FielderType.Fielder;
    public bool IsLeftFrontPlayer { get; set; }
    public bool IsRightFrontPlayer { get; set; }
    public bool IsCenterFrontPlayer { get; set; }
    public bool IsBackPlayer { get; set; }

    /// <summary>He qualified for this ball and has not picked it up yet.</summary>
    public bool IsActivated { get; private set; }

    // His orders; at most one is set.
    public bool GoForCatch { get; set; }
    public bool GoForChase { get; set; }
    public bool GoForFielderRunOutPoint { get; set; }

    /// <summary>While set he keeps turning towards <see cref="TargetFielderPositionToRotate"/>.</summary>
    public bool RotateToBattingBallInitPosAngleToPickUp { get; private set; }

    public Vector3 TargetFielderPositionToRotate { get; private set; }

    private static GameManager Match => GameManager.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;
    private static FieldersController Team => FieldersController.Instance;

    public void SetRotateToBattingBallInitPosAngleToPickUp(bool IsEnable) => RotateToBattingBallInitPosAngleToPickUp = IsEnable;

    public void ResetAll()
    {
        // Orders end with the play: followed a moment longer, they would undo the idle pose or start a pick-up.
        StopRoutines();
        StandDown();
        CallAfter(IdlePoseDelay, OnIdlePose);
        CallAfter(ReturnDelay, OnReturn);
    }

    public void InitValues()
    {
        ShowBallIn(hand: null);
        StandDown();
        TargetFocusOnMainBall = IsBallPickMissed = RotateToBattingBallInitPosAngleToPickUp = false;
        Transform.SetPose(FielderInitPos, initialRotation);
        (movementSpeed, rotationSpeed) = (MovementSpeedInit, RotationSpeedInit);
    }

    // Fielders come and go with the plays, so their handlers are made once, with the fielder.
    private Action OnResetAll { get; }
    private Action OnIdlePose { get; }
    private Action OnReturn { get; }

    protected override void OnEnable()
    {
        GameManager.ResetAll += OnResetAll;
        if (CurrentFielderType == FielderType.Keeper)
            SetAnim(AnimState.KeeperIdle);
    }

    protected override void OnDisable() => GameManager.ResetAll -= OnResetAll;

    protected override void OnFirstRun()
    {
        (MovementSpeedInit, RotationSpeedInit) = (movementSpeed, rotationSpeed);
        (FielderInitPos, initialRotation, FielderInitforward) = (Transform.Position, Transform.Rotation, Transform.Forward);
        CallRepeating(FirstBearingRefresh, BearingRefreshPeriod, GetFielderAngle);
        ResetAll();
    }

    public FielderHandler()
    {
        (OnResetAll, OnIdlePose, OnReturn) = (ResetAll, SetInitAnim, InitValues);
        (takingBall, throwing) = (new(this, TakingRounds), new(this, ThrowingRounds));
    }

    protected override void OnFrame()
    {
        if (IsTest)
        {
            MeasureTestBearing();
            return;
        }

        // A winning run ends the match without a reset, and the pitcher is wanted for the closing pose.
        if (CurrentFielderType == FielderType.Keeper || !Team.IsActivateFielding || Match.IsFinished)
            return;

        if (GoForFielderRunOutPoint)
        {
            FielderRunOutPointAction();
            return;
        }

        if (RotateToBattingBallInitPosAngleToPickUp)
            Transform.TurnTowards(TargetFielderPositionToRotate, 2 * rotationSpeed);
        if (IsActivated && !Match.IsHomeRun)
            GoForBall();
    }

    private void StandDown() => IsActivated = GoForCatch = GoForChase = GoForFielderRunOutPoint = false;

    private void ShowBallIn(SceneObject? hand)
    {
        FielderDummyBall_Left.SetShown(hand == FielderDummyBall_Left);
        FielderDummyBall_Right.SetShown(hand == FielderDummyBall_Right);
    }
}
