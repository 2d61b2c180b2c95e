namespace Bandbox.Engine;

/// <summary>
/// A sequence that reads top to bottom and pauses at each <see cref="Wait"/>. It ends with its object's activity. Runs
/// are reused once over, so a handle kept from an earlier one reads as ended and stops nothing.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineRun? run;
    private readonly int generation;

    internal Routine(RoutineRun run) => (this.run, generation) = (run, run.Generation);

    public bool IsRunning => run is not null && run.IsRunningAs(generation);

    public void Stop()
    {
        if (IsRunning)
            run!.Stop();
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps) => RoutineRun.Start(owner, steps);

    internal static void StopAll(Component owner) => RoutineRun.StopAll(owner);

    internal static void ResumeAll() => RoutineRun.ResumeAll();

    /// <summary>For a wait that lasts while the routine runs.</summary>
    internal (RoutineRun? Run, int Generation) Handle => (run, generation);
}

/// <summary>The state of one routine, kept for the next once it has ended.</summary>
internal sealed class RoutineRun
{
    private Component owner = null!;

    // The steps running now, and those that wait for them to end. Most routines nest nothing, so a routine takes that
    // stack only when it nests and gives it back as it ends, and there are only as many stacks as routines nesting at once.
    private IEnumerator<Wait>? current;
    private Stack<IEnumerator<Wait>>? outer;
    private Wait wait;
    private long waitingSince;
    private bool isRunning;

    /// <summary>Counts the routines this one has been, so that a handle can tell whether it is still the one it was given.</summary>
    public int Generation { get; private set; }

    private static List<RoutineRun> All => field ??= [];

    // Every pitch starts dozens of routines, so those that have ended are kept for the next.
    private static Stack<RoutineRun> Spare => field ??= new();

    private static Stack<Stack<IEnumerator<Wait>>> SpareStacks => field ??= new();

    public static void KeepSpares(int count) => Spares.TopUp(All, Spare, count);

    public bool IsRunningAs(int generation) => isRunning && Generation == generation;

    public void Stop() => isRunning = false;

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.IsAlive || !owner.SceneObject.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.SceneObject.Name}'.");
            Release(steps);
            return default;
        }

        var routine = Spare.TryPop(out var spare) ? spare : new();
        (routine.owner, routine.current, routine.isRunning) = (owner, steps, true);
        All.Add(routine);
        var handle = new Routine(routine);
        routine.Resume(isStarting: true);
        return handle;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    public static void ResumeAll()
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].isRunning && all[i].waitingSince < Clock.TickCount)
                all[i].Resume(isStarting: false);
        }

        // In order, as a removal would leave them.
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var routine = all[i];
            if (routine.isRunning)
            {
                all[kept++] = routine;
                continue;
            }

            routine.Retire();
            Spare.Push(routine);
        }

        all.RemoveRange(kept, all.Count - kept);
    }

    /// <summary>Lets go of all it held, so that a spare keeps nothing alive, and disowns the handles given out.</summary>
    private void Retire()
    {
        Generation++;
        Release(current);
        if (outer is not null)
        {
            while (outer.Count > 0)
                Release(outer.Pop());

            SpareStacks.Push(outer);
        }

        (owner, current, wait, outer) = (null!, null, default, null);
    }

    // Kept steps of a routine that was stopped are free for the next; those of one that ended freed themselves.
    private static void Release(IEnumerator<Wait>? steps) => (steps as RoutineSteps)?.Release();

    private void Resume(bool isStarting)
    {
        using var probe = AllocationProbe.Enter(current);
        try
        {
            if (isStarting || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        while (isRunning && current is { } frame)
        {
            if (!frame.MoveNext())
            {
                frame.Dispose();
                current = outer is { Count: > 0 } ? outer.Pop() : null;
            }
            else if (frame.Current.Nested is { } nested)
            {
                (outer ??= SpareStacks.TryPop(out var spare) ? spare : new()).Push(frame);
                current = nested;
            }
            else
            {
                (wait, waitingSince) = (frame.Current, Clock.TickCount);
                return;
            }
        }

        Stop();
    }
}
