/*
 * Works out the platform, store and form of the device and answers questions about them.
 * DetectEnvironment stores the results in static properties, and checks such as IsTV and IsWindows
 * read those instead of detecting again. Until it has run, the properties hold their zero values,
 * so IsTV and IsMobile are false.
 */
using System.Globalization;
using VKP.Core.Natives.Android;

namespace VKP;

// What kind of device this is.
public sealed partial class VKPManager
{
    public enum RuntimeType { Other, Android, iOS, WebGL, Windows, MacOS, Linux, tvOS, Tizen }

    public enum AppStoreType { Other, Amazon, Google, Apple, LG, Samsung, Roku, Yandex, FBInstant, Tizen }

    public enum DeviceFormType { Unknown, Mobile, Desktop, TV, Console, Server }

    public static RuntimeType Runtime { get; private set; }
    public static AppStoreType AppStore { get; private set; }
    public static DeviceFormType DeviceForm { get; private set; }
    public static bool IsPointerActive { get; private set; }

    /// <summary>In lower case; null until start-up.</summary>
    public static string? DeviceModelName { get; private set; }

    /// <summary>
    /// The creation time of the running executable's file, or of the app's folder when the process
    /// path is unknown. It depends on when that file was put on disk, and its format follows the
    /// current culture.
    /// </summary>
    public static string CompilatioTime => File.GetCreationTime(Environment.ProcessPath ?? AppContext.BaseDirectory).ToString(CultureInfo.CurrentCulture);

    public static void DetectEnvironment()
    {
        Runtime = GetRuntimeType();
        AppStore = GetAppStoreType();
        // Has to precede the two IsTV calls below, which read DeviceForm; otherwise a television
        // would be given a pointer and keys.
        DeviceForm = GetDeviceFormType();
        IsPointerActive = !IsTV();
        Bandbox.Engine.Ui.TextField.DeviceHasKeys = !IsTV();
        log.Log($"Runtime : {Runtime}");
        log.Log($"AppStore : {AppStore}");
        log.Log($"DeviceForm : {DeviceForm}");
        log.Log($"PointerActive : {IsPointerActive}");
    }

    public static RuntimeType GetRuntimeType() => Device.Current.Facts.Platform switch
    {
        HostPlatform.MacOS => RuntimeType.MacOS,
        HostPlatform.Windows => RuntimeType.Windows,
        HostPlatform.IPhone => RuntimeType.iOS,
        HostPlatform.Android => RuntimeType.Android,
        HostPlatform.Linux => RuntimeType.Linux,
        HostPlatform.Web => RuntimeType.WebGL,
        HostPlatform.TvOS => RuntimeType.tvOS,
        _ => RuntimeType.Other,
    };

    /// <summary>
    /// Fixed, whatever the device; IsFireTV and IsAppleTV test the stored value.
    /// </summary>
    public static AppStoreType GetAppStoreType() => AppStoreType.Google;

    public static DeviceFormType GetDeviceFormType()
    {
        var facts = Device.Current.Facts;
        // Televisions are tested first, so that one whose platform also counts as mobile is still
        // TV. Words match anywhere and in any case: "tvOS 17" contains "tvos".
        if (Has(facts.Model, "aft") || Has(facts.Model, "aeohy") || Has(facts.OperatingSystem, "tvos"))
            return DeviceFormType.TV;
        // The text tests also catch a web build whose system names Windows or a Mac, although its
        // platform is Web.
        if (Has(facts.OperatingSystem, "windows") || Has(facts.GraphicsVendor, "microsoft") || Has(facts.OperatingSystem, "mac") || IsComputer(facts.Platform))
            return DeviceFormType.Desktop;

        return facts.IsMobilePlatform ? DeviceFormType.Mobile : facts.IsConsolePlatform ? DeviceFormType.Console : DeviceFormType.Unknown;

        static bool Has(string fact, string word) => fact.Contains(word, StringComparison.OrdinalIgnoreCase);

        // Whatever the system calls itself: a Linux computer's says nothing of the kind.
        static bool IsComputer(HostPlatform platform) => platform is HostPlatform.Windows or HostPlatform.MacOS or HostPlatform.Linux;
    }

    public static bool IsTV() => DeviceForm == DeviceFormType.TV;

    public static bool IsMobile() => DeviceForm == DeviceFormType.Mobile;

    public static bool IsFireTV() => IsTV() && AppStore == AppStoreType.Amazon;

    public static bool IsAppleTV() => IsTV() && AppStore == AppStoreType.Apple;

    public static bool IsWindows() => Runtime == RuntimeType.Windows;

    public static bool IsMacOS() => Runtime == RuntimeType.MacOS;

    /// <summary>
    /// An ordinal match is enough because Init stores the name in lower case; before that it is
    /// null and the answer is false.
    /// </summary>
    public static bool IsAmazonDevice() => DeviceModelName?.StartsWith("amazon", StringComparison.Ordinal) ?? false;

    public static string GetPlatformString() => "google";

    /// <summary>
    /// The app's own identifier is added last, so the list is never empty.
    /// </summary>
    public static List<string> GetInstalledApps() => [.. AndroidBridge.GetListOfInstalledApps(), App.Identifier];
}
