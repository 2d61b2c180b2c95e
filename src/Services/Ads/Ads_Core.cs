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

    /// <summary>The maker's own advertisement, where a network supplies one.</summary>
    public static AdDelegate? VkNativeAd { get; protected set; }

    protected static VKLog logger => VKLog.Ads;

    public static void InitInterstitialAds()
    {
        vkNativeAdSkipsCount = NativeAdStart;
        VKPManager.Instance.StartRoutine(CacheNativeAdsConfig());
        if (IsSwitchedOn("enable_interstitial_ads"))
            Instance?.InitInterstitial();
    }

    public static void InitRewardedAds()
    {
        if (IsSwitchedOn("enable_rewarded_ads"))
            Instance?.InitRewarded();
    }

    public static void InitBannerAds()
    {
        if (IsSwitchedOn("enable_banner_ads"))
            Instance?.InitBanner();
    }

    protected abstract void InitInterstitial();

    protected abstract void InitRewarded();

    protected abstract void InitBanner();

    private static bool IsSwitchedOn(string key) => RC_Variable<bool>.Get(key).Value(true);
}
