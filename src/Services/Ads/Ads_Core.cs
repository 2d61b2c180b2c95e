using VKP.Core.Ads;
using VKP.Core.Logging;
using VKP.RemoteConfiguration;

namespace VKP.Core.Modules;

/// <summary>Where screens ask for advertisements, and the base of the module that builds the units.</summary>
public abstract partial class Ads_Core : Module
{
    /// <summary>A further say on whether an advertisement may show.</summary>
    public delegate bool BoolDelegate();

    /// <summary>Seconds from one full-screen advertisement to the next interstitial.</summary>
    public int interstitialTimeInterval = 30;

    public bool autoLoadInterstitial = true;

    public static Ads_Core? Instance { get; protected set; }

    // Null until the advertising configuration has arrived, and for good where that kind is switched off.
    public static AdDelegate? Interstitial { get; protected set; }
    public static AdDelegate? RewardedAd { get; protected set; }
    public static BannerDelegate? Banner { get; protected set; }

    /// <summary>The module has asked for the advertising configuration, and the waterfalls are still to be built.</summary>
    public static bool IsAwaitingConfiguration { get; protected set; }

    /// <summary>The maker's own advertisement, where a network supplies one.</summary>
    public static AdDelegate? VkNativeAd { get; protected set; }

    protected static VKLog logger => VKLog.Ads;

    public static void InitInterstitialAds()
    {
        vkNativeAdSkipsCount = NativeAdStart;
        VKPManager.Instance.StartRoutine(CacheNativeAdsConfig());
        FollowSwitch("enable_interstitial_ads", () => Interstitial is not null, () => Instance?.InitInterstitial(), () =>
        {
            Interstitial?.StopLoading();
            Interstitial = null;
        });
    }

    public static void InitRewardedAds() => FollowSwitch("enable_rewarded_ads", () => RewardedAd is not null, () => Instance?.InitRewarded(), () =>
    {
        RewardedAd?.StopLoading();
        RewardedAd = null;
    });

    public static void InitBannerAds() => FollowSwitch(
        "enable_banner_ads",
        () => Banner is not null,
        () =>
        {
            Instance?.InitBanner();
            ReconsiderBanner();
        },
        () =>
        {
            Banner = null;
            ReconsiderBanner();
        });

    // A screen may already have said where the player is, and so whether a banner belongs there.
    private static void ReconsiderBanner()
    {
        if (VKPManager.CurrentSceneLocation is { } location)
            RegisterSceneLocation(location);
    }

    protected abstract void InitInterstitial();

    protected abstract void InitRewarded();

    protected abstract void InitBanner();

    private static bool IsSwitchedOn(string key) => RC_Variable<bool>.Get(key).Value(true);

    /// <summary>
    /// Builds a kind of advertisement, or leaves it out, by its remote switch: now, and again when the remote
    /// configuration arrives, which may be after the advertising configuration.
    /// </summary>
    private static void FollowSwitch(string key, Func<bool> isBuilt, Action build, Action drop)
    {
        Apply();
        if (!RemoteConfig_Core.IsInitialized)
            RemoteConfig_Core.RegisterConfigUpdateListener(_ => Apply());

        void Apply()
        {
            var isOn = IsSwitchedOn(key);
            if (isOn == isBuilt())
                return;

            if (isOn)
                build();
            else
                drop();
        }
    }
}
