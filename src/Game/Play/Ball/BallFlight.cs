namespace Bandbox.Game;

/// <summary>
/// The arithmetic of a hit or a throw: half a sine wave along a bearing, shrinking hops, then a roll.
/// A copy flies on by itself, which is how the fielders see ahead.
/// </summary>
internal struct BallFlight
{
    private const float TakeOffPhase = 180;
    private const float LandingPhase = 360;
    private const float MinArcClearance = 0.05f;
    private const float MinArcLength = 1;

    private const float HopRateGain = 1.1f;
    private const float HopHeightShare = 0.4f;
    private const float MaxHopHeight = 1.8f;
    private const int HopsBeforeRolling = 2;

    private const float FrictionPerBounce = 15;
    private const float MaxBounceFriction = 40;
    private const float RollingFrictionGain = 1.1f;
    private const float CrawlSpeed = 0.4f;

    private const float ReboundSpeed = 2.5f;
    private const float ReboundRateGain = 1.5f;
    private const float ReboundLossPerStep = 0.01f;

    public float Bearing;
    public float Speed;
    public float Height;

    /// <summary>Ground distance to the end of the first arc.</summary>
    public float Distance;

    /// <summary>Degrees along the sine wave: 180 at take-off, 270 at the top, 360 on landing.</summary>
    public float Phase;

    public float PhaseRate;
    public int Bounces;

    /// <summary>Per cent of the speed lost in a second.</summary>
    public float Friction;

    public bool HasRebounded;

    public readonly bool HasLanded => Phase >= LandingPhase;

    /// <summary>How far the ball is above the foot of its arc.</summary>
    public readonly float Lift => -Height * MathF.Sin(float.DegreesToRadians(Phase));

    /// <summary>Places the arc so that it starts at a lift and lands after <see cref="Distance"/>.</summary>
    public void Launch(float lift)
    {
        // An arc lower than its own starting point, or without length, does not exist; the nearest one that does is flown.
        Height = float.MaxNumber(Height, MathF.Abs(lift) + MinArcClearance);
        Distance = float.MaxNumber(Distance, MinArcLength);
        Phase = TakeOffPhase + float.RadiansToDegrees(MathF.Asin(lift / Height));
        PhaseRate = (LandingPhase - Phase) / Distance * Speed;
    }

    /// <summary>Where the ball is one step on, for an arc whose foot is at the given height.</summary>
    public Vector3 Advance(Vector3 position, float foot, float seconds)
    {
        var next = (position + Bearings.Direction(Bearing) * Speed * seconds) with { Y = foot + Lift };
        Phase += PhaseRate * seconds;
        return next;
    }

    /// <summary>What the ground does to a batted ball in one step: the bounce, friction and the roll.</summary>
    public void MeetGround(float seconds)
    {
        if (HasLanded)
            Bounce();

        var isRolling = Bounces > HopsBeforeRolling;
        if (HasRebounded)
        {
            Speed = MathF.Max(0, Speed - ReboundLossPerStep);
        }
        else
        {
            Speed *= (100 - Friction * seconds) / 100;
            if (Speed <= CrawlSpeed)
                Speed = isRolling ? 0 : CrawlSpeed;
        }

        if (isRolling)
        {
            Friction *= RollingFrictionGain;
            PhaseRate = 0;
        }
    }

    public void ForgetGround() => (Bounces, Friction, HasRebounded) = (0, 0, false);

    public void Rebound(float scatter)
    {
        HasRebounded = true;
        Bearing = (Bearing + Bearings.FullTurn / 2 + scatter) % Bearings.FullTurn;
        Speed = ReboundSpeed;
        PhaseRate *= ReboundRateGain;
    }

    private void Bounce()
    {
        Bounces++;
        Phase = TakeOffPhase;
        PhaseRate *= HopRateGain;
        Height = MathF.Min(Height * HopHeightShare, MaxHopHeight);
        if (Friction < MaxBounceFriction)
            Friction += FrictionPerBounce;
    }
}
