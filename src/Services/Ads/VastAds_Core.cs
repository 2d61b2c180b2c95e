/*
 * Decides whether a television screen gets a video advertisement and leaves loading and display to
 * the derived module. RegisterSceneLocation is the way in: it stores the location, asks
 * CanShowAds, then calls ShowAd or CloseAd.
 */
using VKP.RemoteConfiguration;

namespace VKP.Core.Modules;

/// <summary>Video advertisements on televisions. The game has no such module.</summary>
public abstract class VastAds_Core : Module
{
    public string? currentLocation;

    public static VastAds_Core? Instance { get; protected set; }

    private static bool IsAllowedForPeers => RC_Variable<bool>.Get("show_vfrads_for_brightdata_peers").Value(true);

    /// <summary>
    /// The module is asked about the location last, only once it exists and is enabled.
    /// </summary>
    public static bool CanShowAds(string location) =>
        (!ProxyAnalytics_Core.IsActivePeer() || IsAllowedForPeers) && VKPManager.IsTV() && Instance is { isEnabled: true } module && module.IsAdAvailable(location);

    /// <summary>
    /// Instance cannot be null on the right, because CanShowAds has already required it.
    /// </summary>
    public static bool ShouldDisablePromos(string location) => CanShowAds(location) && Instance!.IsSingleViewOnScreen(location);

    public static void RegisterSceneLocation(string? location)
    {
        if (Instance is not { } module)
            return;

        // Stored even when no advertisement may show. A null location closes the current one.
        module.currentLocation = location;
        if (location is not null && CanShowAds(location))
            module.ShowAd(location);
        else
            module.CloseAd();
    }

    public static void ResumeAds() => RegisterSceneLocation(VKPManager.CurrentSceneLocation);

    public abstract bool IsAdAvailable(string location);

    public abstract bool IsSingleViewOnScreen(string location);

    public abstract void ShowAd(string location);

    public abstract void CloseAd();
}
