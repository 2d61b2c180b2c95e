using VKP.RemoteConfiguration;

namespace VKP.Core.Modules;

// The maker's own advertisement, which shows on only some of the requests for it.
public abstract partial class Ads_Core
{
    private static int vkNativeAdSkipsCount;

    private static int NativeAdStart => RC_Variable<int>.Get("native_ad_start").Value(0);

    /// <param name="force">Shows it even if this request would be skipped.</param>
    /// <returns>True when it is being shown.</returns>
    public static bool ShowVkNativeAd(Action? afterAd, bool force = false)
    {
        var isSkipped = !force && vkNativeAdSkipsCount-- > 0;
        if (isSkipped || IsAnyShowing || VkNativeAd?.IsReady() != true)
        {
            Finish();
            return false;
        }

        RunShow(VkNativeAd.ShowAd(), Finish);
        vkNativeAdSkipsCount = Math.Max(0, RC_Variable<int>.Get("native_ad_interval").Value(0));
        return true;

        void Finish()
        {
            VkNativeAd?.LoadAd();
            afterAd?.Invoke();
        }
    }

    private static IEnumerator<Wait> CacheNativeAdsConfig()
    {
        while (!RemoteConfig_Core.IsInitialized)
            yield return Wait.NextTick;

        vkNativeAdSkipsCount = NativeAdStart;
    }
}
