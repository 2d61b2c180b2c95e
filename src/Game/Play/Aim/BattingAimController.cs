namespace Bandbox.Game;

/// <summary>
/// Turns the stick into the force and direction of a hit. The stick is a sling: pull back and let go to swing.
/// It must sit on an object that is active when the scene wakes.
/// </summary>
public sealed partial class BattingAimController : Component
{
    private const float Straight = 0.5f;
    private const float DeadZone = 0.1f;
    private const float AimPeriod = 0.1f;

    public required Joystick JoystickController;

    /// <summary>0 to 1.</summary>
    public float HitForce;

    /// <summary>0 is along the first-base line, 1 along the third-base line.</summary>
    public float HitAngle = Straight;

    public float maxDragThreshold = -0.99f;
    public float joyStickX;
    public float joyStickY;
    public float joystickMagnitude;
    public bool CanShoot;
    public float XDiff;
    public float YDiff;
    public bool isButtonHeld;

    private Routine? BattingAimRoutine;
    private readonly HeldAim heldAim;

    public BattingAimController() => heldAim = new(this);

    public static BattingAimController Instance { get; private set; } = null!;

    /// <summary>The human is at the plate and has not yet swung at this pitch.</summary>
    public static bool IsAiming =>
        GameManager.Instance is { CurrentGameState: GameManager.gameState.BattingAimControl, IsShowIntro: false } match
        && match.BattingTeamIndex == match.MyIndex;

    public void SetX(float value) => Hold(XDiff = value + Straight);

    public void SetY(float value) => Hold(YDiff = value);

    /// <summary>Moves the aim on by some amount. Keys steer this way, so the aim stays where a key lets go of it.</summary>
    public void Nudge(float angleBy, float forceBy)
    {
        HitAngle = Maths.Clamp01(HitAngle + angleBy);
        HitForce = Maths.Clamp01(HitForce + forceBy);
        OnSetBattingForce();
    }

    public void ResetBatForce()
    {
        Hold(0);
        JoystickController.Release();
        Log.Info("---ReSet Bat Force");
        joystickMagnitude = YDiff = XDiff = joyStickX = joyStickY = 0;
        CanShoot = false;
        JoystickController.SceneObject.Show();
        HitForce = 0;
        HitAngle = Straight;
        DisableEffect();
        OnSetBattingForce();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstRun()
    {
        HideAll();
        HitAngle = Straight;
        OnSetBattingForce();
    }

    protected override void OnFrame()
    {
        // A pause, or a pitch going by, takes the stick out of the player's hand, which must not count as letting go.
        if (GameManager.IsPaused || !JoystickController.IsRunning)
            CanShoot = false;
        if (GameManager.IsPaused || !IsAiming)
            return;

        ReadStick();
        if (joyStickX != 0)
        {
            CanShoot = true;
            ActiveEffect();
        }

        if (joystickMagnitude == 0 && CanShoot)
            Swing();

        if (joystickMagnitude < DeadZone)
        {
            CanShoot = false;
            DisableEffect();
        }

        DrawAim();
    }

    private void ReadStick()
    {
        var stick = JoystickController.Direction;
        (joyStickX, joyStickY, joystickMagnitude) = (stick.X, stick.Y, stick.Length());

        // A stick at rest says nothing: the swing keeps the last aim, and a key's nudge stands.
        var isPushedStraightUp = joyStickX == 0 && joyStickY > 0;
        if (joystickMagnitude == 0 || isPushedStraightUp)
            return;

        SetX(joyStickX * Straight);
        SetY(joystickMagnitude);
    }

    private void Swing()
    {
        Log.Info("----Bat Hit");
        UIHandler.Instance.BatHit();
        ResetBatForce();
    }

    private void Hold(float value)
    {
        isButtonHeld = value != 0;
        if (!isButtonHeld)
        {
            BattingAimRoutine?.Stop();
            return;
        }

        ApplyAim();
        if (IsRunning && BattingAimRoutine is not { IsRunning: true })
            BattingAimRoutine = StartRoutine(heldAim.Restarted());
    }

    private void ApplyAim()
    {
        if (YDiff != 0)
        {
            HitForce = Maths.Clamp01(YDiff);
            OnSetBattingForce();
        }

        if (XDiff != 0)
            HitAngle = Maths.Clamp01(XDiff);
    }
}
