/*
 * Roams the menus and matches with a Monkey for a set time, then tries to reach the home page
 * within a limit. Handlers on the scene loader and the tick collect match starts, digest values
 * and the lowest coin balance meanwhile. Failing to get home becomes the result's Stuck text, with
 * the controls on offer.
 */
using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>Lets the monkey loose on a fresh install, and then checks that wherever it got to has a way home.</summary>
internal static class Wanderer
{
    private const double RoamSeconds = 600;
    private const double WayOutSeconds = 120;
    private const string MatchScenePrefix = "InGame_Stadium_";

    /// <summary>What someone who wants to get home would press, best first. Failing these, the back key.</summary>
    private static readonly string[] WaysOut = ["OK", "COLLECT", "Close early", "Close", "ACCEPT", "SKIP", "YES", "QUIT MATCH", "Star 1", "CONTINUE", "LET'S PLAY", "PLAY BALL"];

    public static SoakResult Roam(SoakRun run)
    {
        var device = run.Device ?? (run.Seed % 4 == 0 ? DeviceKind.Tv : DeviceKind.Tablet);
        var store = run.Coins is { } coins ? Journey.Veteran(("Coins", coins)) : new MemoryStore();
        using var game = new HeadlessGame(new() { Seed = run.Seed, FramesPerSecond = run.Fps, Facts = DeviceFacts.Of(device), Store = store }).Launch();
        var result = new SoakResult(run);
        SceneLoader.Loaded += () => result.MatchesStarted += SceneLoader.ActiveScene.StartsWith(MatchScenePrefix, StringComparison.Ordinal) ? 1 : 0;
        var lowestBalance = 0;
        // Sampled every tick, so a debt that is earned back later is still reported.
        game.Ticked += () => lowestBalance = Math.Min(lowestBalance, Preferences.GetInt("Coins"));
        SceneLoader.Loaded += () => result.Note(Clock.TickCount);

        var monkey = new Monkey(game, run.Seed) { Roams = true };
        // The second limit, 3000 s of game.Now, ends the roaming if Clock.Now does not get to 600.
        while (Clock.Now < RoamSeconds && game.Now < 5 * RoamSeconds)
            monkey.PlayFrame();

        // The monkey may have stopped in the middle of a drag.
        game.Send(InputKind.PointerUp);
        if (!FindsWayHome(game))
            result.Stuck = $"no way out of {SceneLoader.ActiveScene} {Journey.Page}, which offers: {string.Join(", ", Reach.Controls().Select(control => control.SceneObject))}";
        if (lowestBalance < 0)
            result.Violations.Add($"the coins fell to {lowestBalance}");

        result.Note(GameData.GetCoins());
        return result.Closed(game);
    }

    private static bool FindsWayHome(HeadlessGame game)
    {
        // One attempt, then a second for its effect to show, until the limit is reached.
        for (var start = game.Now; game.Now - start < WayOutSeconds; game.Run(1))
        {
            if (Journey.Page == PageKeys.Home && !LoadingManager.IsLoading)
                return true;

            // The order of WaysOut decides among several. IsReachable passes over a control that
            // something else covers at its centre.
            if (WaysOut.FirstOrDefault(Journey.IsReachable) is { } name)
                game.Click(name);
            else
                game.Tap(Key.Escape);
        }

        return false;
    }
}
