namespace Bandbox.Game;

/// <summary>The heads-up display: score board, call-outs, pitching controls and intro. Its own object must stay active.</summary>
public sealed partial class UiController : GenericSingleton<UiController>
{
    private const float FullFadeHold = 0.2f;
    private const float DigitFade = 0.1f;
    private const float DigitHold = 0.5f;

    /// <summary>The root of all that shows during play.</summary>
    public required SceneObject gameplayObject;

    /// <summary>The digit of the pitch clock and the batting clock, transparent between blinks.</summary>
    public required Label timertext;

    public required Image fadeImage;
    public float fadeTime = 0.5f;

    private static GameManager Match => GameManager.Instance;

    public void ShowGameplayHUD() => gameplayObject.Show();

    public void HideGameplayHUD() => gameplayObject.Hide();

    /// <summary>Clears away what belongs to a single pitch.</summary>
    public void Reset()
    {
        HideBattingSpeedBar();
        HideBowlerControls();
    }

    public void ShowTimer(int time)
    {
        timertext.Text = NumberText(time);
        StartRoutine(DigitBlinks.Take());
    }

    public void ShowFade() => StartRoutine(Fades.Take());

    protected override void OnWake()
    {
        base.OnWake();

        // Made with the scene, so that the first of each in play makes no garbage.
        _ = (CallOuts, TextCallOuts, Pops, RunBadges, DigitBlinks, Fades, StyleChoices);
    }

    // Once the pitch is on its way, the meter has nothing more to say.
    protected override void OnEnable() => GameManager.ActionBowl += HideBowlerControls;

    protected override void OnDisable() => GameManager.ActionBowl -= HideBowlerControls;

    protected override void OnFirstRun()
    {
        ReSetScoreBoard();
        SceneObject[] panels =
            [BattingSpeedBar, BolwerControls, gameplayObject, introMainObject, introMessage, startTimeObj, ballSpeedbar.SceneObject, QuickMatchMsgObj];
        foreach (var panel in panels)
            panel.Hide();

        SetBallStyleInitPos();
    }

    // The runtime keeps the texts of small numbers, where an interpolated text would be a new string each time.
    private static string NumberText(int number) => number.ToString();

    private RoutineSteps<DigitBlink> DigitBlinks => field ??= new(() => new(this));
    private RoutineSteps<FullFade> Fades => field ??= new(() => new(this));

    private sealed class DigitBlink(UiController hud) : RoutineSteps
    {
        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    return Wait.Seconds(DigitFade);
                case 1:
                    hud.timertext.FadeTo(1, DigitFade);
                    return Wait.Seconds(DigitHold);
                default:
                    hud.timertext.FadeTo(0, DigitFade);
                    return null;
            }
        }
    }

    private sealed class FullFade(UiController hud) : RoutineSteps
    {
        protected override Wait? Next()
        {
            if (Step++ == 0)
            {
                hud.fadeImage.FadeTo(1, hud.fadeTime);
                return Wait.Seconds(hud.fadeTime + FullFadeHold);
            }

            hud.fadeImage.FadeTo(0, hud.fadeTime);
            return null;
        }
    }
}
