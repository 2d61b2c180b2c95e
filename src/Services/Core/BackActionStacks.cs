using VKP.Core.Modules;

namespace VKP;

/// <summary>A named answer to the back key. The callback sets the two flags anew on each press.</summary>
public sealed class Handler(string id, Action<Handler> callback)
{
    public string Id => id;
    public Action<Handler> Callback => callback;

    /// <summary>Stays registered after this press.</summary>
    public bool KeepAlive { get; set; }

    /// <summary>The next older handler gets this press too.</summary>
    public bool PassForward { get; set; }

    public void Invoke()
    {
        KeepAlive = PassForward = false;
        Callback(this);
    }
}

/// <summary>Routes the back key to the newest handler.</summary>
public static class BackActionStacks
{
    private static Dictionary<string, Handler> handlers => field ??= [];
    private static LinkedList<Handler> handlersStack => field ??= [];

    public static void Push(string id, Action callback) => Push(id, _ => callback());

    public static void Push(string id, Action<Handler> callback)
    {
        Pop(id);
        handlersStack.AddFirst(handlers[id] = new(id, callback));
    }

    public static void Pop(string id)
    {
        if (handlers.Remove(id, out var handler))
            handlersStack.Remove(handler);
    }

    /// <summary>Newest first.</summary>
    public static string[] GetStackIds() => [.. handlersStack.Select(handler => handler.Id)];

    public static void OnBackAction()
    {
        if (ProxyAnalytics_Core.IsDialogBoxShowing)
            return;

        foreach (var handler in handlersStack.ToArray())
        {
            handler.Invoke();
            if (!handler.KeepAlive)
                Pop(handler.Id);
            if (!handler.PassForward)
                return;
        }
    }
}
