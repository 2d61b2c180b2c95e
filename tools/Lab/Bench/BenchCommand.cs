/*
 * Runs one benchmark from start to end: a game on a throwaway data folder, a measured rest in the
 * menu, a match played to its finish, and a printed report. MeasuredGame steps the game and
 * records what frames cost, PeakMemory samples memory beside it, and BenchReport prints both. The
 * order in Run matters, since each stage starts from the scene and the memory marks that the one
 * before it left.
 */
using System.CommandLine;
using Bandbox.Game;
using Bandbox.Scenes;

namespace Bandbox.Lab;

/// <summary>
/// Rests on the home page, then goes to the same night match in the real window, plays it as fast as it can be drawn, and reports what
/// its frames cost.
/// </summary>
internal sealed class BenchCommand : Command
{
    private const long Seed = 3;
    private const double MenuSeconds = 2;

    // Long enough that the character's idle loop and the page's tweens are all in it.
    private const double RestSeconds = 6;

    private readonly QualityOption quality = new();
    private readonly Option<int> stadium = new("--stadium") { Description = "The park to play in." };
    private readonly Option<string> settings = new("--settings") { Description = "Service settings, as the game takes them.", HelpName = "FILE" };
    private readonly Option<bool> allocations = new("--allocations") { Description = "List what the match's frames allocate, by the callback, routine or part of a frame that did. Slows the game." };
    private readonly CountOption fps = new("--fps", "Frames drawn for each second of the match. Fewer give a quicker, rougher answer.", 60);
    private readonly Option<string> rename = new("--rename")
    {
        Description = "Half way through the match, write this as the player's name on the scoreboard, and report the frames that first show it.",
        HelpName = "NAME",
    };

    public BenchCommand()
        : base("bench", "Measure the frames of a scripted night match in the game's window.")
    {
        stadium.AcceptOnlyFromAmong([.. Enumerable.Range(0, GameData.StadiumCount).Select(index => $"{index}")]);
        Options.Add(quality);
        Options.Add(stadium);
        Options.Add(fps);
        Options.Add(settings);
        Options.Add(allocations);
        Options.Add(rename);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var folder = Directory.CreateTempSubdirectory("bandbox-bench-");
        try
        {
            using var peak = new PeakMemory();
            using var desktop = new DesktopGame(new() { DataFolder = folder.FullName, Seed = Seed, SettingsFile = line.GetValue(settings) }) { IsThrottled = false };
            // At the default of 60 each step moves the game on by 1/60 s, however long drawing
            // took. CountOption refuses a given 0, so this does not divide by zero.
            var game = new MeasuredGame(desktop, 1.0 / line.GetValue(fps));

            // With a profile the menu opens on the home page, where a player waits longest.
            MatchRig.SetUp(GameManager.GameMode.QuickMatch, line.GetValue(stadium));
            game.Load(SceneNames.Menu);
            Quality.Level = line.GetValue(quality);
            game.Linger(MenuSeconds);
            var menu = game.Rest(RestSeconds);
            // Pause takes a last reading and stops the sampling, so the report's own allocations
            // stay out of the peak. Resume then starts the marks afresh for the match.
            peak.Pause();
            Console.WriteLine($"At rest on the home page. {MemoryAccount.Describe(desktop.Renderer)}");
            peak.Resume();
            MatchRig.SetUp(GameManager.GameMode.QuickMatch, line.GetValue(stadium));
            var load = game.Load(MatchScene.NameOf(line.GetValue(stadium), night: true));
            // Set only after the load. None of the calls on the game so far adds to Frames, so the
            // list will hold the match alone.
            game.ProbesAllocations = line.GetValue(allocations);
            var player = Player.Of(PlayerKind.Casual, game, Seed);
            // HalfWay itself plays up to the rename, and PlayUntil below goes on from there.
            // Without a name, PlayUntil plays the whole match.
            var renamed = line.GetValue(rename) is { } name ? Rename.HalfWay(game, player, name) : null;
            player.PlayUntil(() => GameManager.Instance.IsFinished);
            peak.Pause();
            Console.WriteLine($"At the end of the match. {MemoryAccount.Describe(desktop.Renderer)}");
            BenchReport.Write(desktop.Window.RendererName, game, load, menu, peak.Most);
            renamed?.Report(game);
            foreach (var entry in game.ProbesAllocations ? AllocationProbe.Report() : [])
                Console.WriteLine(entry);
            return 0;
        }
        finally
        {
            // The usings inside the try are disposed before this runs, so the game is closed by
            // the time its folder goes.
            folder.Delete(recursive: true);
        }
    }
}
