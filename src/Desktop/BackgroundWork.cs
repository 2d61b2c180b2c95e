namespace Bandbox.Desktop;

/// <summary>Makes pictures and sounds a few at a time, which leaves a core for the game and bounds the memory in use.</summary>
internal static class BackgroundWork
{
    private const int MostAtOnce = 4;

    private static readonly CancellationTokenSource Exiting = new();
    private static readonly ConcurrentExclusiveSchedulerPair Workers = new(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, MostAtOnce));

    static BackgroundWork() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();

    public static Task<T> Run<T>(Func<T> work) => Task.Factory.StartNew(work, Exiting.Token, TaskCreationOptions.None, Workers.ConcurrentScheduler);

    // A thread that is still in native code while the process takes its libraries apart can crash it.
    private static void Stop()
    {
        Exiting.Cancel();
        Workers.Complete();
        Workers.Completion.Wait();
    }
}
