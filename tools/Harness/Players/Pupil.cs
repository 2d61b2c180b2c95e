/*
 * Reads which tutorial hint is active and answers it with one fixed act, by keys or by pointer.
 * Journey.PlayTutorial calls FollowHint over and over, except in the panels where a real player
 * takes over, and each call moves the game on.
 */
using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>Does what the tutorial's hint on screen says, and nothing else.</summary>
internal sealed class Pupil(HeadlessGame game, bool usesKeys)
{
    private const double ReadingSeconds = 0.6;

    public void FollowHint()
    {
        var tutorial = TutorialController.Instance;
        var act = usesKeys ? ByKeys(tutorial) : ByPointer(tutorial);
        // With no hint to answer it still runs a frame, or the caller's loop would never advance
        // nor reach its time limit.
        game.Run(act is null ? game.FrameSeconds : ReadingSeconds);
        act?.Invoke();
    }

    private static bool Shows(params SceneObject[] hints) => hints.Any(hint => hint.IsActive);

    /// <summary>
    /// The first match wins, so the direction hint gets an arrow even if another hint is active
    /// too.
    /// </summary>
    private Action? ByKeys(TutorialController t) =>
        Shows(t.BatsmanDirectionHelp) ? () => game.Tap(Key.Left)
        : Shows(t.TutorialPlayObj, t.BatsmanSwingHelp, t.BatsmanSwingHelp_Mobile, t.TutorialLetsTryFacingPitcher, t.SelectBallSpot, t.ChooseSwingStyle, t.SelectSwingStyle, t.SelectBallTime)
            ? () => game.Tap(Key.Enter)
        : null;

    private Action? ByPointer(TutorialController t) =>
        Shows(t.TutorialPlayObj) ? () => game.Click("LET'S PLAY")
        : Shows(t.BatsmanDirectionHelp) ? Sling
        : Shows(t.TutorialLetsTryFacingPitcher, t.SelectBallTime) ? () => game.Click(Display.Size / 2)
        : Shows(t.ChooseSwingStyle) ? () => game.Click(UiController.Instance.ballStyleTypes[1])
        : null;

    private void Sling()
    {
        var stick = BattingAimController.Instance.JoystickController.Rect.ScreenArea;
        game.Drag(stick.Centre, stick.At(new(0.3f, 0.2f)));
    }
}
