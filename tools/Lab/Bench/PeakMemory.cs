using Microsoft.Win32.SafeHandles;

namespace Bandbox.Lab;

/// <summary>
/// The most memory the process has had resident, leaving out what the bench's own reports take while they are written: reading the
/// kernel's map of the process and making the text compile code and allocate that the game never would.
/// </summary>
/// <remarks>
/// The kernel's high-water mark misses memory that it took back itself, as the game has it take back pages of code, so what
/// is resident is also looked at every few milliseconds, without allocating.
/// </remarks>
internal sealed class PeakMemory : IDisposable
{
    private const int SampleMilliseconds = 5;

    private readonly SafeFileHandle statm = File.OpenHandle("/proc/self/statm");
    private readonly byte[] line = new byte[128];
    private readonly Thread sampler;
    private volatile bool isPaused, isDisposed;
    private long sampled;

    public PeakMemory()
    {
        sampler = new(Sample) { IsBackground = true, Name = "Peak memory" };
        sampler.Start();
    }

    /// <summary>The most resident up to the last pause.</summary>
    public long Bytes { get; private set; }

    /// <summary>Call just before a report.</summary>
    public void Pause()
    {
        isPaused = true;
        Bytes = Math.Max(Bytes, Math.Max(HighWaterMark(), Interlocked.Read(ref sampled)));
    }

    /// <summary>Call just after a report: from here the kernel's high-water mark starts again at what is resident now.</summary>
    public void Resume()
    {
        File.WriteAllText("/proc/self/clear_refs", "5");
        Interlocked.Exchange(ref sampled, 0);
        isPaused = false;
    }

    public void Dispose()
    {
        isDisposed = true;
        sampler.Join();
        statm.Dispose();
    }

    private static long HighWaterMark() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;

    private void Sample()
    {
        while (!isDisposed)
        {
            if (!isPaused && Resident() is var resident && resident > Interlocked.Read(ref sampled))
                Interlocked.Exchange(ref sampled, resident);

            Thread.Sleep(SampleMilliseconds);
        }
    }

    // The second of the numbers in statm, in pages.
    private long Resident()
    {
        var text = line.AsSpan(0, RandomAccess.Read(statm, line, 0));
        var digits = text[(text.IndexOf((byte)' ') + 1)..];
        var pages = 0L;
        foreach (var digit in digits)
        {
            if (digit is < (byte)'0' or > (byte)'9')
                break;

            pages = pages * 10 + (digit - '0');
        }

        return pages * Environment.SystemPageSize;
    }
}
