namespace Bandbox.Scenes;

/// <summary>
/// The rules let a ball be hit or caught while it is still some metres off. This bends where it is drawn, and only
/// that, so that it leaves the hand, meets the bat and lands in the glove.
/// </summary>
internal sealed class BallStaging : Component
{
    private const float SettleSeconds = 0.25f;
    private const float GloveSeconds = 0.1f;
    private const float LandedPhase = 360;

    /// <summary>Metres before the plate from which a pitch that nobody hits bends towards the mitt.</summary>
    private const float MittLeadIn = 2;

    private Vector3 startOffset;
    private double startedAt;
    private double? reachedAt;
    private float? closestPass;

    public required BallMovementHandler Ball { get; init; }

    /// <summary>Where the batter's swing passes over the plate.</summary>
    public required Vector3 SweetSpot { get; init; }

    /// <summary>The shadow's mesh, which must stay under the drawn ball.</summary>
    public required MeshRenderer Shadow { get; init; }

    private static FieldersController Team => FieldersController.Instance;

    // Not on waking: the ball must hear each event first.
    protected override void OnFirstRun()
    {
        GameManager.ActionBowl += LeaveHand;
        GameManager.ActionBat += LeaveBat;
    }

    protected override void OnDestroy()
    {
        GameManager.ActionBowl -= LeaveHand;
        GameManager.ActionBat -= LeaveBat;
    }

    protected override void OnLateFrame()
    {
        Transform.DrawOffset = Vector3.Zero;
        Shadow.Enabled = Ball.MainBallMeshRenderer.Enabled;
        if (!Shadow.Enabled)
            return;

        var ruled = Transform.DrawnMatrix.Translation;
        var flying = ruled + startOffset * (1 - Maths.SmoothStep(0, SettleSeconds, (float)(Clock.Now - startedAt)));
        var drawn = Ball.ActivateBowlerBallMovement ? Pitched(flying) : Fielded(flying);
        Transform.DrawOffset = drawn - ruled;
        Shadow.Transform.Position = drawn with { Y = Shadow.Transform.Position.Y };
    }

    private static Vector3 GloveOf(FielderHandler fielder) => fielder.FielderDummyBall_Left.Transform.Position;

    private void LeaveHand() => LeaveFrom(Team.Pitcher.FielderDummyBall_Right.Transform.Position);

    private void LeaveBat()
    {
        if (Ball.ActivateBattingBallMovement)
            LeaveFrom(SweetSpot);
    }

    private void LeaveFrom(Vector3 point) => (startOffset, startedAt, closestPass) = (point - Transform.Position, Clock.Now, null);

    private Vector3 Pitched(Vector3 flying)
    {
        if (Ball.ContactTime is { } contact)
        {
            // The ball keeps its own pace at first and is hurried or held back more and more.
            var left = MathF.Max(0, contact - (float)Clock.Now);
            var progress = Maths.Clamp01(1 - left / BattingHandler.SwingSeconds);
            closestPass ??= flying.Z + Ball.BowlerBallSpeed * left;
            var depth = flying.Z + (SweetSpot.Z - closestPass.Value) * progress * MathF.Sqrt(progress);
            return Vector3.Lerp(flying, SweetSpot, progress * progress) with { Z = MathF.Min(depth, SweetSpot.Z) };
        }

        if (!Team.Keeper.IsActive)
            return flying;

        var mitt = GloveOf(Team.Fielders[^1]);
        return Vector3.Lerp(flying, mitt, Maths.SmoothStep(SweetSpot.Z - MittLeadIn, mitt.Z, flying.Z)) with { Z = MathF.Min(flying.Z, mitt.Z) };
    }

    private Vector3 Fielded(Vector3 flying)
    {
        // A fielder puts the trail out as he reaches. Only the catcher's return lands without anyone reaching for it.
        var isReturned = Ball.ActivateFieldingBallMovement && Ball.IsAIBattingMissed && Ball.BattingBallProjectileAngle >= LandedPhase;
        if (isReturned)
            return GloveOf(Team.Pitcher);

        reachedAt = Ball.BallTrailRenderer.Enabled ? null : reachedAt ?? Clock.Now;
        return reachedAt is { } since
            ? Vector3.Lerp(flying, GloveOf(NearestFielder(flying)), Maths.Clamp01((float)(Clock.Now - since) / GloveSeconds))
            : flying;
    }

    private static FielderHandler NearestFielder(Vector3 point)
    {
        var nearest = Team.Pitcher;
        foreach (var fielder in Team.Fielders)
        {
            if (Vector3.DistanceSquared(fielder.Transform.Position, point) < Vector3.DistanceSquared(nearest.Transform.Position, point))
                nearest = fielder;
        }

        return nearest;
    }
}
