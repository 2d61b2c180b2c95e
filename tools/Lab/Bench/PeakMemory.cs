namespace Bandbox.Lab;

/// <summary>
/// The most memory the process has held, leaving out what the bench's own reports take while they are written: reading the
/// kernel's map of the process and making the text compile code and allocate that the game never would.
/// </summary>
/// <remarks>
/// The kernel keeps a high-water mark only of what is resident, so all three sums are also looked at every tenth of a
/// second, without allocating.
/// </remarks>
internal sealed class PeakMemory : IDisposable
{
    // The kernel takes about 2 ms of a core to add up the sums of a game's mappings, and holds the map meanwhile: looked
    // at every 5 ms, they cost the menu at rest some 7 ms of processor time a frame and lengthened the match's worst frames.
    private const int SampleMilliseconds = 100;

    private readonly FootprintReader reader = new();
    private readonly Lock sampling = new();
    private readonly Thread sampler;
    private volatile bool isPaused, isDisposed;
    private Footprint sampled;

    public PeakMemory()
    {
        sampler = new(Sample) { IsBackground = true, Name = "Peak memory" };
        sampler.Start();
    }

    /// <summary>The most held up to the last pause.</summary>
    public Footprint Most { get; private set; }

    /// <summary>Call just before a report.</summary>
    public void Pause()
    {
        isPaused = true;
        lock (sampling)
        {
            var now = Footprint.Max(sampled, reader.Read());
            Most = Footprint.Max(Most, now with { Resident = Math.Max(now.Resident, HighWaterMark()) });
        }
    }

    /// <summary>Call just after a report: from here the kernel's high-water mark starts again at what is resident now.</summary>
    public void Resume()
    {
        File.WriteAllText("/proc/self/clear_refs", "5");
        lock (sampling)
            sampled = default;
        isPaused = false;
    }

    public void Dispose()
    {
        isDisposed = true;
        sampler.Join();
        reader.Dispose();
    }

    private static long HighWaterMark() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;

    private void Sample()
    {
        while (!isDisposed)
        {
            if (!isPaused)
            {
                lock (sampling)
                    sampled = Footprint.Max(sampled, reader.Read());
            }

            Thread.Sleep(SampleMilliseconds);
        }
    }
}
