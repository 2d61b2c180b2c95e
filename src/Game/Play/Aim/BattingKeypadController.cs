namespace Bandbox.Game;

/// <summary>
/// Batting by keys. While Left or Right is held the aim turns, and while Down is held the force builds (Up lets it off);
/// both stay where the key is let go, until the swing. Enter swings.
/// </summary>
public sealed class BattingKeypadController : KeypadListener<BattingKeypadController>
{
    /// <summary>Straight to either foul line in half a second.</summary>
    public float SteerPerSecond = 1;

    /// <summary>From nothing to the stick's full pull in 0.8 s: quick enough for the wait before a pitch.</summary>
    public float ForcePerSecond = 1.25f;

    private bool isLeftHeld, isRightHeld, isUpHeld, isDownHeld;

    protected override void LeftKeyPressed() => isLeftHeld = true;

    protected override void LeftKeyReleased() => isLeftHeld = false;

    protected override void RightKeyPressed() => isRightHeld = true;

    protected override void RightKeyReleased() => isRightHeld = false;

    protected override void UpKeyPressed() => isUpHeld = true;

    protected override void UpKeyReleased() => isUpHeld = false;

    protected override void DownKeyPressed() => isDownHeld = true;

    protected override void DownKeyReleased() => isDownHeld = false;

    protected override void EnterKeyPressed()
    {
        if (BattingAimController.IsAiming && !TutorialController.IsActive)
            UIHandler.Instance.BatHit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isLeftHeld = isRightHeld = isUpHeld = isDownHeld = false;
    }

    protected override void OnFrame()
    {
        // Left turns the aim towards the third-base line, which is its higher end.
        var (steer, push) = (Towards(isLeftHeld, isRightHeld), Towards(isDownHeld, isUpHeld));
        if (BattingAimController.IsAiming && (steer != 0 || push != 0))
            BattingAimController.Instance.Nudge(steer * SteerPerSecond * Clock.Delta, push * ForcePerSecond * Clock.Delta);
    }

    private static int Towards(bool isUp, bool isDown) => (isUp ? 1 : 0) - (isDown ? 1 : 0);
}
