using System.Diagnostics;
using Bandbox.Game;

namespace Bandbox.Lab;

internal enum MatchView { Batting, Pitching, Fielding, Other }

/// <param name="ProcessorMs">Of all threads together. Unlike the time on the clock, it changes little on a busy machine.</param>
internal readonly record struct FrameCost(MatchView View, double Ms, double ProcessorMs, int Triangles, int DrawCalls, long Bytes);

/// <param name="Frames">Those the game's own pacing let through, whether or not each drew anything.</param>
internal readonly record struct RestCost(int Frames, double Seconds, double ProcessorMs)
{
    public double ProcessorMsPerFrame => Frames == 0 ? 0 : ProcessorMs / Frames;
}

/// <param name="Ms">From asking for the scene to its first picture.</param>
/// <param name="LongestDeafMs">The longest that the window went without taking events meanwhile.</param>
internal readonly record struct LoadCost(double Ms, double LongestDeafMs);

/// <summary>Runs the window's game in equal steps, so that every machine draws the same frames, and notes what each costs.</summary>
internal sealed class MeasuredGame(DesktopGame desktop, double frameSeconds) : IPlayable
{
    // Empty frames are timed all through the match, so that a busy machine weighs on both kinds alike.
    private const int FramesBetweenEmpties = 60;
    private const int EmptiesInARow = 10;

    public List<FrameCost> Frames { get; } = [];
    public List<double> EmptyMs { get; } = [];
    public double Now { get; private set; } = desktop.Slicer.Now;
    public double FrameSeconds => frameSeconds;

    /// <summary>Has the allocation probe note what each measured frame allocates.</summary>
    public bool ProbesAllocations { get; set; }

    public void Send(InputKind kind, Key key = Key.None, Vector2 point = default, string text = "", double after = 0) =>
        desktop.Slicer.Add(new(kind, Now + after, key, point, text));

    /// <summary>Loads a scene in the background, as the menus do.</summary>
    public LoadCost Load(string scene)
    {
        Step();
        var (start, load) = (Stopwatch.GetTimestamp(), SceneLoader.LoadAsync(scene));
        desktop.LongestDeafSeconds = 0;

        // The game's clock stands still meanwhile, or the match would depend on how long this took.
        while (load.Progress == 0)
            DrawAtPace();

        Step();
        return new(MsSince(start), desktop.LongestDeafSeconds * 1000);
    }

    /// <summary>Runs at the pace of real time, unmeasured.</summary>
    public void Linger(double seconds)
    {
        for (var end = Now + seconds; Now < end; Now += FrameSlicer.LongestTick)
            DrawAtPace();
    }

    /// <summary>Leaves the game alone for a while, paced as it paces itself when played, and notes what that costs.</summary>
    public RestCost Rest(double seconds)
    {
        desktop.IsThrottled = true;
        var (frames, used, start) = (0, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        for (var last = start; MsSince(start) < seconds * 1000; frames++)
        {
            desktop.Frame(Now);
            var now = Stopwatch.GetTimestamp();
            Now += Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
        }

        var cost = new RestCost(frames, MsSince(start) / 1000, (Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
        desktop.IsThrottled = false;
        return cost;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (Frames.Count % FramesBetweenEmpties == 0)
                TimeEmptyFrames();

            if (ProbesAllocations)
                AllocationProbe.Start();
            var (bytes, used, start) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
            Step();
            if (ProbesAllocations)
                AllocationProbe.Stop();
            var (ms, processorMs, counts) = (MsSince(start), (Environment.CpuUsage.TotalTime - used).TotalMilliseconds, desktop.Renderer.Counts);
            Frames.Add(new(CurrentView(), ms, processorMs, counts.Triangles, counts.DrawCalls, GC.GetTotalAllocatedBytes(precise: true) - bytes));
        }
    }

    public double RunUntil(Func<bool> condition, double limitSeconds, string expectation = "")
    {
        var start = Now;
        while (!condition())
        {
            if (App.IsQuitting)
                throw new StartupException("The window was closed before the match was over.");
            if (Now - start > limitSeconds)
                throw new TimeoutException($"Not true within {limitSeconds} s: {expectation}");

            Frame();
        }

        return Now - start;
    }

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static MatchView CurrentView() =>
        GameManager.Instance.IsShowIntro ? MatchView.Other
        : CameraController.Instance.CurrentAnimState != CameraController.AnimState.None ? MatchView.Fielding
        : GameManager.Instance.IsIamBatting ? MatchView.Batting
        : MatchView.Pitching;

    private void Step() => desktop.Frame(Now += frameSeconds);

    private void DrawAtPace()
    {
        var start = Stopwatch.GetTimestamp();
        desktop.Frame(Now);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameSlicer.LongestTick * 1000 - MsSince(start))));
    }

    private void TimeEmptyFrames()
    {
        for (var i = 0; i < EmptiesInARow; i++)
        {
            var start = Stopwatch.GetTimestamp();
            desktop.Renderer.Clear();
            desktop.Window.Present();
            EmptyMs.Add(MsSince(start));
        }
    }
}
