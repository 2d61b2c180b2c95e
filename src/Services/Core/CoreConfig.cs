using VKP.Core.Modules;
using VKP.Core.Utils;

namespace VKP;

/// <summary>The first module to start: the frame rate, the maker's pages, the store and the privacy flag.</summary>
public sealed class CoreConfig : Module
{
    public enum Platform { Google_PlayStore, Amazon_AppStore, Apple_AppStore, DistributionPortal, LG_WebOS, Yandex, FB_Instant, Tizen }

    public int targetFrameRate = 60;

    public bool emulateDevice;
    public VKPManager.RuntimeType EmulateRuntime = VKPManager.RuntimeType.Android;
    public VKPManager.DeviceFormType EmulateDeviceForm = VKPManager.DeviceFormType.Mobile;
    public bool EmulatePointerActive;
    public List<string> simulatedInstalledApps = [];

    public string AmazonStoreASIN = "";
    public string AppleStoreAppId = "";
    public string APIToken = ServiceSettings.Current.ApiToken;

    public string PrivacyPolicyUrl = ServiceSettings.Current.PrivacyPolicyUrl;
    public string TermsOfServiceUrl = ServiceSettings.Current.TermsOfServiceUrl;
    public string FacebookUrl = ServiceSettings.Current.FacebookUrl;
    public string InstagramUrl = ServiceSettings.Current.InstagramUrl;
    public string YouTubeUrl = ServiceSettings.Current.YouTubeUrl;
    public string TwitterUrl = ServiceSettings.Current.TwitterUrl;

    public bool debugSymbols;
    public bool IsReleaseMode = true;

    /// <summary>The players are children: no user or device identifier is sent.</summary>
    public bool COPPA;

    public static CoreConfig? Instance { get; private set; }
    public static Func<CoreConfig, string, string, string>? OnGetStoreUrl { get; set; }
    public static Action? OnCheckIntegration { get; set; }

    public static Platform platform => Platform.Google_PlayStore;
    public static bool DebugSymbols => Instance is { debugSymbols: true };

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        Guarded(QuarnUtils.Init);
        Guarded(NotificationManager.Init);
    }

    public string GetStoreURL() => $"{ServiceSettings.Current.StoreHost}/store/apps/details?id={App.Identifier}";

    public string GetDeveloperPageURL() => ServiceSettings.Current.DeveloperPageUrl;

    public void SetCoppa() => COPPA = !COPPA;

    // Each start-up call is on its own, so that one that throws does not keep the other from running.
    private static void Guarded(Action start)
    {
        try
        {
            start();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    protected override void OnActivate()
    {
        Instance = this;
        App.TargetFrameRate = targetFrameRate;
    }
}
