/*
 * Answers Java calls by name. Class picks the answering method for a known class and wraps it in a
 * Handle, whose Call passes the method name and arguments to that method's switch. Calls worth
 * keeping go through Record to the one journal, and unlisted names throw a JavaException. New
 * throws for every class.
 */
using System.Net.NetworkInformation;
using com.velkora.analytics.android;
using VKP.Core.Natives.Android;

namespace Bandbox.Scenes;

/// <summary>
/// Stands in for the Java side. It answers what a desktop can, keeps analytics and notifications in a local journal,
/// and reports every other class, the web views and the dialog among them, as missing.
/// </summary>
public sealed class JavaStandIn : IJavaBridge
{
    private readonly Journal journal = new("android.jsonl");

    public IJavaHandle Class(string name) => name switch
    {
        AndroidBridge.ClassName => new Handle(AnswerForDevice),
        AnalyticsManager.ClassName => new Handle(AnswerForAnalytics),
        _ => throw Missing(name),
    };

    public IJavaHandle New(string className, params object?[] arguments) => throw Missing(className);

    private static JavaException Missing(string name) => new($"This device has no '{name}'.");

    private static string LocalTimeZone()
    {
        var zone = TimeZoneInfo.Local;
        // Windows zone names are converted, so "Tokyo Standard Time" becomes "Asia/Tokyo". An id
        // that is already IANA, or has no counterpart, is returned unchanged.
        return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var name) ? name : zone.Id;
    }

    /// <summary>
    /// Null is the answer of a call that has no result, whereas an unlisted method throws. Since no
    /// app counts as installed, launchApp throws as well, naming the app it was asked for.
    /// </summary>
    private object? AnswerForDevice(string method, object?[] arguments) => method switch
    {
        "getCurrentTimezone" => LocalTimeZone(),
        "isInternetConnected" => NetworkInterface.GetIsNetworkAvailable(),
        "openUrl" => App.OpenAddress(arguments[0] as string),
        "a_getListOfInstalledApps" => Array.Empty<string>(),
        "isAppInstalled" => false,
        "getAppLauncher" => "",
        "launchApp" => throw Missing($"{arguments[0]}"),
        "runUnityCrashFix" or "reportReadyToUse" => null,
        "scheduleNotification" => Record(method, arguments),
        _ => throw Missing(method),
    };

    /// <summary>
    /// The instance gets the same answers as the class, so an event is recorded whichever of the
    /// two it is logged on.
    /// </summary>
    private object? AnswerForAnalytics(string method, object?[] arguments) => method switch
    {
        "init" => null,
        "getInstance" => new Handle(AnswerForAnalytics),
        "logEvent" or "logAdImpressionEvent" => Record(method, arguments),
        _ => throw Missing(method),
    };

    /// <summary>
    /// Returns null only so that it can serve as an arm of the switches above.
    /// </summary>
    private object? Record(string method, object?[] arguments)
    {
        journal.Add(method, arguments);
        return null;
    }

    private sealed class Handle(Func<string, object?[], object?> answer) : IJavaHandle
    {
        public object? Call(string method, params object?[] arguments) => answer(method, arguments);

        /// <summary>
        /// A handle owns nothing but a delegate, so there is nothing to release.
        /// </summary>
        public void Dispose()
        {
        }
    }
}
