namespace Bandbox.Game;

// A fielder's throw. It has no end of its own: somebody takes it, or the play is reset.
public sealed partial class BallMovementHandler
{
    /// <summary>The height at which a throw arrives.</summary>
    private const float heightAtCatcher = 2;

    public void ActionFieldingBallThrow(Transform FielderBallTransformPoint, Transform targetThroughPoint, float projectileHeightValue)
    {
        EnableBallTrail();
        EnableFieldingBallMovement(FielderBallTransformPoint, targetThroughPoint, projectileHeightValue);
    }

    public void EnableFieldingBallMovement(Transform FielderBallTransformPoint, Transform targetThroughPoint, float projectileHeightValue)
    {
        var (from, to) = (FielderBallTransformPoint.Position, targetThroughPoint.Position);
        MainBallMeshRenderer.Enabled = true;
        flight.Height = projectileHeightValue;
        flight.Bearing = Bearings.Between(from, to);
        flight.Distance = Vector3.Distance(from, to);
        flight.Speed = flight.Distance switch { < 30 => 20, < 60 => 30, < 80 => 35, _ => 40 };
        Launch(Mode.Thrown, from, foot: heightAtCatcher);
    }

    public void FielderThrowBallMovement(float fixedDeltaTime) =>
        MainBall.Position = flight.Advance(MainBall.Position, heightAtCatcher, fixedDeltaTime);
}
