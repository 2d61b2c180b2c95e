namespace Bandbox.Game;

/// <summary>How runners and fielders get about, one tick at a time.</summary>
internal static class Footwork
{
    public static void RunTowards(this Transform player, Vector3 goal, float speed, float turnRate)
    {
        player.Position = Maths.MoveTowards(player.Position, goal, speed * Clock.Delta);
        player.TurnTowards(goal, turnRate);
    }

    /// <summary>Turns on the spot. A goal above or below the feet does not tip the player over.</summary>
    public static void TurnTowards(this Transform player, Vector3 goal, float turnRate)
    {
        var direction = (goal - player.Position).OnGround();
        if (direction.Length() > Maths.NoLength)
            player.Rotation = Rotations.Slerp(player.Rotation, Rotations.Look(direction), turnRate * Clock.Delta);
    }

    public static float DistanceTo(this Transform from, Transform to) => Vector3.Distance(from.Position, to.Position);
}
