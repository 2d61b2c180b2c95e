using System.Collections;

namespace Bandbox.Engine;

/// <summary>
/// A routine that its owner starts again and again, whose steps are made once. The steps go round a loop, and each round
/// ends with <see cref="Wait.RoundEnd"/>; the next start goes on from there, at the top of the loop. A round that was
/// stopped part of the way through is dropped, and the next start makes the steps afresh. Starting it while a round
/// still runs starts a second one beside it, as two separate routines would.
/// </summary>
public sealed class KeptRoutine : IEnumerator<Wait>
{
    private readonly Component owner;
    private readonly Func<IEnumerator<Wait>> makeSteps;
    private IEnumerator<Wait> steps;
    private Routine round;
    private bool isAtRoundEnd = true;

    /// <summary>Made with its owner, so that the steps are ready before the first start.</summary>
    public KeptRoutine(Component owner, Func<IEnumerator<Wait>> makeSteps) =>
        (this.owner, this.makeSteps, steps) = (owner, makeSteps, makeSteps());

    Wait IEnumerator<Wait>.Current => steps.Current;

    object IEnumerator.Current => steps.Current;

    public Routine Start()
    {
        if (round.IsRunning)
            return owner.StartRoutine(new KeptRoutine(owner, makeSteps).Started());

        return round = owner.StartRoutine(Started());
    }

    bool IEnumerator.MoveNext()
    {
        using var probe = AllocationProbe.Enter(steps);
        if (!steps.MoveNext())
            return false;

        isAtRoundEnd = steps.Current.IsRoundEnd;
        return !isAtRoundEnd;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    // The steps outlive each round; only a round cut short lets go of them, at the next start.
    void IDisposable.Dispose()
    {
    }

    private KeptRoutine Started()
    {
        if (!isAtRoundEnd)
        {
            steps.Dispose();
            steps = makeSteps();
        }

        isAtRoundEnd = false;
        return this;
    }
}
