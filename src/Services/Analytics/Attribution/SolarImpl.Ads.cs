/*
 * Reports advertising to the attribution kit along two paths. Most events become custom events
 * through SendEvent; clicks also use the kit's TrackAdClick, and revenue goes to TrackAdImpression
 * alone. PriceCap guards only the kit's two Track calls.
 */
using static VKP.Core.Analytics.EventValues;
using static VKP.Core.Analytics.IAdEvents;
using EngineLog = Bandbox.Engine.Log;

namespace VKP.Analytics;

// Advertising events, and the kit's own reports of clicks and revenue.
public sealed partial class SolarImpl
{
    /// <summary>A bid or an eCPM this high is taken for an error and kept out of the kit's reports.</summary>
    private const float PriceCap = 100;

    /// <summary>
    /// Revenue is for one impression and eCPM for a thousand, so 0.02 becomes 20 and is reported,
    /// while 0.2 becomes 200 and is held back by PriceCap.
    /// </summary>
    private const float ImpressionsPerEcpm = 1000;
    private const int RewardedType = 1;
    private const int OtherType = 3;

    /// <summary>
    /// Matching is exact and case-sensitive; a partner not listed keeps its name unchanged.
    /// </summary>
    public static string GetAdPlatform(string partner) => partner switch
    {
        "admob" => "AdMob",
        "vungle" => "Vungle",
        "is" => "IronSource",
        "facebook" => "Facebook",
        "applovin" => "AppLovin",
        "mintegral" => "Mintegral",
        "unity" => "UnityAds",
        _ => partner,
    };

    /// <summary>
    /// A request, like a failed load, is described by OfUnit, whereas events about an advertisement
    /// in hand use OfBid.
    /// </summary>
    public void Requested(AdBidDetails bidDetails) => SendEvent("ad_requested", OfUnit(bidDetails));

    public void Loaded(AdBidDetails bidDetails) => SendEvent("ad_loaded", OfBid(bidDetails));

    public void Shown(AdBidDetails bidDetails) => SendEvent("ad_impression", OfBid(bidDetails));

    public void RewardGranted(AdBidDetails bidDetails) => SendEvent("ad_rewarded", OfBid(bidDetails));

    public void LoadFailed(AdBidDetails bidDetails) => SendEvent("ad_load_failed", OfUnit(bidDetails));

    public void ShowFailed(AdBidDetails bidDetails) => SendEvent("ad_show_failed", OfBid(bidDetails));

    public void Clicked(AdBidDetails bidDetails)
    {
        var click = new AdClick(GetAdPlatform(bidDetails.Partner), TypeNumber(bidDetails.AdType), bidDetails.PlacementId, bidDetails.Network);
        // A bid of 150 skips the kit's click report, but the custom event below is still sent.
        if (bidDetails.BidValue < PriceCap)
            kit.TrackAdClick(click);

        SendEvent("ad_click", new Dictionary<string, object>
        {
            ["ad_platform"] = click.AdPlatform,
            ["ad_type"] = click.AdType,
            ["ad_id"] = click.AdId,
            ["mediation_platform"] = click.MediationPlatform,
        });
    }

    public void RecordImpression(Dictionary<string, object> parameters)
    {
        // Every exception, from reading or from the kit, is logged and stops here, so the caller
        // carries on.
        try
        {
            var (partner, network, adType, placement, revenue) = ReadImpression(parameters);
            var ecpm = (float)revenue * ImpressionsPerEcpm;
            if (ecpm < PriceCap)
                kit.TrackAdImpression(new(GetAdPlatform(partner), network, AdAppId: null, placement, TypeNumber(adType), ecpm, Currency, IsRendered: true));

            Note("Logging Ad Impression Successful");
        }
        catch (Exception exception)
        {
            Note("Logging Impression Revenue error");
            EngineLog.Exception(exception);
        }
    }

    /// <summary>
    /// Only the exact text "rewarded" gives 1; interstitials and unknown types give 3.
    /// </summary>
    private static int TypeNumber(string adType) => adType == "rewarded" ? RewardedType : OtherType;
}
