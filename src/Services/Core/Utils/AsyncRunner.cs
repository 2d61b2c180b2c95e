namespace VKP.Core.Utils;

/// <summary>A component whose awaited work is cancelled when it is destroyed, and whose failures end in the log.</summary>
public abstract class AsyncRunner : Component
{
    public delegate Task AsyncAction(CancellationToken token);

    public delegate Task<T> AsyncAction<T>(CancellationToken token);

    protected CancellationTokenSource CTokenSource { get; } = new();

    public Task RunAsync(AsyncAction action) => RunAsync<bool>(async token =>
    {
        await action(token);
        return true;
    });

    public async Task<T?> RunAsync<T>(AsyncAction<T> action)
    {
        try
        {
            return await action(CTokenSource.Token);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return default;
        }
    }

    protected override void OnDestroy() => CTokenSource.Cancel();
}
