using static Bandbox.Game.TutorialController;

namespace Bandbox.Game;

// The three pitch-style buttons.
public sealed partial class UiController
{
    private const int MiddleStyle = 1;
    private const float CollapseSeconds = 0.5f;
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
        ballStyleIndex = Math.Clamp(ballStyleIndex + PosValue, 0, ballStyleTypes.Count - 1);
        SetSelectedBallStyle();
    }

    /// <summary>A button's click: the others fold away and the meter starts.</summary>
    public void SelectBowlingStyle(int No)
    {
        if (GameManager.IsPaused || !Match.IsChoosingPitch)
            return;

        ballStyleIndex = No;
        StartRoutine(ShowBallStyle());
    }

    public void ResetBallStyle()
    {
        for (var i = 0; i < Math.Min(ballStyleTypes.Count, ballStyleButtonPos.Count); i++)
        {
            var button = ballStyleTypes[i];
            button.Transform.MoveLocalTo(ballStyleButtonPos[i], RestoreSeconds);
            button.Get<Image>().FadeTo(1, RestoreSeconds);
            button.Transform.ScaleXYTo(1, RestoreSeconds);
        }
    }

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

    private IEnumerator<Wait> ShowBallStyle()
    {
        SetSelectedBallStyle();
        for (var index = 0; index < ballStyleTypes.Count; index++)
        {
            var button = ballStyleTypes[index];
            button.Transform.MoveLocalTo(ballStyleButtonPos[MiddleStyle], CollapseSeconds);
            if (index != ballStyleIndex)
            {
                button.Get<Image>().FadeTo(0, CollapseFadeSeconds);
                button.Transform.ScaleXYTo(0, CollapseSeconds);
            }

            yield return Wait.Seconds(CollapseStagger);
        }

        yield return Wait.NextTick;
        Pitch();
        if (IsAt(TutorialState.ItsTimeToPitch) && Match.ActivateMobileControls)
        {
            Tutorial._BowlingTutorialState = BowlingTutorialState.BallPitchBarSelect;
            Tutorial.ShowBowlingTutorial();
        }
    }
}
