/*
 * Runs the program as a child process that a test watches through its streams, exit code and
 * game.log. Both streams are read from the start, since a full pipe would otherwise block the
 * program. A test can wait on the log while the program plays, then collect the result with
 * WaitForExit or Quit; Dispose kills whatever still runs.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Bandbox.Window.Tests;

/// <summary>The real program in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>When set, the program is taken from there instead of from this build.</summary>
    private static readonly string? PublishedFolder = Environment.GetEnvironmentVariable("BANDBOX_PUBLISHED");

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly string logPath;

    public RunningGame(string program, string[] arguments, string dataFolder, params (string Name, string Value)[] environment)
    {
        string[] command = PublishedFolder is null ? ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll")] : [Path.Combine(PublishedFolder, program)];
        var start = new ProcessStartInfo(command[0], [.. command[1..], .. arguments, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Leaves the child no Wayland display to find, so that DISPLAY decides where it draws.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        logPath = Path.Combine(dataFolder, "game.log");
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>
    /// Read anew at each call, and empty while the file does not exist, so a wait can begin before
    /// the program has made it.
    /// </summary>
    public string Log => new FileInfo(logPath) is { Exists: true, LinkTarget: null } ? File.ReadAllText(logPath) : "";

    /// <summary>
    /// Plain kill sends SIGTERM, which a program can handle and end in order, unlike the kill in
    /// Dispose.
    /// </summary>
    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public int Count(string fragment) => Log.AsSpan().Count(fragment);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string expectation = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            // The 20 ms wait is also the pause between polls, and it returns true once the program
            // has ended, which fails the test at once instead of after 90 s. The error text is
            // asked for only after an exit, because its task completes when the stream closes.
            if (process.WaitForExit(20) || watch.Elapsed > Patience)
                Assert.Fail($"Never true: {expectation}\n{(process.HasExited ? errors.Result : "")}\n{Log}");
        }
    }

    public void WaitForLog(string fragment) => WaitUntil(() => Log.Contains(fragment), fragment);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end.\n{Log}");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks it to quit, as the system does at shutdown.</summary>
    public (int Code, string Output, string Errors) Quit()
    {
        Terminate(process);
        return WaitForExit();
    }

    /// <summary>Kills it outright.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
