namespace Bandbox.Engine;

/// <summary>A sequence that reads top to bottom and pauses at each <see cref="Wait"/>. It ends with its object's activity.</summary>
public sealed class Routine
{
    private readonly Component owner;

    // The steps running now, and those that wait for them to end: most routines nest nothing, so that stack comes late.
    private IEnumerator<Wait>? current;
    private Stack<IEnumerator<Wait>>? outer;
    private Wait wait;
    private long waitingSince;

    private Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    private static List<Routine> All => field ??= [];

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        if (!owner.IsAlive || !owner.SceneObject.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.SceneObject.Name}'.");
            return routine;
        }

        routine.IsRunning = true;
        routine.current = steps;
        All.Add(routine);
        routine.Resume(isStarting: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll()
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsRunning && all[i].waitingSince < Clock.TickCount)
                all[i].Resume(isStarting: false);
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isStarting)
    {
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
        while (IsRunning && current is { } frame)
        {
            if (!frame.MoveNext())
            {
                frame.Dispose();
                current = outer is { Count: > 0 } ? outer.Pop() : null;
            }
            else if (frame.Current.Nested is { } nested)
            {
                (outer ??= new()).Push(frame);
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
