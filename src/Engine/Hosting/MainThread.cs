using System.Collections.Concurrent;

namespace Bandbox.Engine;

/// <summary>Brings awaited work, and anything else posted from another thread, back to the start of the next tick.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    /// <summary>Take this on the main thread and hand it to the thread that will report back.</summary>
    public static MainThread Context => field ??= new();

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public void Post(Action action) => Post(_ => action(), null);

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        // Only what is waiting now: work that posts itself again must not hold up the tick.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Log.Guard(work, static posted => posted.Callback(posted.State));
    }
}
