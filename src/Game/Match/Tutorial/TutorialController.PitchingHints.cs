/*
 * Leads the player through a pitch in five hints: aim, confirm the spot, pick a style, confirm it,
 * stop the meter. The aiming and picking hints give way by timer through SetBowlingNextTutorial,
 * while the confirming ones and the meter are answered in ConfirmPitchingStep. Both paths change
 * _BowlingTutorialState first and then call ShowBowlingTutorial, which redraws from that state and
 * starts the next timer if there is one.
 */
namespace Bandbox.Game;

// Target, style, meter.
public sealed partial class TutorialController
{
    private const float StyleReadingSeconds = 2;
    private const float OtherStyleKeyDelay = 0.4f;

    public BowlingTutorialState _BowlingTutorialState;
    public required SceneObject ItsTimeToPitchHandAnim;
    public required SceneObject ChooseBallSpot;
    public required SceneObject ChooseBallSpot_Mobile;
    public required SceneObject SelectBallSpot;
    public required SceneObject ChooseSwingStyle;
    public required SceneObject HandAnim_ChooseSwingStyle;
    public required SceneObject SelectSwingStyle;
    public required SceneObject SelectBallTime;
    public required SceneObject TapToContinue_SelectBallTime;

    /// <summary>
    /// The timed steps rely on these numbers: the increment takes 0 to 1 and 2 to 3, from a control
    /// hint to its confirmation.
    /// </summary>
    public enum BowlingTutorialState { BallSpotControl = 0, BallSpotSelect = 1, BallSwingControl = 2, BallSwingSelect = 3, BallPitchBarSelect = 4 }

    public void ShowBowlingTutorial()
    {
        SceneObject[] hints =
        [
            ItsTimeToPitchHandAnim, ChooseBallSpot, ChooseBallSpot_Mobile, SelectBallSpot, ChooseSwingStyle,
            SelectSwingStyle, SelectBallTime, HandAnim_ChooseSwingStyle, TapToContinue_SelectBallTime,
        ];
        var wanted = IsTouchPlay ? TouchPitchingHints() : KeyPitchingHints();
        // Sets the whole list, wanted or not, so the outgoing hint disappears without a separate
        // clean-up. A new hint object must be in the list above as well as in a switch below, or
        // it is never shown here.
        foreach (var hint in hints)
            hint.SetShown(wanted.Contains(hint));

        if (!IsTouchPlay)
            PulsePitchingKeys();
        else if (_BowlingTutorialState == BowlingTutorialState.BallSpotSelect)
            UiController.Instance.ShowBallStyles();

        // Calling this method again during a timed hint queues another timer.
        if (_BowlingTutorialState == BowlingTutorialState.BallSpotControl)
            CallAfter(ReadingSeconds, SetBowlingNextTutorial);
        else if (_BowlingTutorialState == BowlingTutorialState.BallSwingControl)
            CallAfter(StyleReadingSeconds, SetBowlingNextTutorial);
    }

    /// <summary>
    /// On touch the style hint already appears at BallSpotSelect, with the hand. The last arm
    /// covers both swing states, which keep the panel but drop the hand.
    /// </summary>
    private SceneObject[] TouchPitchingHints() => _BowlingTutorialState switch
    {
        BowlingTutorialState.BallSpotControl => [ItsTimeToPitchHandAnim, ChooseBallSpot_Mobile],
        BowlingTutorialState.BallSpotSelect => [ChooseSwingStyle, HandAnim_ChooseSwingStyle],
        BowlingTutorialState.BallPitchBarSelect => [SelectBallTime, TapToContinue_SelectBallTime],
        _ => [ChooseSwingStyle],
    };

    private SceneObject[] KeyPitchingHints() => _BowlingTutorialState switch
    {
        BowlingTutorialState.BallSpotControl => [ChooseBallSpot],
        BowlingTutorialState.BallSpotSelect => [SelectBallSpot],
        BowlingTutorialState.BallSwingControl => [ChooseSwingStyle],
        BowlingTutorialState.BallSwingSelect => [SelectSwingStyle],
        _ => [SelectBallTime],
    };

    private void PulsePitchingKeys()
    {
        Remote.HideAll();
        switch (_BowlingTutorialState)
        {
            case BowlingTutorialState.BallSpotControl:
                Remote.ShowLeftButton(0);
                Remote.ShowUpButton(0);
                Remote.ShowRightButton(0);
                Remote.ShowDownButton(0);
                break;
            case BowlingTutorialState.BallSwingControl:
                Remote.ShowLeftButton(0);
                // Starts 0.4 seconds after the left key, so the two read as alternatives, not as a
                // pair to press together.
                Remote.ShowRightButton(OtherStyleKeyDelay);
                break;
            default:
                HintEnter();
                break;
        }
    }

    private void StartPitchingHints()
    {
        _BowlingTutorialState = BowlingTutorialState.BallSpotControl;
        ShowBowlingTutorial();
        if (!IsTouchPlay)
            Remote.ShowRemote();
    }

    private void SetBowlingNextTutorial()
    {
        // A timer can fire after the player has moved on; without this check it would skip a hint
        // that waits for confirmation.
        if (_BowlingTutorialState is not (BowlingTutorialState.BallSpotControl or BowlingTutorialState.BallSwingControl))
            return;

        _BowlingTutorialState++;
        ShowBowlingTutorial();
        // An Enter pressed while aiming is kept and confirms the spot now, which brings up the
        // style hint at once. The kept press is used up by that, so it does not confirm the style
        // too.
        TakeKeptEnter();
    }

    private void ConfirmPitchingStep()
    {
        switch (_BowlingTutorialState)
        {
            case BowlingTutorialState.BallSpotSelect:
                _BowlingTutorialState = BowlingTutorialState.BallSwingControl;
                // The pitch is advanced just when the match is still at the spot choice; the hint
                // moves on either way.
                if (Match.CurrentGameState == GameManager.gameState.BallSpotControl)
                    BowlingKeypadController.AdvancePitch(showsStyles: true);
                break;
            case BowlingTutorialState.BallSwingSelect:
                _BowlingTutorialState = BowlingTutorialState.BallPitchBarSelect;
                UiController.Instance.Pitch();
                break;
            case BowlingTutorialState.BallPitchBarSelect:
                UiController.Instance.StopBallSpeedBar();
                Remote.HideAll();
                Remote.HideRemote();
                break;
            // The timed hints take no confirmation. Returning skips the redraw, which would queue
            // a second timer.
            default:
                return;
        }

        ShowBowlingTutorial();
    }
}
