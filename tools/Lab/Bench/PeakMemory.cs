namespace Bandbox.Lab;

/// <summary>
/// The most memory the process has had resident, leaving out what the bench's own reports take while they are written: reading the
/// kernel's map of the process and making the text compile code and allocate that the game never would.
/// </summary>
internal sealed class PeakMemory
{
    /// <summary>The most resident up to the last pause.</summary>
    public long Bytes { get; private set; }

    /// <summary>Call just before a report.</summary>
    public void Pause() => Bytes = Math.Max(Bytes, HighWaterMark());

    /// <summary>Call just after a report: from here the kernel's high-water mark starts again at what is resident now.</summary>
    public void Resume() => File.WriteAllText("/proc/self/clear_refs", "5");

    private static long HighWaterMark() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
