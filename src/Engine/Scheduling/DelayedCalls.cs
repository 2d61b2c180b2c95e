namespace Bandbox.Engine;

/// <summary>Methods waiting for their moment in game time. Unlike routines, they still run on a hidden object.</summary>
internal static class DelayedCalls
{
    private static List<Call> Calls => field ??= [];

    // Every pitch schedules a few calls, so those that are over are kept for the next.
    private static Stack<Call> Spare => field ??= new();

    public static void KeepSpares(int count) => Spares.TopUp(Calls, Spare, count);

    public static void Add(Component owner, Action method, float delay, float? period)
    {
        var call = Spare.TryPop(out var spare) ? spare : new();
        (call.Owner, call.Method, call.Period, call.Due, call.IsOver) = (owner, method, period, Clock.Now + delay, false);
        Calls.Add(call);
    }

    public static bool IsPending(Component owner, Action method)
    {
        foreach (var call in Calls)
        {
            if (call.Is(owner, method))
                return true;
        }

        return false;
    }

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

        // In order, as a removal would leave them.
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.IsOver || !call.Owner.IsAlive)
                Spare.Push(call.Cleared());
            else
                calls[kept++] = call;
        }

        calls.RemoveRange(kept, calls.Count - kept);
    }

    private sealed class Call
    {
        public Component Owner { get; set; } = null!;
        public Action Method { get; set; } = null!;
        public float? Period { get; set; }
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Is(Component owner, Action? method) => !IsOver && Owner == owner && (method is null || Method == method);

        /// <summary>Lets go of what it called, so that a spare keeps nothing alive.</summary>
        public Call Cleared()
        {
            (Owner, Method) = (null!, null!);
            return this;
        }
    }
}
