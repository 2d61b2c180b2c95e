/*
 * Connects the mediation kit to the game's advertising: it starts the kit, makes the units that
 * use it and passes its revenue reports to analytics. Init subscribes to the kit's events and
 * starts LoadAsync, which waits, hands over the consent flags and starts the kit. The kit's answer
 * reaches OnStarted, which sets the static IsInitialized that each HeliumAdDelegate polls before
 * it asks for an advertisement. Revenue takes its own path, from the kit's event through
 * LogAdRevenueData and RevenueParameters.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using VKP.Core.Ads;
using VKP.Core.DataManagement;
using VKP.Core.Modules;

namespace VKP.Ads.Helium;

/// <summary>The network behind the mediation kit. It serves phones and tablets only.</summary>
public sealed class AdNetwork_Helium(IMediationKit kit) : AdNetwork
{
    public const string Name = "helium";

    private const float StartDelay = 3;
    private const string RevenueKey = "ad_revenue";

    /// <summary>
    /// Revenue is missing from these pairs because it has to be parsed as a number, while these are
    /// copied as text.
    /// </summary>
    private static readonly (string Field, string Parameter)[] RevenueTexts =
        [("network_name", "partner"), ("placement_name", "placement"), ("placement_type", "ad_type"), ("country", "country")];

    public string InterstitialPlacement = ServiceSettings.Current.InterstitialPlacement;
    public string RewardedPlacement = ServiceSettings.Current.RewardedPlacement;
    public string BannerPlacement = ServiceSettings.Current.BannerPlacement;
    public List<BannerMetaData> bannerMetaDatas = [];

    /// <summary>
    /// LoadAsync reads these four once, after StartDelay, so a change made later than that does not
    /// reach the kit.
    /// </summary>
    public bool SetGDPR;
    public bool SetCOPPA;
    public bool SetUserConsent;
    public bool SetCCPAConsent;

    /// <summary>The kit has started, well or badly.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// The placement argument goes only into the log; the recorded placement comes from
    /// "placement_name" in the data. Without data nothing is recorded. As a handler of a kit event,
    /// this may run off the main thread.
    /// </summary>
    public static void LogAdRevenueData(string placement, IReadOnlyDictionary<string, object?>? data)
    {
        Log.Info("Revenue data received for placement " + placement);
        if (data is null)
            return;

        foreach (var (key, value) in data)
            Log.Info($"Key : {key}, Value : {value}");

        Analytics_Core.Ad.RecordImpression(RevenueParameters(data));
    }

    public override void Init(AdManager manager)
    {
        if (!Device.Current.Facts.IsMobilePlatform)
            return;

        adManager = manager;
        networkName = Name;
        foreach (var slot in bannerMetaDatas)
            Ads_Core.RegisterBannerSceneLocation(slot.location, slot.position, null);

        // Subscribed before the routine that calls Start, since Started is raised once and a late
        // subscriber would miss it.
        kit.Started += OnStarted;
        kit.RevenueReported += LogAdRevenueData;
        VKPManager.Instance.StartRoutine(LoadAsync());
    }

    public override AdDelegate? CreateInterstitialDelegate(AdDelegateMetadata? entry) => CreateUnit(InterstitialPlacement, entry, isRewarded: false);

    public override AdDelegate? CreateRewardedDelegate(AdDelegateMetadata? entry) => CreateUnit(RewardedPlacement, entry, isRewarded: true);

    public override List<BannerDelegate>? CreateBannerDelegates() => VKPManager.IsMobile() ? [Banner = new HeliumBannerAdDelegate(kit, BannerPlacement, 1)] : null;

    /// <summary>
    /// An error is only logged. IsInitialized turns true all the same, or waiting loads would poll
    /// for ever instead of getting their own answer from the kit.
    /// </summary>
    private static void OnStarted(string? error)
    {
        Log.Info("didStart: " + error);
        IsInitialized = true;
    }

    /// <summary>The "ilrd" record holds over the plain keys beside it.</summary>
    private static Dictionary<string, object> RevenueParameters(IReadOnlyDictionary<string, object?> data)
    {
        // Null when "ilrd" is absent or no JSON object; Read then finds the plain keys alone.
        var record = TextValues.ParseJson(data.GetValueOrDefault("ilrd")?.ToString()) as JsonObject;
        var parameters = new Dictionary<string, object>();
        // NaN marks a revenue that is missing or unreadable. It is not finite, so the key is left
        // out rather than recorded as zero.
        if (TextValues.Parse(Read(RevenueKey), double.NaN) is var revenue && double.IsFinite(revenue))
            parameters[RevenueKey] = revenue;

        foreach (var (field, parameter) in RevenueTexts)
        {
            if (Read(field) is { } text)
                parameters[parameter] = text;
        }

        parameters["network"] = Name;
        return parameters;

        // With "country" as US in the record and DE beside it, the result is US. The invariant
        // culture keeps a plain 0.5 as "0.5" on devices that write a decimal comma.
        string? Read(string field) =>
            TextValues.Plain(record?[field]) ?? (data.GetValueOrDefault(field) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null);
    }

    /// <summary>
    /// Gives null off mobile, which callers must expect. "Default" is the unit's placement name in
    /// logs and events; placementId is what the kit is asked for.
    /// </summary>
    private HeliumAdDelegate? CreateUnit(string placementId, AdDelegateMetadata? entry, bool isRewarded) =>
        VKPManager.IsMobile() ? new(kit, "Default", placementId, isRewarded) { cacheLimit = entry?.cacheLimit ?? AdDelegateMetadata.DefaultCacheLimit } : null;

    private IEnumerator<Wait> LoadAsync()
    {
        yield return Wait.RealSeconds(StartDelay);
        // The kit applies these settings to the start that follows, so they must all be set before
        // Start.
        kit.IsSubjectToGdpr = SetGDPR;
        kit.IsSubjectToCoppa = SetCOPPA;
        kit.HasUserConsent = SetUserConsent;
        kit.IsTestMode = Device.Current.Facts.IsDevelopmentBuild;
        kit.HasCcpaConsent = SetCCPAConsent;
        kit.Start(ServiceSettings.Current.MediationAppId, ServiceSettings.Current.MediationAppSignature);
    }
}
