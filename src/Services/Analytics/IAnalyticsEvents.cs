namespace VKP.Core.Analytics;

/// <summary>What an analytics back end implements.</summary>
public interface IAnalyticsEvents : ICustomEvents, IAdEvents, IProgressionEvents, IResourceEvents, IErrorEvents;

public interface ICustomEvents
{
    void Log(string name);

    void Log(string name, Dictionary<string, object>? parameters);
}

public interface IProgressionEvents
{
    void Started(string levelName, int score);

    void Started(string levelName, Dictionary<string, object>? customParams);

    void Completed(string levelName, int score);

    void Completed(string levelName, Dictionary<string, object>? customParams);

    void Failed(string levelName, int score);

    void Failed(string levelName, Dictionary<string, object>? customParams);
}

public interface IResourceEvents
{
    void Sink(int amount, string item, string itemType, Dictionary<string, object>? customParams);

    void Source(int amount, string item, string itemType, Dictionary<string, object>? customParams);
}

public interface IErrorEvents
{
    void LogCritical(string message, Dictionary<string, object>? customParams);

    void LogDebug(string message, Dictionary<string, object>? customParams);

    void LogError(string message, Dictionary<string, object>? customParams);

    void LogWarning(string message, Dictionary<string, object>? customParams);

    void LogInfo(string message, Dictionary<string, object>? customParams);
}
