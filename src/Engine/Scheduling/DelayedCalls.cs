namespace Bandbox.Engine;

/// <summary>Methods waiting for their moment in game time. Unlike routines, they still run on a hidden object.</summary>
internal static class DelayedCalls
{
    private static List<Call> Calls => field ??= [];

    public static void Add(Component owner, Action method, float delay, float? period) =>
        Calls.Add(new(owner, method, period) { Due = Clock.Now + delay });

    public static bool IsPending(Component owner, Action method) => Calls.Exists(call => call.Is(owner, method));

    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in Calls)
            call.IsOver |= call.Is(owner, method);
    }

    public static void RunDue()
    {
        var calls = Calls;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Due > Clock.Now + Clock.Tolerance || !call.Owner.IsAlive)
                continue;

            call.IsOver = call.Period is null;
            call.Due += call.Period ?? 0;
            Log.Guard(call.Method);
        }

        calls.RemoveAll(static call => call.IsOver || !call.Owner.IsAlive);
    }

    private sealed record Call(Component Owner, Action Method, float? Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Is(Component owner, Action? method) => !IsOver && Owner == owner && (method is null || Method == method);
    }
}
