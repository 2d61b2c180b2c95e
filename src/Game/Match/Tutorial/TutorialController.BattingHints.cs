/*
 * Leads the player through three batting hints: direction, strength, then swing. StartBattingHints
 * resets to the first, a left or right key leaves it, and a timer leaves the second; both go
 * through SetBatsmanNextTutorial. ShowBatsManTutorial then redraws the panels and pulses either
 * the touch controls or the keys of the pictured remote. The swing hint has no successor here, as
 * Enter answers it with the hit itself.
 */
namespace Bandbox.Game;

// Direction, strength, swing.
public sealed partial class TutorialController
{
    private const float ReadingSeconds = 4;
    private const float SecondKeyDelay = 0.2f;

    public BatsmanControlsTutorialState BatsmanTutorialState;
    public required SceneObject BatsmanDirectionHelp;
    public required SceneObject BatsmanStrengthHelp;
    public required SceneObject BatsmanSwingHelp;
    public required SceneObject BatsmanSwingHelp_Mobile;
    public required SceneObject HandAnim_Batting;

    /// <summary>
    /// The numbers must follow the order of the hints, because moving on is a plain increment.
    /// </summary>
    public enum BatsmanControlsTutorialState { Direction = 0, Strength = 1, Swing = 2 }

    protected override void LeftKeyPressed() => LeaveDirectionHint();

    protected override void RightKeyPressed() => LeaveDirectionHint();

    private static void HintEnter()
    {
        Remote.HideAll();
        Remote.ShowEnterButton(0);
    }

    private void LeaveDirectionHint()
    {
        // The arrow keys also arrive when no batting hint is up, and a second press at the
        // strength hint must not skip it.
        if (BatsmanAim.IsActive && BatsmanTutorialState == BatsmanControlsTutorialState.Direction)
            SetBatsmanNextTutorial();
    }

    private void StartBattingHints()
    {
        BatsmanTutorialState = BatsmanControlsTutorialState.Direction;
        ShowBatsManTutorial();
        ShowTouchControls(IsTouchPlay);
        if (!IsTouchPlay)
            Remote.ShowRemote();
    }

    private void SetBatsmanNextTutorial()
    {
        // A delayed call can come after the step has been left. At Swing the increment would give
        // 3, which names no hint.
        if (!IsAt(TutorialState.BatsmanAnim) || BatsmanTutorialState == BatsmanControlsTutorialState.Swing)
            return;

        BatsmanTutorialState++;
        ShowBatsManTutorial();
        // An Enter pressed during the strength hint was kept. Once the state reaches Swing it is
        // acted on here, so the bat swings without a second press.
        TakeKeptEnter();
    }

    private void ShowBatsManTutorial()
    {
        var step = BatsmanTutorialState;
        BatsmanDirectionHelp.SetShown(step == BatsmanControlsTutorialState.Direction);
        HandAnim_Batting.SetShown(step == BatsmanControlsTutorialState.Direction && IsTouchPlay);
        BatsmanStrengthHelp.SetShown(step == BatsmanControlsTutorialState.Strength);
        BatsmanSwingHelp.SetShown(step == BatsmanControlsTutorialState.Swing && !IsTouchPlay);
        BatsmanSwingHelp_Mobile.SetShown(step == BatsmanControlsTutorialState.Swing && IsTouchPlay);
        if (IsTouchPlay)
            PulseTouchControls(BattingAimController.Instance);
        else
            PulseBattingKeys();

        // The strength hint alone moves on by timer, so the other two stop here.
        if (step != BatsmanControlsTutorialState.Strength)
            return;

        if (VKPManager.IsFireTV())
            StartRoutine(ForceSwingOption());
        else
            CallAfter(ReadingSeconds, SetBatsmanNextTutorial);
    }

    /// <summary>Keeps the strength hint up until the player has tried it.</summary>
    private IEnumerator<Wait> ForceSwingOption()
    {
        // The reading time starts after the Down key, so the hint stays for that wait plus 4
        // seconds.
        yield return Wait.Until(static () => Input.WentDown(Key.Down));
        CallAfter(ReadingSeconds, SetBatsmanNextTutorial);
    }

    private void PulseTouchControls(BattingAimController aim)
    {
        // Clears the pulses of the previous hint. Direction lights nothing afterwards, since the
        // hand animation already points the way.
        aim.HideAll();
        if (BatsmanTutorialState == BatsmanControlsTutorialState.Strength)
        {
            aim.ShowUpButton(0);
            aim.ShowDownButton(SecondKeyDelay);
        }
        else if (BatsmanTutorialState == BatsmanControlsTutorialState.Swing)
        {
            Match.HitBtn.Show();
            aim.ShowHitButton();
        }
    }

    private void PulseBattingKeys()
    {
        Remote.HideAll();
        switch (BatsmanTutorialState)
        {
            case BatsmanControlsTutorialState.Direction:
                Remote.ShowLeftButton(0);
                Remote.ShowRightButton(SecondKeyDelay);
                break;
            case BatsmanControlsTutorialState.Strength:
                Remote.ShowUpButton(0);
                Remote.ShowDownButton(SecondKeyDelay);
                break;
            default:
                HintEnter();
                break;
        }
    }
}
