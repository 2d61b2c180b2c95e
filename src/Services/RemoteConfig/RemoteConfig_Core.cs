using VKP.Core.DataManagement;
using VKP.Core.Logging;

namespace VKP.Core.Modules;

/// <summary>Tells its listeners when the remote configuration, which is fetched once a launch, has arrived.</summary>
public abstract class RemoteConfig_Core : Module
{
    // The service's environment for each store.
    public string GooglePlay = "";
    public string Amazon = "";
    public string iOS = "";
    public string tvOS = "";

    public string Development = "";
    public bool useDevelopmentEnvironment;

    private static event Action<IDataSource>? OnConfigUpdated;

    public static RemoteConfig_Core? Instance { get; protected set; }

    /// <summary>The fetch has ended, well or badly.</summary>
    public static bool IsInitialized { get; protected set; }

    protected static VKLog logger => VKLog.RemoteConfig;

    private static IDataSource? Fetched => IsInitialized ? Instance as IDataSource : null;

    /// <summary>A listener that comes after the fetch is called at once.</summary>
    public static void RegisterConfigUpdateListener(Action<IDataSource> listener)
    {
        OnConfigUpdated += listener;
        if (Fetched is { } source)
            listener(source);
    }

    public static void UnregisterConfigUpdateListener(Action<IDataSource> listener) => OnConfigUpdated -= listener;

    protected static void TriggerConfigUpdated()
    {
        logger.Log("RemoteConfig >> RequestUpdate()");
        if (Fetched is not { } source)
            return;

        logger.Log("RemoteConfig >> OnConfigUpdated");
        OnConfigUpdated?.Invoke(source);
    }
}
