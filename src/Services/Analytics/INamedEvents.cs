namespace VKP.Core.Analytics;

/// <summary>A back end that sends progress and resources as named custom events, and errors nowhere.</summary>
public interface INamedEvents : IAnalyticsEvents
{
    void IProgressionEvents.Started(string levelName, int score) => Started(levelName, Score(score));

    void IProgressionEvents.Started(string levelName, Dictionary<string, object>? customParams) => LogLevel("level_started", levelName, customParams);

    void IProgressionEvents.Completed(string levelName, int score) => Completed(levelName, Score(score));

    void IProgressionEvents.Completed(string levelName, Dictionary<string, object>? customParams) => LogLevel("level_completed", levelName, customParams);

    void IProgressionEvents.Failed(string levelName, int score) => Failed(levelName, Score(score));

    void IProgressionEvents.Failed(string levelName, Dictionary<string, object>? customParams) => LogLevel("level_failed", levelName, customParams);

    void IResourceEvents.Sink(int amount, string item, string itemType, Dictionary<string, object>? customParams) =>
        LogResource("resource_sink", amount, item, itemType, customParams);

    void IResourceEvents.Source(int amount, string item, string itemType, Dictionary<string, object>? customParams) =>
        LogResource("resource_source", amount, item, itemType, customParams);

    void IErrorEvents.LogCritical(string message, Dictionary<string, object>? customParams) { }

    void IErrorEvents.LogDebug(string message, Dictionary<string, object>? customParams) { }

    void IErrorEvents.LogError(string message, Dictionary<string, object>? customParams) { }

    void IErrorEvents.LogWarning(string message, Dictionary<string, object>? customParams) { }

    void IErrorEvents.LogInfo(string message, Dictionary<string, object>? customParams) { }

    private static Dictionary<string, object> Score(int score) => new() { ["score"] = score };

    private void LogLevel(string name, string levelName, Dictionary<string, object>? customParams) =>
        LogJoined(name, new() { ["level_name"] = levelName }, customParams);

    private void LogResource(string name, int amount, string item, string itemType, Dictionary<string, object>? customParams) =>
        LogJoined(name, new() { ["amount"] = amount, ["item"] = item, ["item_type"] = itemType }, customParams);

    private void LogJoined(string name, Dictionary<string, object> parameters, Dictionary<string, object>? customParams)
    {
        foreach (var (key, value) in customParams ?? [])
            parameters[key] = value;

        Log(name, parameters);
    }
}
