using System.Runtime.InteropServices;

namespace Bandbox.Engine;

/// <summary>
/// Cuts the time between two drawn frames into short ticks and gives each input event to the tick it happened in,
/// so the game plays the same on a slow machine as on a fast one.
/// </summary>
public sealed class FrameSlicer(double startTime)
{
    public const double LongestTick = 1.0 / 60;

    /// <summary>Time lost beyond this is dropped: a stall must not fast-forward a pitch.</summary>
    public const double LongestCatchUp = 0.1;

    private const double Rounding = 1e-6;

    private readonly List<InputEvent> waiting = [];

    /// <summary>Raised after every tick, for tools that watch the game.</summary>
    public event Action? Ticked;

    /// <summary>The time that the game has been run up to.</summary>
    public double Now { get; private set; } = startTime;

    /// <summary>Events must arrive in the order they happened.</summary>
    public void Add(InputEvent input) => waiting.Add(input);

    public void RunUntil(double now)
    {
        var elapsed = Math.Min(now - Now, LongestCatchUp);
        if (elapsed <= 0)
            return;

        Clock.FrameDelta = (float)(now - Now);
        Now = now;
        var count = Math.Max(1, (int)Math.Ceiling(elapsed / LongestTick - Rounding));
        var length = elapsed / count;
        for (var left = count - 1; left >= 0; left--)
        {
            var due = 0;
            while (due < waiting.Count && waiting[due].Time <= now - left * length)
                due++;

            GameLoop.Tick((float)length, CollectionsMarshal.AsSpan(waiting)[..due]);
            waiting.RemoveRange(0, due);
            Ticked?.Invoke();
        }
    }
}
