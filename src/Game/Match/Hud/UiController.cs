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
        timertext.Text = $"{time}";
        StartRoutine(TimerAnim());
    }

    public void ShowFade() => StartRoutine(FadeAnim());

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

    private IEnumerator<Wait> TimerAnim()
    {
        yield return Wait.Seconds(DigitFade);
        timertext.FadeTo(1, DigitFade);
        yield return Wait.Seconds(DigitHold);
        timertext.FadeTo(0, DigitFade);
    }

    private IEnumerator<Wait> FadeAnim()
    {
        fadeImage.FadeTo(1, fadeTime);
        yield return Wait.Seconds(fadeTime + FullFadeHold);
        fadeImage.FadeTo(0, fadeTime);
    }
}
