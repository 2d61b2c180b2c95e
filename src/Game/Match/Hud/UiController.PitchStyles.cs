/*
 * Keeps the chosen style in ballStyleIndex and paints its button as the active one.
 * ChangeBowlingStyle only moves that choice, while SelectBowlingStyle also starts a routine that
 * folds the buttons together and then calls Pitch to run the meter. SetBallStyleInitPos has to
 * record the buttons' places before the first fold, since both the fold and ResetBallStyle aim at
 * them. ShowBowlerControls calls ResetBallStyle to undo the fold for the next pitch.
 */
using static Bandbox.Game.TutorialController;

namespace Bandbox.Game;

// The three pitch-style buttons.
public sealed partial class UiController
{
    private const int MiddleStyle = 1;
    private const float CollapseSeconds = 0.5f;
    /// <summary>
    /// Shorter than the collapse, so a button is fully faded 0.1 seconds before it would finish
    /// shrinking.
    /// </summary>
    private const float CollapseFadeSeconds = 0.4f;
    private const float CollapseStagger = 0.01f;
    private const float RestoreSeconds = 0.1f;

    public required SceneObject BallSwingOptions;
    public required Picture activeBallBg, normalBallBg;

    /// <summary>The buttons, each with an image. They share a parent and an anchor.</summary>
    public List<SceneObject> ballStyleTypes = [];

    /// <summary>0 flies straight; 1 and 2 curve to opposite sides.</summary>
    public int ballStyleIndex;

    /// <summary>Local places, which hold whatever the size of the window.</summary>
    private readonly List<Vector3> ballStyleButtonPos = [];

    private static TutorialController Tutorial => TutorialController.Instance;

    public void ShowBallStyles()
    {
        SetStylesShown(true);
        ballStyleIndex = 0;
        SetSelectedBallStyle();
    }

    public void HideBallStyles() => SetStylesShown(false);

    public void ChangeBowlingStyle(int PosValue)
    {
        Log.Info($"---------- Change BowlingStyle PosValue={PosValue}");
        // Stops at the ends without wrapping: with three buttons, a step of 1 from index 2 stays
        // at 2. An empty list would make the upper bound -1, and Clamp throws.
        ballStyleIndex = Math.Clamp(ballStyleIndex + PosValue, 0, ballStyleTypes.Count - 1);
        SetSelectedBallStyle();
    }

    /// <summary>A button's click: the others fold away and the meter starts.</summary>
    public void SelectBowlingStyle(int No)
    {
        if (GameManager.IsPaused || !Match.IsChoosingPitch)
            return;

        // The routine reads this field at each step and takes no copy, so it must be set first. An
        // index that matches no button would leave all of them fading.
        ballStyleIndex = No;
        StartRoutine(StyleChoices.Take());
    }

    public void ResetBallStyle()
    {
        // Does nothing until the places are recorded, as the shorter list sets the bound.
        for (var i = 0; i < Math.Min(ballStyleTypes.Count, ballStyleButtonPos.Count); i++)
        {
            var button = ballStyleTypes[i];
            button.Transform.MoveLocalTo(ballStyleButtonPos[i], RestoreSeconds);
            button.Get<Image>().FadeTo(1, RestoreSeconds);
            button.Transform.ScaleXYTo(1, RestoreSeconds);
        }
    }

    /// <summary>
    /// Call this while the buttons are at rest. It appends, so the places of the first call stay
    /// the ones in use.
    /// </summary>
    public void SetBallStyleInitPos() => ballStyleButtonPos.AddRange(ballStyleTypes.Select(button => button.Transform.LocalPosition));

    private void SetStylesShown(bool isShown)
    {
        BallSwingOptions.SetShown(isShown);
        foreach (var button in ballStyleTypes)
            button.SetShown(isShown);
    }

    private void SetSelectedBallStyle()
    {
        for (var index = 0; index < ballStyleTypes.Count; index++)
            ballStyleTypes[index].Get<Image>().Picture = index == ballStyleIndex ? activeBallBg : normalBallBg;
    }

    /// <summary>
    /// Made on first use, because a field initializer could not pass this.
    /// </summary>
    private RoutineSteps<StyleChoice> StyleChoices => field ??= new(() => new(this));

    /// <summary>The buttons fold into the middle one by one, all but the chosen one fading, and the meter starts.</summary>
    private sealed class StyleChoice(UiController hud) : RoutineSteps
    {
        protected override Wait? Next()
        {
            var buttons = hud.ballStyleTypes;
            // With three buttons, steps 0 to 2 each fold one, 0.01 seconds apart, step 3 waits a
            // tick and step 4 starts the meter.
            var index = Step++;
            if (index == 0)
                hud.SetSelectedBallStyle();
            if (index < buttons.Count)
            {
                Fold(buttons[index], isChosen: index == hud.ballStyleIndex);
                return Wait.Seconds(CollapseStagger);
            }

            if (index == buttons.Count)
                return Wait.NextTick;

            hud.Pitch();
            if (IsAt(TutorialState.ItsTimeToPitch) && Match.ActivateMobileControls)
            {
                // Pitch advances this state only from BallSwingSelect; here it is set whatever it
                // was, before the tutorial is shown.
                Tutorial._BowlingTutorialState = BowlingTutorialState.BallPitchBarSelect;
                Tutorial.ShowBowlingTutorial();
            }

            return null;
        }

        private void Fold(SceneObject button, bool isChosen)
        {
            button.Transform.MoveLocalTo(hud.ballStyleButtonPos[MiddleStyle], CollapseSeconds);
            if (isChosen)
                return;

            button.Get<Image>().FadeTo(0, CollapseFadeSeconds);
            button.Transform.ScaleXYTo(0, CollapseSeconds);
        }
    }
}
