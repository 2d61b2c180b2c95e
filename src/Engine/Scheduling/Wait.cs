namespace Bandbox.Engine;

/// <summary>What a routine yields. Every wait but a nested routine lasts at least until the next tick.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    // A task or a routine's run, waited for without a closure, and which of its runs that is.
    private readonly object? awaited;
    private readonly int generation;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, IEnumerator<Wait>? nested = null) =>
        (this.gameTime, this.realTime, this.condition, Nested) = (gameTime, realTime, condition, nested);

    private Wait(object? awaited, int generation) => (this.awaited, this.generation) = (awaited, generation);

    // What a round of a kept routine's steps ends with.
    private static readonly object EndOfRound = new();

    public static Wait NextTick => default;

    /// <summary>Ends a round of a <see cref="KeptRoutine"/>'s steps, which the next start goes on from.</summary>
    public static Wait RoundEnd => new(EndOfRound, 0);

    internal bool IsRoundEnd => awaited == EndOfRound;

    internal IEnumerator<Wait>? Nested { get; }

    internal bool IsOver =>
        Clock.Now + Clock.Tolerance >= gameTime && Clock.RealNow + Clock.Tolerance >= realTime && (condition?.Invoke() ?? true) && AwaitedIsOver;

    private bool AwaitedIsOver => awaited switch
    {
        Task task => task.IsCompleted,
        RoutineRun run => !run.IsRunningAs(generation),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(gameTime: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(nested: steps);

    public static Wait For(Routine routine) => new(routine.Handle.Run, routine.Handle.Generation);

    public static Wait For(Task task) => new(task, 0);
}
