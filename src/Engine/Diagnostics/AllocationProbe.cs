namespace Bandbox.Engine;

/// <summary>
/// A tuning aid that tells what allocates on the main thread: each callback the engine runs, and each part of a frame
/// marked with <see cref="Enter"/>, is charged with what it allocated itself, not counting what it ran inside it. Off, it
/// costs a test of one flag.
/// </summary>
public static class AllocationProbe
{
    private static Dictionary<string, (long Count, long Bytes)> Totals => field ??= [];
    private static Dictionary<(Type?, System.Reflection.MethodInfo?), string> Names => field ??= [];
    private static long charged;
    private static long otherThreadsBefore;
    private static long mainBefore;

    public static bool IsOn { get; private set; }

    /// <summary>What other threads allocated while it was on.</summary>
    public static long OtherThreads { get; private set; }

    public static void Start()
    {
        (IsOn, mainBefore) = (true, GC.GetAllocatedBytesForCurrentThread());
        otherThreadsBefore = GC.GetTotalAllocatedBytes(precise: true) - mainBefore;
    }

    public static void Stop()
    {
        var main = GC.GetAllocatedBytesForCurrentThread();
        var others = GC.GetTotalAllocatedBytes(precise: true) - main - otherThreadsBefore;
        if (others > 0)
            Charge($"(other threads, in the frame of tick {Clock.TickCount})", others);
        OtherThreads += others;
        Charge("(main thread, outside any part)", main - mainBefore - charged);
        (IsOn, charged) = (false, 0);
    }

    public static Scope Enter(string part) => IsOn ? new(part) : default;

    /// <summary>A routine, by the type of its steps.</summary>
    internal static Scope Enter(object? steps) => IsOn ? Enter(steps, null) : default;

    /// <summary>Generic, so that a subject that is a value is boxed only while the probe is on.</summary>
    internal static Scope Enter<T>(T subject, Delegate? callback)
    {
        if (!IsOn)
            return default;

        // What naming costs is the probe's own, and nobody's charge.
        var before = GC.GetAllocatedBytesForCurrentThread();
        object? boxed = subject;
        var (type, method) = boxed is Delegate called ? (called.Method.DeclaringType, called.Method) : (boxed?.GetType(), callback?.Method);
        if (!Names.TryGetValue((type, method), out var name))
            Names[(type, method)] = name = $"{type?.Name} {method?.DeclaringType?.Name}.{method?.Name}";
        charged += GC.GetAllocatedBytesForCurrentThread() - before;
        return new(name);
    }

    public static IEnumerable<string> Report()
    {
        yield return $"{OtherThreads} bytes on other threads; on the main thread:";
        foreach (var (part, (count, bytes)) in Totals.Where(entry => entry.Value.Bytes > 0).OrderByDescending(entry => entry.Value.Bytes))
            yield return $"{bytes,10} bytes in {count,7} runs: {part}";
    }

    private static void Charge(string part, long bytes)
    {
        var old = Totals.GetValueOrDefault(part);
        Totals[part] = (old.Count + 1, old.Bytes + bytes);
    }

    public readonly struct Scope : IDisposable
    {
        private readonly string? part;
        private readonly long start;
        private readonly long chargedAtStart;

        internal Scope(string part) => (this.part, chargedAtStart, start) = (part, charged, GC.GetAllocatedBytesForCurrentThread());

        public void Dispose()
        {
            if (part is null || !IsOn)
                return;

            var end = GC.GetAllocatedBytesForCurrentThread();
            var own = end - start - (charged - chargedAtStart);
            if (own > 0)
                Charge(part, own);
            charged += own + GC.GetAllocatedBytesForCurrentThread() - end;
        }
    }
}
