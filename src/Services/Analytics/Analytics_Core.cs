/*
 * Gives callers one static door to analytics. The five properties expose the same EventsMuliplexer
 * through different interfaces, and the named helpers build their parameters and go through Send
 * to Custom. Init should run early, before other threads raise events.
 */
using VKP.Core.Analytics;

namespace VKP.Core.Modules;

/// <summary>Where all analytics events are raised. One raised before a back end has started is lost for that back end.</summary>
public static class Analytics_Core
{
    public static ICustomEvents Custom => EventsMuliplexer.Instance;
    public static IAdEvents Ad => EventsMuliplexer.Instance;
    public static IProgressionEvents Progression => EventsMuliplexer.Instance;
    public static IResourceEvents Resource => EventsMuliplexer.Instance;
    public static IErrorEvents Error => EventsMuliplexer.Instance;

    /// <summary>Makes the fan-out before any other thread can ask for it.</summary>
    public static void Init() => _ = EventsMuliplexer.Instance;

    /// <summary>
    /// Nothing here checks that this is the first launch; the caller must.
    /// </summary>
    public static void FirstLaunch() => Send(
        "first_launch",
        ("runtime", VKPManager.Runtime),
        ("app_store", VKPManager.AppStore),
        ("device_form", VKPManager.DeviceForm),
        ("device_model_name", Device.Current.Facts.Model));

    public static void PromoVideoClicked(string? sceneLocation, string? promotedPackage) =>
        Send("promo_click", ("location", sceneLocation), ("package", promotedPackage));

    public static void PromoVideoStatus(string? promotedPackage) => Send("promo_status", ("package", promotedPackage));

    public static void PromoInitializationStatus(string status) => Send("promo_init_status", ("status", status));

    public static void NetworkResponseStatus(string url, string responseStatus, string responseCode) =>
        Send("network_response_status", ("url", url), ("response_status", responseStatus), ("response_code", responseCode));

    /// <summary>
    /// A null value is sent as an empty string, so PromoVideoStatus(null) still carries "package".
    /// Keys must differ within one event, or ToDictionary throws.
    /// </summary>
    private static void Send(string name, params (string Key, object? Value)[] parameters) =>
        Custom.Log(name, parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value ?? ""));
}
