namespace VKP.Core.Natives.Android;

/// <summary>Calls on the Android side. None of them fails: a failure is logged and a fallback answered.</summary>
public static class AndroidBridge
{
    public const string ClassName = "com.vkp.android.VKP_AndroidBridge";

    private static IJavaHandle? eClass;
    private static bool reportedReadyToUse;

    public static IJavaHandle NativeClass() => eClass ??= Java.Bridge.Class(ClassName);

    public static string[] GetListOfInstalledApps() => Ask<string[]>([], "a_getListOfInstalledApps");

    public static string GetAppLauncher() => Ask("", "getAppLauncher");

    public static void LaunchApp(string packageName) => Tell("launchApp", packageName);

    /// <returns>An IANA name such as "Europe/London".</returns>
    public static string GetTimeZone() => Ask("", "getCurrentTimezone");

    public static bool IsAppInstalled(string packageId) => Ask(false, "isAppInstalled", packageId);

    public static bool IsInternetConnected() => Guarded(() => NativeClass().Call<bool>("isInternetConnected"), false, Console.WriteLine);

    public static void OpenUrl(string url) => Tell("openUrl", url);

    public static void RunCrashFix() => Tell("runUnityCrashFix", new CrashFixProxy());

    /// <summary>The Android side hears this once; a call that failed is tried again next time.</summary>
    public static void ReportReadyToUse() => reportedReadyToUse = reportedReadyToUse || Tell("reportReadyToUse");

    public static void scheduleNotification(string config) => Tell("scheduleNotification", config);

    private static T Ask<T>(T fallback, string method, params object?[] arguments) => Guarded(() => NativeClass().Call<T>(method, arguments), fallback);

    private static bool Tell(string method, params object?[] arguments) => Guarded(
        () =>
        {
            NativeClass().Call(method, arguments);
            return true;
        },
        false);

    private static T Guarded<T>(Func<T> call, T fallback, Action<object>? report = null)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            if (report is null)
                Log.Exception(exception);
            else
                report(exception);

            return fallback;
        }
    }
}

public sealed class CrashFixProxy() : JavaProxy("com.vkp.android.CrashFixProxy")
{
    public void FixedCrash() => Log.Info("CRASH FIX PATCH EXECUTED");
}
