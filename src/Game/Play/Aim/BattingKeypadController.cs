namespace Bandbox.Game;

/// <summary>Batting by keys: the arrows nudge the aim and Enter swings.</summary>
public sealed class BattingKeypadController : KeypadListener<BattingKeypadController>
{
    private const float DirectionNudge = 0.05f;
    private const float ForceNudge = 0.1f;

    protected override void LeftKeyPressed() => Steer(DirectionNudge);

    protected override void LeftKeyReleased() => Steer(0);

    protected override void RightKeyPressed() => Steer(-DirectionNudge);

    protected override void RightKeyReleased() => Steer(0);

    protected override void UpKeyPressed() => Push(-ForceNudge);

    protected override void UpKeyReleased() => Push(0);

    protected override void DownKeyPressed() => Push(ForceNudge);

    protected override void DownKeyReleased() => Push(0);

    protected override void EnterKeyPressed()
    {
        if (BattingAimController.IsAiming && !TutorialController.IsActive)
            UIHandler.Instance.BatHit();
    }

    private static void Steer(float value)
    {
        if (BattingAimController.IsAiming)
            BattingAimController.Instance.SetX(value);
    }

    private static void Push(float value)
    {
        if (BattingAimController.IsAiming)
            BattingAimController.Instance.SetY(value);
    }
}
