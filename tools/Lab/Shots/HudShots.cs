/*
 * Brings real matches to chosen moments and saves the display at each, for every wanted window
 * shape, then stages the call-outs by hand. For a shape, Take opens a match in which the human
 * bats for Intro and Batting, and another for Pitching. Intro and Batting share one running game,
 * so Batting goes on from where Intro stopped, and their order matters.
 */
using Bandbox.Game;
using static Bandbox.Game.GameManager;

namespace Bandbox.Lab;

/// <summary>Each moment of the heads-up display in a real match, at three window shapes, and every call-out.</summary>
internal sealed class HudShots : IShotSet
{
    public string Prefix => "hud";

    private static GameManager Match => GameManager.Instance;
    private static UiController Hud => UiController.Instance;

    public void Take(Studio studio)
    {
        foreach (var (shape, width, height) in new[] { ("standard", 1280, 720), ("narrow", 1024, 768), ("wide", 2560, 1080) })
        {
            if (!studio.Wants(shape))
                continue;

            Open(studio, humanBats: true, width, height);
            Intro(studio, shape);
            Batting(studio, shape);
            Open(studio, humanBats: false, width, height);
            Pitching(studio, shape);
        }

        if (studio.Wants("call"))
            CallOuts(studio);
    }

    private static void Open(Studio studio, bool humanBats, int width, int height)
    {
        // Tries seeds 1, 2, 3 and so on, with a new game for each, until the right side bats. The
        // loop condition reads as (batting index == my index) != humanBats, so it is true while
        // the sides are the wrong way round.
        var seed = 0;
        do
            studio.NewGame(new() { Seed = ++seed }).OpenMatch(humanBats ? GameMode.QuickMatch : GameMode.FullGame);
        while (Match.BattingTeamIndex == Match.MyIndex != humanBats);
        studio.Resize(width, height);
    }

    private static void Intro(Studio studio, string shape)
    {
        studio.Game.RunUntil(() => Hud.introMainObject.IsShown);
        studio.Game.Run(1.3);
        studio.Save($"{shape}-versus");
        studio.Game.Run(0.8);
        studio.Save($"{shape}-countdown");
    }

    private static void Batting(Studio studio, string shape)
    {
        var game = studio.Game;
        game.RunUntil(() => Hud.timertext.Alpha == 1);
        studio.Save($"{shape}-batting");

        var stick = BattingAimController.Instance.JoystickController.Rect.ScreenArea;
        var pulled = stick.At(new(0.38f, 0.27f));
        // The pointer stays down after the drag, so the stick is still pulled when the aiming shot
        // is saved. It goes up at the same point afterwards, once the ball's timer has passed
        // PerfectShotTime.
        game.Drag(stick.Centre, pulled, letsGo: false);
        var ball = BallMovementHandler.Instance;
        game.RunUntil(() => ball.ActivateBowlerBallMovement && ball.timerValue > ball.PerfectShotTime);
        studio.Save($"{shape}-aiming");
        game.Send(InputKind.PointerUp, point: pulled);
        game.Run(1.2);
        studio.Save($"{shape}-hit");
        game.Run(1.6);
        studio.Save($"{shape}-running");
    }

    private static void Pitching(Studio studio, string shape)
    {
        var game = studio.Game;
        game.RunUntil(() => Match.IsChoosingPitch);
        game.Run(1);
        // These counts are put straight on the display, with no pitches played to earn them.
        Hud.ShowStrikeCount(2);
        Hud.ShowOutCount(1);
        Hud.ShowBalkCount(1);
        game.Run(0.3);
        studio.Save($"{shape}-target");
        game.Hold(Key.Up, 0.2);
        studio.Save($"{shape}-target-keys");
        game.Tap(Key.Enter, Key.Right);
        studio.Save($"{shape}-styles-keys");
        game.Tap(Key.Enter);
        // The next Enter has to land while the bar is in the perfect zone, so the game is run up
        // to that point first.
        game.RunUntil(() => PitchMeter.ZoneAt(Hud.ballSpeedbar.Value) == BallState.PerfectShot);
        studio.Save($"{shape}-meter");
        game.Tap(Key.Enter);
        game.Run(0.6);
        studio.Save($"{shape}-perfect");
        game.Run(1);
        UIHandler.Instance.OpenTutorialSkip();
        game.Run(0.3);
        studio.Save($"{shape}-skip");
    }

    private static void CallOuts(Studio studio)
    {
        Open(studio, humanBats: true, 1280, 720);
        studio.Game.RunUntil(() => BattingAimController.IsAiming);
        studio.Game.Run(1);
        Hud.ShowRun(2);
        Hud.StopRoutines();
        var calls = Enum.GetValues<Message>().Where(message => message is not (Message.Ball or Message.RunNo)).ToList();
        SceneObject[] shown = [];
        void Stage(int index)
        {
            // The array outlives each call, so Stage begins by hiding what the last call showed.
            // The first time it is empty and nothing is hidden.
            Array.ForEach(shown, part => Reveal(part, 0));
            // A message with no object of its own falls back to the run call, which is made of two
            // parts that are shown together. That is how RunNo gets into a picture though it is
            // left out of the list.
            shown = Hud.message.ObjectFor(calls[index]) is { } call ? [call] : [Hud.message.Run, Hud.message.RunNo];
            Array.ForEach(shown, part => Reveal(part, 1));
        }

        studio.SaveGrid("calls", calls.Count, columns: 4, Stage);
        // Goes through the calls a second time, now for a picture of each by itself.
        foreach (var (index, call) in calls.Index())
        {
            Stage(index);
            studio.Save($"call-{call}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// Alpha and scale change together: 0 makes the part clear and shrinks it to nothing in x and
    /// y, and 1 shows it in full. The z scale stays at 1.
    /// </summary>
    private static void Reveal(SceneObject call, float amount) => (call.Get<Image>().Alpha, call.Transform.LocalScale) = (amount, new(amount, amount, 1));
}
