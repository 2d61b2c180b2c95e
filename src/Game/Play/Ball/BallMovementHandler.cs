/*
 * Owns the ball's mode and its life between plays. GameManager's events start a pitch, a hit or a
 * reset, and each start sets the mode that tells Move which formula to run on every step. Batted
 * and thrown balls share one flight, which works because only one mode holds at a time. ResetAll
 * returns everything to idle through InitValues, which also runs once at the start.
 */
namespace Bandbox.Game;

/// <summary>The match ball. It moves by formula in one of three modes: pitched, batted or thrown.</summary>
public sealed partial class BallMovementHandler : GenericSingleton<BallMovementHandler>
{
    private const float ShadowHeight = 0.12f;
    private const float RoundShadowHeight = 0.1f;
    private const float ShadowReturnDelay = 1;
    private const float TrailSeconds = 0.5f;
    private const float TrailWidth = 0.07f;

    private Mode mode;

    // Every pitch starts or calls these, so they are made once, with the ball.
    private readonly KeptRoutine shadowReturn, foulReset;
    private readonly Action activateFielding;

    /// <summary>
    /// The routines need the ball itself, which a field initializer cannot refer to, so they are
    /// made here.
    /// </summary>
    public BallMovementHandler() =>
        (shadowReturn, foulReset, activateFielding) = (new(this, ShadowReturnRounds), new(this, FoulResetRounds), ActivateFielding);

    private enum Mode { Idle, Pitched, Batted, Thrown }

    /// <summary>It must carry no rotation: a pitch moves along the ball's own axes.</summary>
    public required Transform MainBall { get; init; }

    /// <summary>Disabled while the ball is out of play.</summary>
    public required MeshRenderer MainBallMeshRenderer { get; init; }

    public required SceneObject ballShadow { get; init; }

    /// <summary>The larger mark under a batted ball while the camera follows it.</summary>
    public required SceneObject BallRoundShadow { get; init; }

    public float BallRadius { get; init; } = 0.1f;

    public Trail BallTrailRenderer => field ??= SceneObject.Get<Trail>();

    public bool ActivateBowlerBallMovement => mode == Mode.Pitched;
    public bool ActivateBattingBallMovement => mode == Mode.Batted;
    public bool ActivateFieldingBallMovement => mode == Mode.Thrown;

    private static GameManager Match => GameManager.Instance;

    public void ResetAll()
    {
        // Stopping comes first, because InitValues starts shadowReturn, which would otherwise be
        // stopped along with the rest.
        StopRoutines();
        CancelCalls();
        InitValues();
    }

    public void InitValues()
    {
        Log.Info("-------- BallMovementHandler InitValues");
        IsBalkBall = IsFoulShot = IsBallHitMissed = IsAIBattingMissed = false;
        mode = Mode.Idle;
        ContactTime = null;
        BallRoundShadow.Hide();
        flight.ForgetGround();
        EnableBallTrail();
        // Shown before the reference is dropped, since a rebound hides this piece of wall and
        // nothing else here remembers which one it was.
        BoundaryHitObj?.Show();
        BoundaryHitObj = null;
        // StopBallMovement hides the shadow; this brings it back one second after the reset.
        shadowReturn.Start();
    }

    public void EnableBallTrail()
    {
        var trail = BallTrailRenderer;
        // Points left from the last flight would otherwise show up in the new trail.
        trail.Clear();
        trail.Enabled = true;
        (trail.Seconds, trail.StartWidth, trail.EndWidth) = (TrailSeconds, TrailWidth, 0);
    }

    public void DisableBallTrail()
    {
        BallTrailRenderer.Clear();
        BallTrailRenderer.Enabled = false;
    }

    public void UpdateBallShadow() => ballShadow.Transform.Position = MainBall.Position with { Y = ShadowHeight };

    /// <summary>A fielder has the ball.</summary>
    public void StopBallMovement()
    {
        // The mode stays as it is: a batted ball goes idle at its next step on seeing this 0, and
        // pick queries answer with the ball's present place.
        flight.Speed = 0;
        MainBallMeshRenderer.Enabled = false;
        BallRoundShadow.Hide();
        ballShadow.Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        IsBattingTest = TestStopUpdate = false;
    }

    protected override void OnEnable()
    {
        GameManager.ActionBowl += ActionBowl;
        GameManager.ActionBat += ActionBat;
        GameManager.ResetAll += ResetAll;
    }

    protected override void OnDisable()
    {
        // The events belong to the GameManager type and outlive this object. Without the removal a
        // disabled ball would still answer them, and one enabled again would answer twice.
        GameManager.ActionBowl -= ActionBowl;
        GameManager.ActionBat -= ActionBat;
        GameManager.ResetAll -= ResetAll;
    }

    protected override void OnFirstRun()
    {
        // IsAIBattingMissed starts out true, so no bat can meet the ball until this has cleared
        // it.
        InitValues();
        ShowTuningTexts();
    }

    protected override void OnStep()
    {
        if (TestStopUpdate)
            return;

        // An exception costs the rest of this step, the shadow included; the next step tries
        // again.
        try
        {
            Move();
            UpdateBallShadow();
        }
        catch (Exception exception)
        {
            Log.Error($"----- BallMovementHandler Exception={exception}");
        }
    }

    private void Move()
    {
        switch (mode)
        {
            case Mode.Pitched:
                BowlerBallMovement();
                break;
            case Mode.Batted:
                BattingBallMovement(Clock.FixedStep);
                // Placed after the move so that the mark lies under the ball's new position and
                // does not trail it by a step.
                if (CameraController.Instance.CurrentAnimState is CameraController.AnimState.FollowBallFielding or CameraController.AnimState.FollowBallFieldingFast)
                    BallRoundShadow.Transform.Position = MainBall.Position with { Y = RoundShadowHeight };
                break;
            case Mode.Thrown:
                FielderThrowBallMovement(Clock.FixedStep);
                break;
        }
    }

    private IEnumerator<Wait> ShadowReturnRounds()
    {
        // Each start runs one turn, up to RoundEnd. The loop lets the same routine serve every
        // reset.
        while (true)
        {
            yield return Wait.Seconds(ShadowReturnDelay);
            ballShadow.Show();
            yield return Wait.RoundEnd;
        }
    }
}
