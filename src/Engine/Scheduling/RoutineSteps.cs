using System.Collections;

namespace Bandbox.Engine;

/// <summary>
/// The steps of a routine that runs again and again, written out by hand so that they can be kept: a compiler-built
/// routine is a new object every time it starts. <see cref="Next"/> runs the step numbered <see cref="Step"/> and says
/// what to wait for before the one after; null ends the run. Keep them in a <see cref="RoutineSteps{T}"/>, which hands
/// out only steps that no routine is running.
/// </summary>
public abstract class RoutineSteps : IEnumerator<Wait>
{
    /// <summary>The step that runs next. Set it to jump.</summary>
    protected int Step { get; set; }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    internal bool IsFree { get; private set; } = true;

    public bool MoveNext()
    {
        if (IsFree || Next() is not { } wait)
            return false;

        Current = wait;
        return true;
    }

    public void Reset() => Step = 0;

    /// <summary>Called when they end, which frees them for the next run.</summary>
    public void Dispose() => Release();

    /// <summary>For a routine that ended by being stopped, or never started.</summary>
    internal void Release() => (IsFree, Current) = (true, default);

    internal void Take() => (IsFree, Step) = (false, 0);

    protected abstract Wait? Next();
}

/// <summary>Steps of one kind, kept by their owner: each start takes some that are not running, or makes them.</summary>
public sealed class RoutineSteps<T> where T : RoutineSteps
{
    private readonly Func<T> make;
    private readonly List<T> kept;

    /// <param name="ready">How many to make now: as many as the owner expects to run at once.</param>
    public RoutineSteps(Func<T> make, int ready = 1)
    {
        (this.make, kept) = (make, new(ready));
        for (var i = 0; i < ready; i++)
            kept.Add(make());
    }

    /// <summary>Steps ready to run from the first, for the caller to fill in and start at once.</summary>
    public T Take()
    {
        foreach (var steps in kept)
        {
            if (steps.IsFree)
                return Taken(steps);
        }

        var made = make();
        kept.Add(made);
        return Taken(made);
    }

    private static T Taken(T steps)
    {
        steps.Take();
        return steps;
    }
}
