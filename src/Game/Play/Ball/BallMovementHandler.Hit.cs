/*
 * Carries a hit from contact to rest. ActionBat checks CanBeHit and hands over to
 * EnableBattingBallMovement, which places the contact point, settles the flight's values, launches
 * the ball and has its path predicted. From then on OnStep drives BattingBallMovement, which
 * advances the flight, meets the ground and looks for the wall until the speed is 0. Throws use
 * the same flight and Launch, so a hit's values last only until the next throw.
 */
namespace Bandbox.Game;

// The batted ball, from contact until it stops or a fielder has it.
public sealed partial class BallMovementHandler
{
    public const string BoundaryTag = "Boundary";

    private const float FallbackHitSpeed = 25;
    private const float FieldingDelay = 0.2f;
    private const float FoulCallDelay = 3;
    private const float FoulPlaySeconds = 8;
    private const float BoundaryLookAhead = 0.7f;
    private const int ReboundScatter = 20;

    // The hit, and after it the throw.
    private BallFlight flight;

    /// <summary>Where bat meets ball. Its x and y follow the pitch spot.</summary>
    public required Transform BattingBallInitPosTransform { get; init; }

    public required LayerMask BoundaryLayerMask { get; init; }

    /// <summary>Hidden and shown again at each contact.</summary>
    public required SceneObject BattingHitEffect { get; init; }

    public float BattingBallSpeed => flight.Speed;
    public float BattingBallAngle => flight.Bearing;
    public float BattingBallProjectileHeight => flight.Height;
    public float BattingBallTimingFirstBounceDistance => flight.Distance;
    public float BattingBallProjectileAngle => flight.Phase;
    public float BattingBallProjectileAnglePerSecond => flight.PhaseRate;
    public int BattingBallNoOfBounce => flight.Bounces;
    public float speedReduceFactor => flight.Friction;
    public float TimeToTravelFirstBounceDistance { get; private set; }

    /// <summary>The ball has come back off the wall.</summary>
    public bool IsBoundaryHit => flight.HasRebounded;

    public bool IsBallReflected => flight.HasRebounded;

    /// <summary>The piece of wall that this hit reaches.</summary>
    public SceneObject? BoundaryHitObj { get; private set; }

    /// <summary>A bat arriving now would find a ball.</summary>
    public bool CanBeHit => (ActivateBowlerBallMovement || Match.IsFieldingTestEnabled) && !IsBallHitMissed && !IsAIBattingMissed;

    public void ActionBat()
    {
        if (!CanBeHit)
            return;

        Log.Info($"---------- ActionBat activating batting 44444 IsAIBattingMissed={IsAIBattingMissed}");
        mode = Mode.Idle;
        ContactTime = null;
        flight.ForgetGround();
        EnableBallTrail();
        EnableBattingBallMovement();
        Match.BattingAimUIObj.Hide();
        AudioController.Instance.BatHitSound.Play();
    }

    public void EnableBattingBallMovement()
    {
        // ActionBat has already ruled this out through CanBeHit; the test here covers direct
        // calls.
        if (IsAIBattingMissed)
            return;

        Log.Info($"------ EnableBattingBallMovement HitForce={Force}::HitAngle={BattingAimController.Instance.HitAngle}");
        FieldersController.Instance.resetFieldingValues();
        // Moved before the launch, because the ball starts here and both the wall search and
        // DistanceFromContact measure from this point. Only its own Z is kept.
        BattingBallInitPosTransform.Position = Match.BallSpotTransform.Position with { Z = BattingBallInitPosTransform.Position.Z };
        Log.Info("BallMeshrenable true");
        MainBallMeshRenderer.Enabled = true;
        if (IsComputerHit)
            ChooseComputerHit();
        // StopBallMovement leaves a speed of 0. Launched like that, the ball would go idle at its
        // first step, and the travel time would be a division by 0.
        if (flight.Speed == 0)
            flight.Speed = FallbackHitSpeed;

        ShowTuningTexts();
        Launch(Mode.Batted, BattingBallInitPosTransform.Position, foot: BallRadius);
        // Must follow the launch: the simulation starts from the launched flight and from the
        // ball's place at contact.
        LookAhead();
        if (!TutorialController.IsActive)
            PutInPlay();

        BattingHitEffect.Hide();
        BattingHitEffect.Show();
    }

    public void BattingBallMovement(float fixedDeltaTime)
    {
        LogFlightOnRequest(fixedDeltaTime);
        // Either the ball has come to rest or StopBallMovement was called; both end the batted
        // mode here, one step later.
        if (flight.Speed == 0)
        {
            mode = Mode.Idle;
            return;
        }

        MainBall.Position = flight.Advance(MainBall.Position, BallRadius, fixedDeltaTime);
        // Read after the move but before MeetGround, so that it describes the ball as it arrives.
        var isFirstBounce = flight is { HasLanded: true, Bounces: 0 };
        flight.MeetGround(fixedDeltaTime);
        if (isFirstBounce)
        {
            BallRoundShadow.Hide();
            Log.Info($"BattingBallProjectileHeight={flight.Height}::FirstBounch Distance={flight.Distance}");
        }

        CustomRayCastForBattingBallMovement();
    }

    public void CustomRayCastForBattingBallMovement()
    {
        // A ball that has come back is not tested again, so a hit rebounds at most once. The piece
        // of wall is hidden on the way, and InitValues shows it again through BoundaryHitObj.
        if (IsBallReflected || FindBoundary(MainBall.Position) is not { } wall)
            return;

        wall.Hide();
        Log.Warning("Boundary object deactivated.");
        BallRebouncesFromBoundary();
        AudioController.Instance.GameStartCrowdSound.Play();
    }

    public void BallRebouncesFromBoundary()
    {
        Log.Info("---- BallRebouncesFromBoundary");
        // The scatter, up to 20 to either side, is drawn only now. The path simulated at contact
        // cannot include it and ends at the wall.
        flight.Rebound(Chance.Play.Whole(-ReboundScatter, ReboundScatter));
        Log.Info($"--- ballAngle All 38 38 38={flight.Bearing}");
    }

    private IEnumerator<Wait> FoulResetRounds()
    {
        // One turn serves one foul. The routine waits at RoundEnd and does not finish, because
        // foulReset is made once and started again for the next foul.
        while (true)
        {
            yield return Wait.Seconds(FoulPlaySeconds);
            GameManager.RaiseResetAll();
            yield return Wait.RoundEnd;
        }
    }

    public void ActivateFielding() => GameManager.RaiseActivateFielding();

    /// <summary>Starts the flight from a point, on an arc that ends at the height of its foot.</summary>
    private void Launch(Mode flightMode, Vector3 from, float foot)
    {
        // This is the drop from start to foot: a ball struck at a height of 1.1 with a radius of
        // 0.1 drops 1.0, while a throw's foot is the catcher's height of 2.
        flight.Launch(from.Y - foot);
        MainBall.Position = from;
        FieldersController.Instance.BallAngle = flight.Bearing;
        // A hit of 100 at speed 25 lands after 4 seconds.
        TimeToTravelFirstBounceDistance = flight.Distance / flight.Speed;
        mode = flightMode;
    }

    private void PutInPlay()
    {
        if (!IsFoulShot)
        {
            // ResetAll cancels pending calls, so a play reset within this delay does not wake the
            // fielders afterwards.
            CallAfter(FieldingDelay, activateFielding);
            return;
        }

        // The call counts a strike, so it waits for contact; the human's is still timed from the start of the swing.
        UiController.Instance.ShowMessage(Message.FoulBall, FoulCallDelay - (IsComputerHit ? 0 : BattingHandler.SwingSeconds));
        foulReset.Start();
    }

    /// <summary>The piece of wall just beyond a point, looking away from the plate.</summary>
    private SceneObject? FindBoundary(Vector3 point)
    {
        if (Rays.Cast(point, point - BattingBallInitPosTransform.Position, BoundaryLookAhead, BoundaryLayerMask) is not { SceneObject: var found })
            return null;

        Log.Warning($"------------------ Hit with boundary 111111 name={found.Name}");
        if (found.Tag != BoundaryTag)
        {
            Log.Warning("Collided with non-boundary object.");
            return null;
        }

        Log.Warning("------------------ Hit with boundary");
        // The simulation comes through here too, so this can be set at contact, long before the
        // ball reaches the wall. A search that finds nothing leaves the earlier value.
        return BoundaryHitObj = found;
    }
}
