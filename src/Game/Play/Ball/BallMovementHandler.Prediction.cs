namespace Bandbox.Game;

// What the fielders may ask about a hit. The catch point and the path are worked out once, at contact.
public sealed partial class BallMovementHandler
{
    private const int MaxSimulatedSteps = 700;
    private const float HighCatchHeight = 2.5f;
    private const float LowCatchHeight = 0.5f;

    // Room for the longest hit from the start, so that the first long one in a match does not grow it.
    private readonly OrderedDictionary<float, Vector3> path = new(MaxSimulatedSteps);
    private BallFlight flightAtContact;
    private BallFlight flightAtPick;

    /// <summary>Marks the last predicted point.</summary>
    public required Transform PredictedBall { get; init; }

    /// <summary>Marks the answer to the last pick query.</summary>
    public required Transform MainBallAtPickTr { get; init; }

    /// <summary>Marks the end of the simulated path.</summary>
    public required Transform MainBallAtPickTrPredefined { get; init; }

    /// <summary>The catch point: under the ball where it comes down to catching height.</summary>
    public Vector3 MainBallTempPosition { get; private set; }

    public Vector3 MainBallAtPickPositionInit { get; private set; }
    public Vector3 MainBallAtPickPosition { get; private set; }
    public bool IsBoundaryReached { get; private set; }

    /// <summary>The simulated path in flight order, by each point's distance from the contact point.</summary>
    public IReadOnlyDictionary<float, Vector3> BallMovementData => path;

    /// <summary>Rewinds the path simulation to the moment of contact.</summary>
    public void SetInitValues() => (flightAtPick, MainBallAtPickPosition) = (flightAtContact, MainBallAtPickPositionInit);

    /// <summary>Finds the catch point; without one, the first landing.</summary>
    public void BattingBallMovementPosY(float fixedDeltaTime)
    {
        var (arc, point) = (flightAtContact, MainBallAtPickPositionInit);
        var catchHeight = arc.Height switch { < HighCatchHeight => LowCatchHeight, > HighCatchHeight => HighCatchHeight, _ => float.MinValue };
        var StartCheck = false;
        for (var step = 0; step < MaxSimulatedSteps && !arc.HasLanded; step++)
        {
            point = arc.Advance(point, BallRadius, fixedDeltaTime);

            // Only around the top of the arc does the ball's radius lift it above the arc's height.
            StartCheck |= point.Y > arc.Height;
            if (StartCheck && point.Y < catchHeight)
            {
                point = point.OnGround();
                break;
            }
        }

        MainBallTempPosition = point;
    }

    /// <summary>Simulates the hit until it stops or reaches the wall. Nobody needs the path of a home run.</summary>
    public void BattingBallMovementValue(float fixedDeltaTime)
    {
        if (Match.IsHomeRun)
            return;

        SetInitValues();
        IsBoundaryReached = false;
        path.Clear();
        for (var count = 0; count < MaxSimulatedSteps && flightAtPick.Speed != 0 && !IsBoundaryReached; count++)
        {
            MainBallAtPickPosition = flightAtPick.Advance(MainBallAtPickPosition, BallRadius, fixedDeltaTime);
            path.TryAdd(DistanceFromContact(MainBallAtPickPosition), MainBallAtPickPosition);
            flightAtPick.MeetGround(fixedDeltaTime);
            CustomRayCastForBoundaryHit(MainBallAtPickPosition);
        }

        MainBallAtPickTr.Position = MainBallAtPickTrPredefined.Position = MainBallAtPickPosition;
    }

    public void CustomRayCastForBoundaryHit(Vector3 CurrentPos)
    {
        if (FindBoundary(CurrentPos) is null)
            return;

        IsBoundaryReached = true;
        Log.Warning("CustomRayCastForBoundaryHit object deactivated.");
    }

    /// <summary>Puts a marker on the hit's line at a share of the distance to the first bounce.</summary>
    public void SetPredictedBallPosition(Transform fielderTargetball, float multiplier)
    {
        var speedReduceFactorTemp = flight.Bounces > 0 ? flight.Friction : 1;
        SetPredictedBallPositionAtDirection(fielderTargetball, flight.Distance * multiplier / speedReduceFactorTemp);
    }

    public void SetPredictedBallPositionAtDirection(Transform fielderTargetball, float TargetDistance) =>
        fielderTargetball.Position = PredictedBall.Position =
            BattingBallInitPosTransform.Position.OnGround() + Bearings.Direction(flight.Bearing) * TargetDistance;

    /// <summary>Moves <see cref="MainBallAtPickTr"/> to where the ball is as far from the plate as the fielder.</summary>
    public void BattingBallMovementPosYAtPick(float fixedDeltaTime, Vector3 fielderAtPickPosition)
    {
        if (flight.Speed == 0)
        {
            MainBallAtPickTr.Position = MainBall.Position;
            return;
        }

        var Distance_BattingPointToPlayer = DistanceFromContact(fielderAtPickPosition);
        var (leastGap, nearest) = (float.MaxValue, MainBallAtPickTr.Position);
        foreach (var (distance, point) in path)
        {
            var gap = MathF.Abs(distance - Distance_BattingPointToPlayer);
            if (gap < leastGap)
                (leastGap, nearest) = (gap, point);
        }

        MainBallAtPickTr.Position = nearest;
    }

    public float DistanceFromContact(Vector3 point) => Vector3.Distance(BattingBallInitPosTransform.Position, point);

    private void LookAhead()
    {
        (flightAtContact, MainBallAtPickPositionInit) = (flight, MainBall.Position);
        BattingBallMovementPosY(Clock.FixedStep);
        BattingBallMovementValue(Clock.FixedStep);
    }
}
