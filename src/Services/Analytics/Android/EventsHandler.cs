/*
 * Forwards each analytics event to the Android library through one Java handle. Advertising events
 * are turned into parameters by OfBid and go through Log to "logEvent", while RecordImpression has
 * its own checks and calls "logAdImpressionEvent".
 */
using VKP.Core.Analytics;
using static VKP.Core.Analytics.EventValues;
using static VKP.Core.Analytics.IAdEvents;
using EngineLog = Bandbox.Engine.Log;

namespace com.velkora.analytics.android;

/// <summary>Turns analytics events into calls on the Android library.</summary>
public sealed class EventsHandler(IJavaHandle nativeInstance) : INamedEvents
{
    /// <summary>One impression never earns this much, so such a figure is an error.</summary>
    private const double RevenueCap = 0.1;

    /// <summary>
    /// Used only as a label in the log lines.
    /// </summary>
    private const string Platform = "Firebase";

    private readonly IJavaHandle _nativeInstance = nativeInstance;

    public void Log(string name) => _nativeInstance.Call("logEvent", name);

    public void Log(string name, Dictionary<string, object>? parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        // Flattens the entries into one array of alternating keys and values: a=x and b=y become
        // a, x, b, y. An empty dictionary gives an empty array.
        _nativeInstance.Call("logEvent", name, parameters.SelectMany(entry => new[] { entry.Key, Text(entry.Value) }).ToArray());
    }

    public void Requested(AdBidDetails bidDetails) => Log("ad_requested", OfBid(bidDetails));

    public void Loaded(AdBidDetails bidDetails) => Log("ad_loaded", OfBid(bidDetails));

    public void Shown(AdBidDetails bidDetails) => Log("ad_shown", OfBid(bidDetails));

    public void Clicked(AdBidDetails bidDetails) => Log("ad_clicked", OfBid(bidDetails));

    public void RewardGranted(AdBidDetails bidDetails) => Log("ad_rewarded", OfBid(bidDetails));

    public void LoadFailed(AdBidDetails bidDetails) => Log("ad_load_failed", OfBid(bidDetails));

    public void ShowFailed(AdBidDetails bidDetails) => Log("ad_show_failed", OfBid(bidDetails));

    public void RecordImpression(Dictionary<string, object> parameters)
    {
        // Exceptions from reading the parameters end in the log, but a JavaException passes on to
        // the caller.
        try
        {
            // The comparison is strict: 0.02 is forwarded, while 0.1 or more is dropped without a
            // note. NaN fails it too.
            if (ReadImpression(parameters) is not (var partner, var network, var adType, var placement, < RevenueCap and var revenue))
                return;

            _nativeInstance.Call("logAdImpressionEvent", partner, network, adType, placement, revenue, Currency);
            Note(Platform, "Ad impression recorded");
        }
        catch (Exception exception) when (exception is not JavaException)
        {
            Note(Platform, "Error in logging Record Impression");
            Note(Platform + " Error", exception.Message);
        }
    }

    /// <summary>
    /// EngineLog is an alias, needed because this class's own Log methods hide the engine's Log.
    /// </summary>
    private static void Note(string platform, string message) => EngineLog.Info($"VKP {platform} >> {message}");
}
