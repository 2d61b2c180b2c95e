namespace Bandbox.Game;

// The pitch, from the pitcher's hand until it is hit or has gone by.
public sealed partial class BallMovementHandler
{
    private const float HumanBatterMissZ = 80;
    private const float ComputerBatterMissZ = 73.4f;
    private const int MaxCurve = 30;
    private const int MinStyledCurve = 10;

    private const float KeeperPickWait = 0.2f;
    private const float KeeperPickFinish = 0.2f;
    private const float KeeperThrowWait = 0.65f;

    private Vector3 direction;
    private Vector3 offset;

    public required Transform BowlerBallInitPosTransform { get; init; }
    public required Transform BowlerBallTarget { get; init; }

    /// <summary>Metres a second. It must start above 0: not every meter zone sets it.</summary>
    public required float BowlerBallSpeed { get; set; }

    public float BallCurveOffset { get; private set; }

    /// <summary>Seconds the pitch needs from the release to its target.</summary>
    public float estimatedTime { get; private set; }

    /// <summary>Seconds since the release.</summary>
    public float timerValue { get; set; }

    /// <summary>The human stopped the pitch meter in a red zone.</summary>
    public bool IsBalkBall { get; set; }

    /// <summary>The pitch has gone by the batter.</summary>
    public bool IsBallHitMissed { get; private set; }

    private static float MissZ => Match.IsIamBatting ? HumanBatterMissZ : ComputerBatterMissZ;

    /// <summary>Draws the computer's next pitch.</summary>
    public void SetAIBowlerBallValues()
    {
        var RandomPosX = Chance.Play.Real(-0.2f, 0.2f);
        var RandomPosY = Chance.Play.Real(0.85f, 1.4f);
        BowlerBallTarget.Position = BowlerBallTarget.Position with { X = RandomPosX, Y = RandomPosY };
        BowlerBallSpeed = Chance.Play.Whole(20, 25);
    }

    public void ActionBowl()
    {
        EnableBallTrail();
        mode = Mode.Idle;
        MainBall.Position = BowlerBallInitPosTransform.Position;
        EnableBowlerBallMovement();
    }

    public void EnableBowlerBallMovement()
    {
        Log.Info($"----------- EnableBowlerBallmovement isBalkGame={IsBalkBall}");
        Match.CheckNReduceBallsCount();
        IsBallHitMissed = IsSwingJudged = false;
        ContactTime = null;
        if (Match.IsIamBowling && !TutorialController.IsActive)
            RollComputerMiss();
        if (!IsBalkBall)
            CurrentBallHitShotType = GameManager.BallHitShotType.None;

        MainBallMeshRenderer.Enabled = true;
        direction = BowlerBallTarget.Position - MainBall.Position;
        if (Match.IsIamBowling)
            BowlerBallSpeed = DrawSpeed(UiController.Instance.ballState);

        estimatedTime = direction.Length() / BowlerBallSpeed;
        timerValue = 0;
        BallCurveOffset = Match.IsIamBowling ? DrawCurve(UiController.Instance.ballStyleIndex) : Chance.Play.Whole(-MaxCurve, MaxCurve);
        mode = Mode.Pitched;
        if (Match.IsIamBowling)
            StartComputerSwing();
    }

    public void BowlerBallMovement()
    {
        if (IsBallHitMissed)
            return;

        timerValue += Clock.FixedStep;
        if (timerValue < estimatedTime)
            Steer();
        if (MainBall.Position.Z > MissZ && MainBallMeshRenderer.Enabled && (Match.IsIamBatting || Match.IsIamBowling))
            GoByBatter();

        MainBall.Translate((direction + offset).Normalized() * BowlerBallSpeed * Clock.FixedStep);
    }

    private static int DrawCurve(int style) => style switch
    {
        1 => -Chance.Play.Whole(MinStyledCurve, MaxCurve),
        2 => Chance.Play.Whole(MinStyledCurve, MaxCurve),
        _ => 0,
    };

    private float DrawSpeed(BallState zone) => zone switch
    {
        BallState.PerfectShot => Chance.Play.Whole(40, 45),
        BallState.GreenRightShot or BallState.GreenLeftShot => Chance.Play.Whole(35, 42),
        BallState.YellowLeftShot => Chance.Play.Whole(33, 38),
        BallState.RedRightShot or BallState.RedLeftShot => Chance.Play.Whole(30, 33),
        _ => BowlerBallSpeed,
    };

    /// <summary>Aims at the target afresh, pulled sideways by a curve that fades as the ball closes in.</summary>
    private void Steer()
    {
        direction = BowlerBallTarget.Position - MainBall.Position;
        var progress = Maths.Clamp01(direction.Length() / BowlerBallSpeed * Clock.FixedStep);
        var offsetAmount = BallCurveOffset * MathF.Sin(progress * MathF.PI);
        offset = offsetAmount * Vector3.Cross(direction.Normalized(), Vector3.UnitY);
    }

    private void GoByBatter()
    {
        IsBallHitMissed = true;
        MainBallMeshRenderer.Enabled = false;
        DisableBallTrail();

        // Whatever a swing still under way was going to be, it is a strike now.
        ContactTime = null;
        IsFoulShot = Match.IsHomeRun = false;
        if (Match.IsIamBatting)
        {
            Match.BallMissed_InMyBatting();
            return;
        }

        Match.BallMissed_InMyBowling();
        var keeper = FieldersController.Instance.Keeper.Get<FielderHandler>();
        keeper.SetAnim(FielderHandler.AnimState.KeeperTopRight);
        keeper.KeeperPickTheBallFinal(KeeperPickWait, KeeperPickFinish, KeeperThrowWait);
    }
}
