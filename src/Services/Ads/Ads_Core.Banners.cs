/*
 * Shows or hides a banner as the player moves between named locations. Screens register a
 * position, and optionally a banner, for a location; RegisterSceneLocation then looks the current
 * one up and either requests its banner or hides what is active or loading. requestedBanner is
 * shared by these steps, so that a banner still loading can be stopped.
 */
using VKP.Core.Ads;

namespace VKP.Core.Modules;

// Banners follow the location that the screens announce.
public abstract partial class Ads_Core
{
    /// <summary>The last one asked for. Until it has loaded it is not the active banner, yet it may have to be called off.</summary>
    private static BannerDelegate? requestedBanner;

    /// <summary>
    /// Asked last, after the built-in checks; when unset, banners are allowed.
    /// </summary>
    public static BoolDelegate? CanShowBannerAd_Delegate { get; set; }

    public static bool CanShowBanner()
    {
        if (Instance is null || Banner is null)
            logger.LogError("Banner Ads not initialized yet");
        else if (VKPManager.IsTV())
            logger.Log("Ads are not allowed on TV");
        else if (ProxyAnalytics_Core.IsActivePeer())
            Log.Error("Player is active BrightData Peer");
        else
            return CanShowBannerAd_Delegate?.Invoke() ?? true;

        return false;
    }

    /// <param name="banner">Null for the default banner.</param>
    public static void RegisterBannerSceneLocation(string? sceneLocation, BannerDelegate.Position position, BannerDelegate? banner)
    {
        if (string.IsNullOrEmpty(sceneLocation))
            return;

        // A null is stored as it is and resolved to Banner at lookup, so registration may precede
        // the default banner's creation.
        BannerDelegate.SceneLocationToBanner[sceneLocation] = banner;
        BannerDelegate.SceneLocationToPosition[sceneLocation] = position;
    }

    public static void RegisterSceneLocation(string? location)
    {
        // CanShowBanner comes last, so a location without a registered position or banner hides
        // quietly instead of logging why banners are barred.
        if (location is not null && BannerDelegate.SceneLocationToPosition.TryGetValue(location, out var position)
            && (BannerDelegate.SceneLocationToBanner.GetValueOrDefault(location) ?? Banner) is { } banner && CanShowBanner())
        {
            if (BannerDelegate.ActiveBanner is not null)
                return;

            logger.Log("Show Banner : " + location);
            Request(banner, position);
            return;
        }

        logger.Log("Hide Banner : " + location);
        BannerDelegate.ActiveBanner?.Hide();
        CallOffLoadingBanner();
    }

    /// <summary>Shows the default banner whatever the rules say.</summary>
    public static void ShowBannerAd(BannerDelegate.Position position) => Request(Banner, position);

    private static void Request(BannerDelegate? banner, BannerDelegate.Position position)
    {
        // Asking again for the same banner doesn't interrupt its loading; Show simply runs again
        // with the new position.
        if (banner != requestedBanner)
            CallOffLoadingBanner();

        requestedBanner = banner;
        banner?.Show(position);
    }

    private static void CallOffLoadingBanner()
    {
        if (requestedBanner is { State: AdDelegateState.Loading })
            requestedBanner.Hide();
    }
}
