namespace VKP.Ads.Helium;

internal static class KitCall
{
    /// <summary>Waits for an operation of the kit and hands over its result on the main thread. An exception becomes a result like any other failure.</summary>
    public static IEnumerator<Wait> Run<T>(Func<Task<T>> operation, Func<string, T> failure, Action<T> then)
    {
        var task = Start(operation);
        while (!task.IsCompleted)
            yield return Wait.NextTick;

        then(task.IsCompletedSuccessfully ? task.Result : failure(task.Exception?.GetBaseException().Message ?? "The operation was cancelled."));
    }

    private static Task<T> Start<T>(Func<Task<T>> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }
}
