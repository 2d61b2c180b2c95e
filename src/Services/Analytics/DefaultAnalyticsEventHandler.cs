using static VKP.Core.Analytics.IAdEvents;

namespace VKP.Core.Analytics;

/// <summary>A back end that ignores every event.</summary>
public sealed class DefaultAnalyticsEventHandler : IAnalyticsEvents
{
    public static readonly DefaultAnalyticsEventHandler Instance = new();

    public void Log(string name) { }

    public void Log(string name, Dictionary<string, object>? parameters) { }

    public void Requested(AdBidDetails bidDetails) { }

    public void Loaded(AdBidDetails bidDetails) { }

    public void Shown(AdBidDetails bidDetails) { }

    public void Clicked(AdBidDetails bidDetails) { }

    public void RewardGranted(AdBidDetails bidDetails) { }

    public void LoadFailed(AdBidDetails bidDetails) { }

    public void ShowFailed(AdBidDetails bidDetails) { }

    public void RecordImpression(Dictionary<string, object> parameters) { }

    public void Started(string levelName, int score) { }

    public void Started(string levelName, Dictionary<string, object>? customParams) { }

    public void Completed(string levelName, int score) { }

    public void Completed(string levelName, Dictionary<string, object>? customParams) { }

    public void Failed(string levelName, int score) { }

    public void Failed(string levelName, Dictionary<string, object>? customParams) { }

    public void Sink(int amount, string item, string itemType, Dictionary<string, object>? customParams) { }

    public void Source(int amount, string item, string itemType, Dictionary<string, object>? customParams) { }

    public void LogCritical(string message, Dictionary<string, object>? customParams) { }

    public void LogDebug(string message, Dictionary<string, object>? customParams) { }

    public void LogError(string message, Dictionary<string, object>? customParams) { }

    public void LogWarning(string message, Dictionary<string, object>? customParams) { }

    public void LogInfo(string message, Dictionary<string, object>? customParams) { }
}
