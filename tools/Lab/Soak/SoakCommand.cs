/*
 * Plans a run per seed, spreads the runs over worker processes and sums up what they send back.
 * The same command plays both parts: Soak starts copies of this program with the hidden worker
 * option, and Work is what those copies execute. Runs travel to a worker as JSON on its standard
 * input, and its Share returns as JSON on standard output. Soak then prints the first failures and
 * the report, and its exit code is 1 if any run failed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Bandbox.Game;
using Bandbox.Harness;

namespace Bandbox.Lab;

/// <summary>Plays many matches without a window and reports on them. A process holds one game, so each core gets a process.</summary>
internal static partial class SoakCommand
{
    private const int FailuresShown = 20;

    private enum Mode { Full, Quick }

    public static Command Create()
    {
        var matches = new CountOption("--matches", "How many to play.", 100);
        var seed = new Option<long>("--seed") { Description = "The first match's seed; the rest count on from it.", DefaultValueFactory = _ => 1 };
        var player = new Option<PlayerKind?>("--player") { Description = "Who plays. Without it, each in turn." };
        var mode = new Option<Mode?>("--mode") { Description = "Without it, both in turn." };
        var fps = new CountOption("--fps", "Frames a second.", 60);
        var journey = new Option<bool>("--journey") { Description = "Each run is ten minutes of the monkey roaming the whole game from a fresh install." };
        var device = new Option<DeviceKind?>("--device") { Description = "A journey's device. Without it, every fourth journey is on a TV and the rest on a tablet." };
        var coins = new Option<int?>("--coins") { Description = "Journeys start from a save that is past the first run and holds this many coins." };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("soak", "Play matches without a window, on all cores.") { matches, seed, player, mode, fps, journey, device, coins, worker };
        // A worker takes its runs from standard input, so the other options have no effect on it.
        command.SetAction(given => given.GetValue(worker) ? Work() : Soak([.. Enumerable.Range(0, given.GetValue(matches))
            .Select(i => Plan(given.GetValue(seed) + i, given.GetValue(player), given.GetValue(mode), given.GetValue(fps)) with
            {
                IsJourney = given.GetValue(journey),
                Device = given.GetValue(device),
                Coins = given.GetValue(coins),
            })]));
        return command;
    }

    /// <summary>
    /// Odd seeds play the quick mode and even ones the full mode unless a mode is given. Halving
    /// the seed before picking the player gives both modes of a pair to the same player: seeds 4
    /// and 5 both pick from 2. The unsigned cast keeps a negative seed from giving a negative
    /// index.
    /// </summary>
    private static SoakRun Plan(long seed, PlayerKind? player, Mode? mode, int fps)
    {
        var players = Enum.GetValues<PlayerKind>();
        var isQuick = mode is null ? seed % 2 != 0 : mode == Mode.Quick;
        return new(seed, player ?? players[(ulong)seed / 2 % (ulong)players.Length], isQuick ? GameManager.GameMode.QuickMatch : GameManager.GameMode.FullGame, fps);
    }

    private static int Soak(SoakRun[] runs)
    {
        var workers = Math.Min(Environment.ProcessorCount, runs.Length);
        // Runs are dealt out in turn: with 4 workers, runs 0, 4 and 8 share a process. With no
        // runs there are no workers either, but the remainder is then never computed.
        var shares = Task.WhenAll(runs.Index().GroupBy(run => run.Index % workers, run => run.Item).Select(share => Delegate([.. share]))).Result;
        // Sorting by seed undoes the dealing, which the report's digest needs because it depends
        // on order.
        var results = shares.SelectMany(share => share.Results).OrderBy(result => result.Run.Seed).ToList();
        var failed = results.Where(result => result.Failures().Any()).ToList();
        foreach (var result in failed.Take(FailuresShown))
            Console.WriteLine($"{result.Failures().First()}\n    replay: {result.Run.Replay}");

        Console.WriteLine(SoakReport.Json(results, shares.Sum(share => share.Seconds)));
        return failed.Count == 0 ? 0 : 1;
    }

    private static async Task<Share> Delegate(SoakRun[] runs)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(SoakCommand).Assembly.GetName().Name + (OperatingSystem.IsWindows() ? ".exe" : ""));
        using var worker = Process.Start(new ProcessStartInfo(program, ["soak", "--worker"]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(runs, Shared.Default.SoakRunArray));
        // The worker reads to the end of its input before it plays, so without this close both
        // sides would wait for each other.
        worker.StandardInput.Close();
        return (await JsonSerializer.DeserializeAsync(worker.StandardOutput.BaseStream, Shared.Default.Share))!;
    }

    /// <summary>
    /// Standard output must carry nothing but the Share, since the parent parses all of it as JSON.
    /// The runs are played one after another while the list is built, before the watch is read, so
    /// the seconds cover all of them but not the process's start-up.
    /// </summary>
    private static int Work()
    {
        var runs = JsonSerializer.Deserialize(Console.In.ReadToEnd(), Shared.Default.SoakRunArray)!;
        var watch = Stopwatch.StartNew();
        Console.Write(JsonSerializer.Serialize(new Share([.. runs.Select(run => run.Play())], watch.Elapsed.TotalSeconds), Shared.Default.Share));
        return 0;
    }

    /// <summary>What one worker played, and how long that took it.</summary>
    private sealed record Share(List<SoakResult> Results, double Seconds);

    /// <summary>What goes between the soak and its workers.</summary>
    [JsonSerializable(typeof(SoakRun[]))]
    [JsonSerializable(typeof(Share))]
    private sealed partial class Shared : JsonSerializerContext;
}
