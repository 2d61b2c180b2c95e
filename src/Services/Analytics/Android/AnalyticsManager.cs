/*
 * Links the game's analytics to the Android library: Init calls its "init", fetches its instance
 * and registers an EventsHandler around it.
 */
using VKP;
using VKP.Core.Analytics;
using VKP.Core.Modules;

namespace com.velkora.analytics.android;

/// <summary>Starts the analytics library on the Android side and makes it a back end.</summary>
public sealed class AnalyticsManager : Module
{
    public const string ClassName = "com.velkora.analytics.AnalyticsManager";

    public string flurryApiKey = ServiceSettings.Current.FlurryApiKey;
    public string appsflyerDevKey = ServiceSettings.Current.AppsflyerDevKey;

    private IJavaHandle? _nativeInstance;

    public static event Action<Dictionary<string, string>>? OnSaveConfig;

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        // A failure is logged and not passed on, so the game starts without this back end.
        try
        {
            using var library = Java.Bridge.Class(ClassName);
            library.Call("init");
            // Unlike the class handle, this one is not disposed here, because the registered
            // handler calls through it from now on.
            _nativeInstance = library.Call<IJavaHandle>("getInstance");
            EventsMuliplexer.RegisterListener(new EventsHandler(_nativeInstance));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void SaveConfig() => OnSaveConfig?.Invoke(new() { ["flurry_api_key"] = flurryApiKey, ["appsflyer_dev_key"] = appsflyerDevKey });

    protected override void OnActivate()
    {
    }
}
