namespace VKP.Analytics;

/// <summary>The port to the analytics and attribution kit. It calls back on a thread of its choice; code 0 is success.</summary>
public interface IAttributionKit
{
    void PreInitialize(string appKey);

    void Initialize(string appKey, AttributionSettings settings, AttributionRemoteSettings remoteSettings, Action<int, Dictionary<string, object>?> onAttribution, Action<int> onInitCompleted);

    /// <summary>Queues the event.</summary>
    void TrackCustomEvent(string name, Dictionary<string, object> parameters);

    /// <summary>Sends what is queued.</summary>
    void ReportImmediately();

    void TrackAdClick(AdClick click);

    void TrackAdImpression(AdImpression impression);
}

public sealed record AttributionSettings(
    bool IsLogging = false,
    bool IsDebugMode = false,
    bool IsGdprArea = false,
    bool PersonalisesAds = false,
    bool SharesAdUserData = false,
    bool ReportsOver2G = false,
    bool IsCoppa = false,
    bool IsKidsApp = false,
    int TrackingAuthorisationWait = 0);

/// <param name="MergeType">0 is the kit's default.</param>
public sealed record AttributionRemoteSettings(bool IsEnabled, int MergeType = 0, Dictionary<string, object>? CustomProperties = null);

public sealed record AdClick(string AdPlatform, int AdType, string AdId, string MediationPlatform);

public sealed record AdImpression(string AdPlatform, string MediationPlatform, string? AdAppId, string AdId, int AdType, double Ecpm, string Currency, bool IsRendered);
