namespace Bandbox.Engine;

/// <summary>What a routine yields. Every wait but a nested routine lasts at least until the next tick.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, IEnumerator<Wait>? nested = null) =>
        (this.gameTime, this.realTime, this.condition, Nested) = (gameTime, realTime, condition, nested);

    public static Wait NextTick => default;

    internal IEnumerator<Wait>? Nested { get; }

    internal bool IsOver =>
        Clock.Now + Clock.Tolerance >= gameTime && Clock.RealNow + Clock.Tolerance >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(gameTime: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(nested: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
