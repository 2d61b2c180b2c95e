using System.Diagnostics;
using System.Text.Json;
using static Bandbox.Lab.Statistics;

namespace Bandbox.Lab;

/// <summary>A line for each kind of view, then the whole match as JSON.</summary>
internal static class BenchReport
{
    private const int Megabyte = 1 << 20;

    public static void Write(string rendererName, MeasuredGame game, LoadCost load)
    {
        var peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var (frames, emptyMs) = (game.Frames, Percentile(game.EmptyMs, 50));
        Console.WriteLine($"Quality {Quality.Level} at {Display.Size.X}x{Display.Size.Y}, drawn by {rendererName}");
        Console.WriteLine($"Loading took {load.Ms:0} ms; the window went at most {load.LongestDeafMs:0} ms without taking events");
        foreach (var view in frames.GroupBy(frame => frame.View).OrderBy(view => view.Key))
            Console.WriteLine(Describe($"{view.Key}", [.. view], emptyMs));

        Console.WriteLine(Describe("All", frames, emptyMs));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            emptyMs,
            frameMsP50 = Ms(frames, 50),
            frameMsP99 = Ms(frames, 99),
            triangles = Triangles(frames),
            drawCalls = Percentile(frames.Select(frame => (double)frame.DrawCalls), 50),
            bytesPerFrame = Math.Round(frames.Average(frame => frame.Bytes)),
            peakRssMb,
            sceneLoadMs = Math.Round(load.Ms),
        }));
    }

    private static string Describe(string name, List<FrameCost> frames, double emptyMs) =>
        $"{name,-9}{frames.Count,6} frames, median {Ms(frames, 50),6:0.00} ms ({Ms(frames, 50) / emptyMs,4:0.0} x empty), "
        + $"P99 {Ms(frames, 99),6:0.00} ms, worst {Ms(frames, 100),4:0} ms, "
        + $"{Percentile(frames.Select(frame => frame.ProcessorMs), 50),4:0} ms of processor time, {Triangles(frames),6} triangles";

    private static double Ms(List<FrameCost> frames, int percent) => Percentile(frames.Select(frame => frame.Ms), percent);

    private static double Triangles(List<FrameCost> frames) => Percentile(frames.Select(frame => (double)frame.Triangles), 50);
}
