/*
 * Enters the tutorial's steps and shows their panels. SetTutorialState records the step, clears
 * the screen and starts SetState, which waits out the lead-in, gives up if the step has changed,
 * and calls ShowTutorial. The match is then told to go on, unless the step waits for the player.
 * Last of all the step stops counting as arriving and a kept Enter is acted on.
 */
namespace Bandbox.Game;

// Entering each step and showing its panel.
public sealed partial class TutorialController
{
    /// <summary>
    /// The play button must stay the third child of TutorialPlayObj, since it is found by place.
    /// </summary>
    private const int PlayButtonChild = 2;

    public required SceneObject TutorialPlayObj;
    public required SceneObject BatsmanAim;
    public required SceneObject TutorialLetsTryFacingPitcher;
    public required SceneObject LetsTryPitcherTapToContinue;
    public required SceneObject Hit3Pitches;
    public required SceneObject ItsTimeToPitch;
    public required SceneObject TapOnPitch;
    public required SceneObject TimeYourPitch;
    public required SceneObject Pitch3Balls;
    public required SceneObject NowReady;
    public required SceneObject btnNowReady;

    public void SetTutorialState(TutorialState State)
    {
        Log.Info("---------- SetTutorialState");
        // Set before the routine starts, because SetState compares it with its own step after the
        // wait. An Enter kept for the previous step is dropped below.
        CurrentState = State;
        (isStepArriving, isEnterKept) = (true, false);
        HideAll();
        StartRoutine(SetState(State));
    }

    /// <summary>
    /// Shows the current step's panel at once, without the lead-in and without hiding other panels.
    /// </summary>
    public void ShowTutorial()
    {
        Log.Info($"---------- ShowTutorial CurrentState={CurrentState}");
        switch (CurrentState)
        {
            case TutorialState.InitPlay:
                Match.SetTutorialIntroCam();
                TutorialPlayObj.Show();
                MiscMethods.SelectActiveButton(TutorialPlayObj.Children[PlayButtonChild]);
                break;
            case TutorialState.BatsmanAnim:
                BatsmanAim.Show();
                StartBattingHints();
                break;
            case TutorialState.LetsTryFacingPitcher:
                InviteToFacePitcher();
                break;
            case TutorialState.Hit3Pitches:
                Remote.HideRemote();
                Hit3Pitches.Show();
                break;
            case TutorialState.ItsTimeToPitch:
                ItsTimeToPitch.Show();
                StartPitchingHints();
                break;
            case TutorialState.Pitch3Balls:
                Pitch3Balls.Show();
                break;
            case TutorialState.NowReady:
                NowReady.Show();
                MiscMethods.SelectActiveButton(btnNowReady);
                break;
        }
    }

    /// <summary>Long enough for the play that led to the step to be seen.</summary>
    private static float LeadIn(TutorialState state) => state switch
    {
        TutorialState.LetsTryFacingPitcher => 2,
        TutorialState.Pitch3Balls => 5,
        TutorialState.Hit3Pitches or TutorialState.ItsTimeToPitch or TutorialState.NowReady => 1,
        _ => 0,
    };

    private IEnumerator<Wait> SetState(TutorialState state)
    {
        Log.Info("---------- TutorialController SetState");
        // Even a step with no lead-in, such as BatsmanAnim, waits this one tick; NowReady waits
        // the tick and then 1 second.
        yield return Wait.NextTick;
        if (LeadIn(state) > 0)
            yield return Wait.Seconds(LeadIn(state));

        // A quick player can be a step further on by now.
        if (CurrentState != state)
            yield break;

        // The player pitches in these steps, so the other side is put at bat before the panel
        // appears.
        if (state is TutorialState.ItsTimeToPitch or TutorialState.Pitch3Balls)
            Match.PutAtBat(team: 1);

        ShowTutorial();
        // These two steps hold the match until the player answers the panel with Enter or a tap.
        if (state is not (TutorialState.LetsTryFacingPitcher or TutorialState.NowReady))
            Match.TutorialMoveNext();

        // Must come before TakeKeptEnter, which does nothing while the step still counts as
        // arriving.
        isStepArriving = false;
        TakeKeptEnter();
    }

    private void InviteToFacePitcher()
    {
        TutorialLetsTryFacingPitcher.Show();
        LetsTryPitcherTapToContinue.SetShown(IsTouchPlay);
        if (IsTouchPlay)
        {
            // Puts out what the swing hint left lit on the touch controls; the remote is not used
            // in touch play.
            BattingAimController.Instance.HideAll();
            return;
        }

        Remote.ShowRemote();
        HintEnter();
    }

    /// <summary>
    /// Leaves the screen without a step panel during the lead-in. A new step's panel belongs in
    /// this list, or it would stay up when the step is left.
    /// </summary>
    private void HideAll()
    {
        SceneObject[] panels =
            [TutorialPlayObj, TutorialLetsTryFacingPitcher, Hit3Pitches, ItsTimeToPitch, TapOnPitch, TimeYourPitch, Pitch3Balls, NowReady, BatsmanAim];
        foreach (var panel in panels)
            panel.Hide();
    }
}
