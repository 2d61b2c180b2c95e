namespace Bandbox.Game;

// Whether a fielder could go for a hit, and the point he would run to.
public sealed partial class FielderHandler
{
    // Shares of the distance to the first bounce.
    private const float CatchShare = 0.82f;
    private const float MaxChaseShare = 1.6f;
    private const float ChaseShareStep = 0.1f;

    private const float LineDriveAngle = 2.5f;
    private const float LineDriveHeight = 3;
    private const float LineDriveStepIn = 2;

    /// <summary>The point he runs to; given to him when he takes the field.</summary>
    public Transform TargetPredictedBall { get; set; } = null!;

    /// <summary>How many degrees to either side he answers for.</summary>
    public float EligibleFielderAngleDiff { get; set; } = 20;

    /// <summary>His bearing from home.</summary>
    public float fielderAngle { get; private set; }

    public float AngleDiff_FielderNBall { get; private set; }
    public float Distance_FielderToTargetPoint { get; private set; }
    public float TargetPredictBallMultiplier { get; private set; }
    public bool IsTargetBallInFront { get; private set; }
    public bool IsBallAtLeft { get; private set; }

    public void GetFielderAngle() => fielderAngle = Bearings.Between(Team.BallOriginTransform.Position, Transform.Position);

    public void GetIsBallLeftRight() => IsBallAtLeft = fielderAngle > Team.BallAngle;

    public bool IsBalltInFront() => Vector3.Dot(TargetPredictedBall.Position - FielderInitPos, FielderInitforward) > 0;

    /// <summary>Puts him forward as a catcher or a chaser, if the ball is his business.</summary>
    public void ActivateFielding()
    {
        InitValues();
        MeasureAngleToBall();
        TargetPredictBallMultiplier = CatchShare;
        Ball.SetPredictedBallPosition(TargetPredictedBall, CatchShare);
        Distance_FielderToTargetPoint = Transform.DistanceTo(TargetPredictedBall);
        IsActivated = AngleDiff_FielderNBall <= EligibleFielderAngleDiff + Team.AddOnFielderAngleDiff
            || Distance_FielderToTargetPoint < Team.CatchPossibleDistance;
        TargetPredictedBall.SceneObject.SetShown(IsActivated);
        if (!IsActivated)
            return;

        Log.Info($"--- catch possible 11111 name={SceneObject.Name}::Distance_FielderToTargetPoint={Distance_FielderToTargetPoint}::TargetPredictBallMultiplier={TargetPredictBallMultiplier}");
        if (Distance_FielderToTargetPoint <= Team.CatchPossibleDistance)
            OfferToCatch();
        else
            OfferToChase();
    }

    /// <summary>Moves a chaser's point out along the ball's line until he has the time to get there.</summary>
    public void SetFiedlerTargetPredictedBall()
    {
        if (AngleDiff_FielderNBall < LineDriveAngle && Ball.BattingBallProjectileHeight < LineDriveHeight)
        {
            Ball.SetPredictedBallPositionAtDirection(TargetPredictedBall, Ball.DistanceFromContact(Transform.Position) - LineDriveStepIn);
            return;
        }

        while (true)
        {
            Ball.SetPredictedBallPosition(TargetPredictedBall, TargetPredictBallMultiplier);
            var Time_FielderToTargetPoint = Transform.DistanceTo(TargetPredictedBall) / movementSpeed;
            var Time_BallToTargetPoint = BallDistanceTo(TargetPredictedBall) / Ball.BattingBallSpeed;
            if (Time_FielderToTargetPoint <= Time_BallToTargetPoint || TargetPredictBallMultiplier >= MaxChaseShare)
                return;

            TargetPredictBallMultiplier += ChaseShareStep;
        }
    }

    /// <summary>From the spot on the ground under the ball.</summary>
    private static float BallDistanceTo(Transform place) => Vector3.Distance(Ball.MainBall.Position.OnGround(), place.Position);

    private void OfferToCatch()
    {
        TargetPredictedBall.Position = Ball.MainBallTempPosition;
        IsTargetBallInFront = IsBalltInFront();
        Log.Info($"------- TotalTime to reach={Transform.DistanceTo(TargetPredictedBall) / movementSpeed}::totalTimeToReach2={Distance_FielderToTargetPoint / movementSpeed}");
        Team.ActivatedFielders_Catch.Add(this);
    }

    private void OfferToChase()
    {
        TargetPredictBallMultiplier = 1;
        SetFiedlerTargetPredictedBall();
        Distance_FielderToTargetPoint = Transform.DistanceTo(TargetPredictedBall);
        IsTargetBallInFront = IsBackPlayer || IsBalltInFront();
        Team.ActivatedFielders_Chase.Add(this);
    }

    private void MeasureAngleToBall()
    {
        GetFielderAngle();
        AngleDiff_FielderNBall = MathF.Abs(Team.BallAngle - fielderAngle);
    }
}
