/*
 * Runs the tutorial in a headless game, from a fresh install, from the menu's HOW TO PLAY or by
 * opening its scene directly. PlayTutorial does the playing, and its eachFrame callback lets a
 * test take over or break off at a chosen TutorialState. The outcome is then read from static
 * places such as GameManager.Instance, GameData and TutorialController.Instance while that test's
 * game is still open. Replay gives the shared start for the tests that need a player who is past
 * the first run.
 */
using VKP;
using static Bandbox.Game.TutorialController;
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(DeviceKind.Tablet, PlayerKind.Casual, 1)]
    [InlineData(DeviceKind.Tablet, PlayerKind.Keys, 2)]
    [InlineData(DeviceKind.Tv, PlayerKind.Keys, 3)]
    [InlineData(DeviceKind.Desktop, PlayerKind.Novice, 4)]
    public void AFreshInstallReachesHomeThroughSevenPitches(DeviceKind device, PlayerKind player, int seed)
    {
        using var game = new HeadlessGame(new() { Seed = seed, Facts = DeviceFacts.Of(device) }).Launch();
        Action<string[]> use = player == PlayerKind.Keys ? game.Choose : game.Press;
        var pitches = new List<bool>();
        // ActionBowl is static, so it can be subscribed to before a match exists and the first
        // pitch is counted too. The flag is read at the moment of bowling, which tells a pitch
        // faced from a pitch thrown.
        GameManager.ActionBowl += () => pitches.Add(GameManager.Instance.IsIamBatting);
        use(["ACCEPT"]);
        game.ReachMenu().Type("Casey");
        game.Tap(device == DeviceKind.Tv ? Key.Escape : Key.Enter);

        game.PlayTutorial(player);
        Assert.Equal(device != DeviceKind.Tv, GameManager.Instance.ActivateMobileControls);
        use(["PLAY BALL"]);
        game.ReachMenu();

        Assert.Equal([true, true, true, false, false, false, false], pitches);
        Assert.Equal((PageKeys.Home, 1, 1000, 0), (Page, GameData.TutorialStatus, GameData.GetCoins(), GameData.WinsCount));
        Assert.Empty(game.Log.Exceptions);
    }

    [Fact]
    public void PitchesLetGoByAreRepeatedAndMissedSwingsCount()
    {
        using var game = Replay();
        var pitches = 0;
        GameManager.ActionBowl += () => pitches++;
        // The callback does not return while the batting step lasts, so it alone gives the input
        // there. Four pitches go by unanswered; from the fifth on, Enter is tapped in every frame
        // in which the ball is on its way.
        game.PlayTutorial(PlayerKind.Keys, eachFrame: () =>
        {
            while (IsAt(TutorialState.Hit3Pitches))
            {
                game.Frame();
                if (pitches > 4 && BallMovementHandler.Instance.ActivateBowlerBallMovement)
                    game.Tap(Key.Enter);
            }
        });
        // Four pitches let go, three swung at and four thrown by the player make eleven.
        Assert.Equal((4 + 3 + 4, 4), (pitches, game.Speaker.Played.Count(clip => clip == "BatHit")));
    }

    [Theory]
    [InlineData(TutorialState.InitPlay)]
    [InlineData(TutorialState.BatsmanAnim)]
    [InlineData(TutorialState.LetsTryFacingPitcher)]
    [InlineData(TutorialState.Hit3Pitches)]
    [InlineData(TutorialState.ItsTimeToPitch)]
    [InlineData(TutorialState.Pitch3Balls)]
    public void ItCanBeSkippedAtAnyStepAndPlayedAgain(TutorialState step)
    {
        using var game = Replay();
        // Throwing from the callback is how PlayTutorial is left in the middle of a step.
        // Assert.Throws also proves that the step was reached: a tutorial that ran to its end
        // would throw nothing and fail here.
        Assert.Throws<OperationCanceledException>(() => game.PlayTutorial(PlayerKind.Expert, eachFrame: () =>
        {
            // The first panel is left once it shows, the batting step in mid-swing.
            var isUnderWay = step switch
            {
                TutorialState.InitPlay => TutorialController.Instance.TutorialPlayObj.IsShown,
                TutorialState.Hit3Pitches => UIHandler.HitPitchesRoutine is not null,
                _ => true,
            };
            if (IsAt(step) && isUnderWay)
                throw new OperationCanceledException();
        }));
        game.Tap(Key.Escape);
        game.Press("SKIP");
        Assert.Equal((1, 1f), (GameData.TutorialStatus, Clock.Scale));

        game.ReachMenu().Press("HOW TO PLAY");
        game.PlayTutorial(PlayerKind.Expert);
        Assert.False(GameManager.Instance.IsFinished);
        Assert.Empty(game.Log.Exceptions);
    }

    [Theory]
    [InlineData(VKPManager.AppStoreType.Google, BatsmanControlsTutorialState.Swing)]
    [InlineData(VKPManager.AppStoreType.Amazon, BatsmanControlsTutorialState.Strength)]
    public void OnlyAFireTvHoldsTheStrengthHintUntilDownIsPressed(VKPManager.AppStoreType store, BatsmanControlsTutorialState unprompted)
    {
        using var game = new HeadlessGame(new() { Facts = DeviceFacts.Of(DeviceKind.Tv) });
        game.Open(SceneNames.Tutorial).Run(1);

        // The store is fixed when the game is built.
        typeof(VKPManager).GetProperty(nameof(VKPManager.AppStore))!.SetValue(null, store);
        game.Tap(Key.Enter);
        game.Run(1);
        game.Tap(Key.Left);
        // Ten seconds without Down: the Google row has gone on to Swing by itself, the Amazon row
        // still stands at Strength.
        game.Run(10);
        Assert.Equal(unprompted, TutorialController.Instance.BatsmanTutorialState);

        game.Tap(Key.Down);
        // On Amazon the hint stays a while after Down, and gives way between 3.8 and 4.2 seconds.
        // On Google the state is Swing throughout, so Down changes nothing.
        game.Run(3.8);
        Assert.Equal(unprompted, TutorialController.Instance.BatsmanTutorialState);
        game.Run(0.4);
        Assert.Equal(BatsmanControlsTutorialState.Swing, TutorialController.Instance.BatsmanTutorialState);
    }

    /// <summary>From the menu, with a quick match as the mode last chosen.</summary>
    private static HeadlessGame Replay()
    {
        var game = new HeadlessGame(new() { Store = Veteran() }).Launch().ReachMenu();
        game.Press("PLAY", "QUICK MATCH", "Back", "HOME", "HOW TO PLAY");
        return game;
    }
}
