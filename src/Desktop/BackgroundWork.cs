namespace Bandbox.Desktop;

/// <summary>Makes pictures and sounds a few at a time, which leaves a core for the game and bounds the memory in use.</summary>
internal static class BackgroundWork
{
    private const int MostAtOnce = 4;

    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, MostAtOnce)).ConcurrentScheduler);

    public static Task<T> Run<T>(Func<T> work) => Workers.StartNew(work);
}
