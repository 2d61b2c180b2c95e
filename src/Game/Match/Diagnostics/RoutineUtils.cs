namespace Bandbox.Game;

/// <summary>Runs a callback after a wait, for code that has no component of its own.</summary>
public sealed class RoutineUtils : Component
{
    public static RoutineUtils? instance { get; private set; }

    public Routine WaitUntillCondnIsMet(Func<bool> condition, Action? callback) => StartRoutine(After(Wait.Until(condition), callback));

    public Routine WaitUntillGivenTime(float seconds, Action? callback) => StartRoutine(After(Wait.Seconds(seconds), callback));

    protected override void OnWake()
    {
        if (instance is not { IsAlive: true })
            instance = this;
    }

    private static IEnumerator<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
