namespace Bandbox.Game;

// What Enter does in each step. A press that comes while a step, or a hint that moves on by itself, is still on its
// way is kept, and counts once the step can take it: a player who presses early need not press again.
public sealed partial class TutorialController
{
    // From the moment a step is entered until its panel shows.
    private bool isStepArriving;
    private bool isEnterKept;

    protected override void EnterKeyPressed()
    {
        if (!IsTutorialActive)
            return;

        if (IsArriving())
        {
            isEnterKept = true;
            return;
        }

        TakeEnter();
    }

    /// <summary>Acts on a press kept while the step was arriving, if the step can take it now.</summary>
    private void TakeKeptEnter()
    {
        if (!isEnterKept || IsArriving())
            return;

        isEnterKept = false;
        TakeEnter();
    }

    /// <summary>
    /// The step is yet to show, or shows a hint that gives way by itself to the one that asks for Enter. A swing at the
    /// practice pitches is never kept: it is timed to the pitch.
    /// </summary>
    private bool IsArriving() => CurrentState switch
    {
        TutorialState.Hit3Pitches => false,
        TutorialState.BatsmanAnim when !isStepArriving => BatsmanTutorialState == BatsmanControlsTutorialState.Strength,
        TutorialState.ItsTimeToPitch when !isStepArriving =>
            _BowlingTutorialState is BowlingTutorialState.BallSpotControl or BowlingTutorialState.BallSwingControl,
        _ => isStepArriving,
    };

    private void TakeEnter()
    {
        switch (CurrentState)
        {
            case TutorialState.InitPlay:
                TutorialPlayClick();
                break;
            case TutorialState.BatsmanAnim when BatsmanTutorialState == BatsmanControlsTutorialState.Swing:
                Log.Info("--------- change to Enter bathit");
                Remote.HideEnterButton();
                Remote.HideRemote();
                UIHandler.Instance.BatHit();
                break;
            case TutorialState.LetsTryFacingPitcher:
                Remote.HideRemote();
                TapToContinue_LetsTryFacingPitcher();
                break;
            case TutorialState.Hit3Pitches:
                UIHandler.Instance.BatHit();
                break;
            case TutorialState.ItsTimeToPitch:
                ConfirmPitchingStep();
                break;
            case TutorialState.NowReady:
                TutorialFinishClick();
                break;
        }
    }
}
