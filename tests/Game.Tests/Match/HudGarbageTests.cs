using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

/// <summary>What the display does in every pitch makes no garbage once it has been done once.</summary>
public sealed class HudGarbageTests : RulesTest
{
    private static readonly Vector2 OpenField = new(640, 460);

    [Fact]
    public void APressOnAPitchStyleMakesNoGarbageOnceWarmed()
    {
        Start(humanBats: false, GameMode.QuickMatch);
        var bytes = BytesTheSecondTime(() => Game.Click(Hud.ballStyleTypes[2]), then: () =>
        {
            Game.RunUntil(() => Hud.ShowSpeed, limitSeconds: 0.2);
            Assert.Equal(2, Hud.ballStyleIndex);
            Game.Run(1.4);
            Game.Click(OpenField);
            Game.RunUntil(() => Ball.ActivateBowlerBallMovement, limitSeconds: 4);
            Game.RunToNextPitch();
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void TheIntroCallOutsCountdownsAndScoresMakeNoGarbageOnceShown()
    {
        // Call-outs come one after another, so with no hold each round is over well inside the pitch clock's first
        // five seconds, whose own countdown is not the display's doing.
        Start(humanBats: false, GameMode.QuickMatch);
        Hud.MessagewaitTime = 0;
        Message[] calls = [Message.Single, Message.Strike_AI, Message.Balk, Message.Out, Message.StrikeOut_AI, Message.HomeRun, Message.TimeOut];
        void ShowAll()
        {
            Match.Timer = 0;
            Hud.ShowIntro();
            Hud.ShowTimer(3);
            Hud.ShowStartTime(2);
            Hud.SetMyScore(3);
            Hud.SetAIScore(11);
            foreach (var call in calls)
                Hud.ShowMessage(call, UiController.AtOnce);
            Hud.ShowTextMessage("Perfect", UiController.AtOnce);
            Hud.ShowRun(2);
            Hud.ShowFade();
            Game.Run(4.9);
            Hud.HideIntro();
        }

        Assert.Equal(0, BytesTheSecondTime(ShowAll));
        Assert.Equal(("3", "2", "3", "11"), (Hud.timertext.Text, Hud.matchStartTime.Text, Hud.my_player.runs.Text, Hud.ai_player.runs.Text));
        Assert.Equal(("Casey", "Morgan"), (Hud.My_playerIntro.PlayerName.Text, Hud.Ai_playerIntro.PlayerName.Text));
        Assert.DoesNotContain(calls, call => IsCalled(Hud.message.ObjectFor(call)!));
        Assert.Equal(gameState.BallSpotControl, Match.CurrentGameState);
    }

    /// <summary>
    /// What doing it again allocates, with what follows the first time in between. The game's own log file takes the
    /// lines meanwhile, as in play: the test's recorder keeps each line as a string.
    /// </summary>
    private static long BytesTheSecondTime(Action play, Action? then = null)
    {
        var (recorder, folder) = (Log.Default.Handler, Directory.CreateTempSubdirectory("bandbox-hud-"));
        try
        {
            using var file = new LogFile(Path.Combine(folder.FullName, "game.log"));
            Log.Default.Handler = file;
            play();
            then?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            play();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            Log.Default.Handler = recorder;
            folder.Delete(recursive: true);
        }
    }
}
