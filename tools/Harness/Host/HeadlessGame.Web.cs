using System.Runtime.CompilerServices;

namespace Bandbox.Harness;

// Real servers answer in real time, which the hand-driven clock knows nothing about.
public sealed partial class HeadlessGame
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Like <see cref="RunUntil"/>, for a condition that waits on another thread.</summary>
    public void RunOnlineUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string expectation = "")
    {
        if (!SpinWait.SpinUntil(IsMet, Patience))
            throw new TimeoutException($"Never true: {expectation}\n{string.Join('\n', Log.Lines.TakeLast(12))}");

        bool IsMet()
        {
            Frame();
            return condition();
        }
    }

    /// <summary>Starts something awaitable as part of the game and runs frames until it has ended.</summary>
    public T Await<T>(Func<Task<T>> start)
    {
        Task<T>? task = null;
        GameLoop.Run(() => task = start());
        RunOnlineUntil(() => task!.IsCompleted);
        return task!.GetAwaiter().GetResult();
    }
}
