namespace Bandbox.Game;

// Switches for tuning a fielder, and the dive, which play never tries.
public sealed partial class FielderHandler
{
    private const float DiveHeight = 1.5f;
    private const float DiveReach = 4;
    private const float DiveTurnRate = 12;

    /// <summary>While set he only measures the bearing to <see cref="TargetPointTemp"/>. Match scenes clear it.</summary>
    public bool IsTest { get; set; } = true;

    public Transform? TargetPointTemp { get; set; }
    public float AngleTowardsTargetPointTemp { get; private set; }

    /// <summary>Freezes his run for the ball.</summary>
    public bool TestStopUpdate { get; set; }

    public void CheckForDiveCatch()
    {
        var pickPoint = FindPickPoint();
        if (pickPoint.Y >= DiveHeight || Distance_FielderToBall >= DiveReach)
            return;

        rotationSpeed = DiveTurnRate;
        TargetFielderPositionToRotate = pickPoint;
        Pick(FieldersController.BallPickStates.PickDive, "CheckForDiveCatch", "11111");
    }

    private void MeasureTestBearing()
    {
        if (TargetPointTemp is { } marker)
            AngleTowardsTargetPointTemp = Bearings.Between(Transform.Position, marker.Position);
    }
}
