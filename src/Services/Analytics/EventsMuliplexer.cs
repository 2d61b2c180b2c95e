using VKP.Core.Logging;
using static VKP.Core.Analytics.IAdEvents;

namespace VKP.Core.Analytics;

/// <summary>Passes each event to every back end, in the order they registered.</summary>
public sealed class EventsMuliplexer : IAnalyticsEvents
{
    /// <summary>Replaced, never changed, as a kit's thread may be walking it.</summary>
    private IAnalyticsEvents[] eventsListeners = [];

    private EventsMuliplexer()
    {
    }

    public static EventsMuliplexer Instance => field ??= new();

    private static VKLog logger => VKLog.Analytics;

    public static void RegisterListener(IAnalyticsEvents listener)
    {
        Instance.eventsListeners = [.. Instance.eventsListeners, listener];
        logger.Log("Registered listener: " + listener.GetType().FullName);
    }

    public static void UnregisterListener(IAnalyticsEvents listener)
    {
        Instance.eventsListeners = Array.FindAll(Instance.eventsListeners, other => other != listener);
        logger.Log("Unregistered listener: " + listener.GetType().FullName);
    }

    public void Log(string name) => Send(to => to.Log(name));

    public void Log(string name, Dictionary<string, object>? parameters) => Send(to => to.Log(name, parameters));

    public void Requested(AdBidDetails bidDetails) => Send(to => to.Requested(bidDetails));

    public void Loaded(AdBidDetails bidDetails) => Send(to => to.Loaded(bidDetails));

    public void Shown(AdBidDetails bidDetails) => Send(to => to.Shown(bidDetails));

    public void Clicked(AdBidDetails bidDetails) => Send(to => to.Clicked(bidDetails));

    public void RewardGranted(AdBidDetails bidDetails) => Send(to => to.RewardGranted(bidDetails));

    public void LoadFailed(AdBidDetails bidDetails) => Send(to => to.LoadFailed(bidDetails));

    public void ShowFailed(AdBidDetails bidDetails) => Send(to => to.ShowFailed(bidDetails));

    public void RecordImpression(Dictionary<string, object> parameters) => Send(to => to.RecordImpression(parameters));

    public void Started(string levelName, int score) => Send(to => to.Started(levelName, score));

    public void Started(string levelName, Dictionary<string, object>? customParams) => Send(to => to.Started(levelName, customParams));

    public void Completed(string levelName, int score) => Send(to => to.Completed(levelName, score));

    public void Completed(string levelName, Dictionary<string, object>? customParams) => Send(to => to.Completed(levelName, customParams));

    public void Failed(string levelName, int score) => Send(to => to.Failed(levelName, score));

    public void Failed(string levelName, Dictionary<string, object>? customParams) => Send(to => to.Failed(levelName, customParams));

    public void Sink(int amount, string item, string itemType, Dictionary<string, object>? customParams) => Send(to => to.Sink(amount, item, itemType, customParams));

    public void Source(int amount, string item, string itemType, Dictionary<string, object>? customParams) => Send(to => to.Source(amount, item, itemType, customParams));

    public void LogCritical(string message, Dictionary<string, object>? customParams) => Send(to => to.LogCritical(message, customParams));

    public void LogDebug(string message, Dictionary<string, object>? customParams) => Send(to => to.LogDebug(message, customParams));

    public void LogError(string message, Dictionary<string, object>? customParams) => Send(to => to.LogError(message, customParams));

    public void LogWarning(string message, Dictionary<string, object>? customParams) => Send(to => to.LogWarning(message, customParams));

    public void LogInfo(string message, Dictionary<string, object>? customParams) => Send(to => to.LogInfo(message, customParams));

    private void Send(Action<IAnalyticsEvents> call)
    {
        foreach (var listener in eventsListeners)
        {
            try
            {
                call(listener);
            }
            catch (Exception)
            {
                // Analytics must never disturb the game, nor one back end the next.
            }
        }
    }
}
