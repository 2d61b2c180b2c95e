using VKP;
using VKP.Ads;
using VKP.Core.Ads;

namespace EditorAds;

/// <summary>Test advertisements for development builds, which need no service. In other builds it makes no units.</summary>
public sealed class AdNetwork_Editor : AdNetwork
{
    public const string Name = "Editor";

    /// <summary>On the developer's own machine, when it stands in for no device.</summary>
    public bool EnabledForEditor;

    public bool EnabledForDevice;
    public List<VKPManager.DeviceFormType> EnableAdsForDeviceType = [];

    public bool CanShowAds { get; private set; }

    private static DeviceFacts Facts => Device.Current.Facts;

    public bool AdsEnabled() => Facts.IsDevelopmentBuild && (Facts.IsMobilePlatform || Facts.IsConsolePlatform ? EnabledForDevice : EnabledForEditor);

    public override void Init(AdManager manager)
    {
        CanShowAds = AdsEnabled() && EnableAdsForDeviceType.Contains(VKPManager.DeviceForm);
        if (Facts.IsDevelopmentBuild)
            (adManager, networkName) = (manager, Name);
    }

    public override AdDelegate? CreateInterstitialDelegate(AdDelegateMetadata? entry) => CreateUnit(isRewarded: false);

    public override AdDelegate? CreateRewardedDelegate(AdDelegateMetadata? entry) => CreateUnit(isRewarded: true);

    public override List<BannerDelegate>? CreateBannerDelegates() => null;

    private EditorAdDelegate? CreateUnit(bool isRewarded) => CanShowAds ? new(AdsEnabled, isRewarded) { cacheLimit = AdDelegateMetadata.DefaultCacheLimit } : null;
}
