/*
 * Turns the frame costs of a finished match, the menu's rest and the memory peak into text on the
 * console. Write prints lines for people first and one JSON object last. Describe builds the line
 * for a group of frames, and the small helpers reduce a list to one percentile. Frame times are
 * also set against the median empty frame, which only clears and presents.
 */
using System.Text.Json.Nodes;
using static Bandbox.Lab.Statistics;

namespace Bandbox.Lab;

/// <summary>A line for each kind of view and for the menu at rest, then the whole run as JSON.</summary>
internal static class BenchReport
{
    /// <summary>
    /// An int, so the peaks below are divided as whole numbers and rounded down: 300.9 MB is
    /// written as 300.
    /// </summary>
    private const int Megabyte = 1 << 20;

    /// <param name="peak">The most that was held through the menu and the match.</param>
    public static void Write(string rendererName, MeasuredGame game, LoadCost load, RestCost menu, Footprint peak)
    {
        var (frames, emptyMs) = (game.Frames, Percentile(game.EmptyMs, 50));
        var waiting = frames.Where(frame => frame.View is MatchView.Batting or MatchView.Pitching).ToList();
        // The menu's cost is a mean over its frames, rounded before the ratio is taken; the
        // waiting cost is a median.
        var (menuMs, waitingMs) = (Math.Round(menu.ProcessorMsPerFrame, 2), ProcessorMs(waiting));
        Console.WriteLine($"Quality {Quality.Level} at {Display.Size.X}x{Display.Size.Y}, drawn by {rendererName}");
        Console.WriteLine($"Loading took {load.Ms:0} ms; the window went at most {load.LongestDeafMs:0} ms without taking events");
        Console.WriteLine(
            $"Menu at rest: {menu.Frames} frames in {menu.Seconds:0.0} s, {menuMs:0.00} ms of processor time each, "
            + $"{menuMs / waitingMs:0.00} of a frame of the match waiting for a pitch");
        // Sorted in the order the enum declares. A view that did not occur gets no line.
        foreach (var view in frames.GroupBy(frame => frame.View).OrderBy(view => view.Key))
            Console.WriteLine(Describe($"{view.Key}", [.. view], emptyMs));

        Console.WriteLine(Describe("All", frames, emptyMs));
        // bytesPerFrame is a mean, so a rare large allocation shows in it where a median would
        // hide it. Average throws on an empty list, so at least one frame must have been recorded.
        Console.WriteLine(new JsonObject
        {
            ["emptyMs"] = emptyMs,
            ["frameMsP50"] = Ms(frames, 50),
            ["frameMsP99"] = Ms(frames, 99),
            ["triangles"] = Triangles(frames),
            ["drawCalls"] = Percentile(frames.Select(frame => (double)frame.DrawCalls), 50),
            ["bytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes)),
            ["processorMsPerFrame"] = ProcessorMs(frames),
            ["waitingProcessorMsPerFrame"] = waitingMs,
            ["menuProcessorMsPerFrame"] = menuMs,
            ["peakRssMb"] = peak.Resident / Megabyte,
            ["peakPssMb"] = peak.Proportional / Megabyte,
            ["peakPrivateMb"] = peak.PrivateDirty / Megabyte,
            ["sceneLoadMs"] = Math.Round(load.Ms),
        }.ToJsonString());
    }

    /// <summary>
    /// With a median of 6 ms and empty frames of 0.5 ms it prints 12.0 x empty. The worst is taken
    /// as percentile 100.
    /// </summary>
    private static string Describe(string name, List<FrameCost> frames, double emptyMs) =>
        $"{name,-9}{frames.Count,6} frames, median {Ms(frames, 50),6:0.00} ms ({Ms(frames, 50) / emptyMs,4:0.0} x empty), "
        + $"P99 {Ms(frames, 99),6:0.00} ms, worst {Ms(frames, 100),4:0} ms, "
        + $"{ProcessorMs(frames),4:0} ms of processor time, {Triangles(frames),6} triangles";

    private static double Ms(List<FrameCost> frames, int percent) => Percentile(frames.Select(frame => frame.Ms), percent);

    private static double ProcessorMs(List<FrameCost> frames) => Percentile(frames.Select(frame => frame.ProcessorMs), 50);

    private static double Triangles(List<FrameCost> frames) => Percentile(frames.Select(frame => (double)frame.Triangles), 50);
}
