namespace VKP.Core.Utils;

/// <summary>A result that a routine waits for by yielding this. Any thread may set it.</summary>
public sealed class AsyncHandler<T>
{
    private volatile bool _wait = true;
    private T? _result;

    public event Action<T>? OnComplete;

    public T? GetResult => _result;
    public bool keepWaiting => _wait;

    public static implicit operator Wait(AsyncHandler<T> handler) => Wait.Until(() => !handler.keepWaiting);

    public void SetResult(T result)
    {
        _result = result;
        OnComplete?.Invoke(result);
        _wait = false;
    }
}
