using System.Text.Json.Nodes;
using EditorAds;
using VKP.Ads.Helium;
using VKP.Core.Ads;
using VKP.Core.DataManagement;
using VKP.Core.Logging;
using VKP.Core.Modules;
using VKP.Core.Utils;

namespace VKP.Ads;

/// <summary>The ads module: it starts the networks and builds the waterfalls that the advertising configuration asks for.</summary>
public sealed class AdManager : Ads_Core
{
    public enum Type { Interstitial, Rewarded }

    /// <summary>The groups of the configuration, in the order they are read.</summary>
    public static readonly IReadOnlyList<string> Placements = ["default", "start", "middle", "rewarded"];

    /// <summary>The entries' types, one for each waterfall.</summary>
    private static readonly string[] Kinds = [nameof(AdDelegate.AdType.interstitial), nameof(AdDelegate.AdType.rewarded)];

    /// <summary>The last is asked first.</summary>
    public List<AdNetwork?> AdNetworks = [];

    private List<AdDelegateMetadata>? _adDelegateOrder;

    private IEnumerable<AdNetwork> Networks => AdNetworks.OfType<AdNetwork>();

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        Instance = this;
        foreach (var network in Networks)
            StartSafely(network);

        IsAwaitingConfiguration = true;
        QuarnUtils.GetAdConfig(OnConfiguration);
    }

    /// <summary>
    /// Takes the fetched configuration, or else the last good one, for each kind of advertisement on its own. Where the
    /// fetched one places none of the networks for a kind that the stored copy does, that kind keeps the stored copy's
    /// entries: otherwise it would have no unit, rewards included. A configuration that places none of the networks for
    /// any kind is passed over, and one is stored only when it places a network for every kind that the stored copy does.
    /// </summary>
    public void InitializeNetworkOrder(JsonNode? document)
    {
        var stored = Read(TextValues.ParseJson(Preferences.GetString(Constants.adConfigMetadata)) as JsonObject);
        var fetched = Read(document as JsonObject);
        var placing = Kinds.Select(kind => new[] { fetched?.Order, stored?.Order }.FirstOrDefault(order => Places(order, kind))).ToList();
        if (placing.All(order => order is null))
        {
            if (document is JsonObject)
                VKLog.Ads.LogWarning("AdManager >> The advertising configuration places none of the networks, so the last good one is kept");

            return;
        }

        if (fetched is { } config && Replaces(config.Order, stored?.Order) && (stored is null || !JsonNode.DeepEquals(config.Document["version"], stored.Value.Document["version"])))
            Preferences.SetString(Constants.adConfigMetadata, config.Document.ToJsonString());

        _adDelegateOrder = [];
        for (var index = 0; index < Kinds.Length; index++)
        {
            if (fetched is not null && placing[index] is { } kept && kept == stored?.Order)
                VKLog.Ads.LogWarning($"AdManager >> The advertising configuration places none of the networks for {Kinds[index]} ads, so the last good one is kept for them");

            // A kind that neither places keeps what the configuration in use says of it, which may be to have none.
            var order = placing[index] ?? fetched?.Order ?? stored!.Value.Order;
            _adDelegateOrder.AddRange(order.Where(entry => entry.type == Kinds[index]));
        }
    }

    public AdDelegateMetadata? GetAdMetaData(AdNetwork network, string type) => IsPlaceholder(network) ? null : Entries(network, type).FirstOrDefault();

    protected override void OnActivate()
    {
    }

    protected override void InitInterstitial()
    {
        Interstitial = BuildWaterfall(
            Type.Interstitial,
            Networks.Where(network => network.networkName != AdNetwork.AdNetwork_VKNative),
            (network, entry) => network.CreateInterstitialDelegate(entry),
            followsEntries: _adDelegateOrder is { Count: > 0 });
        if (autoLoadInterstitial)
            Interstitial.LoadAd();
    }

    protected override void InitRewarded()
    {
        RewardedAd = BuildWaterfall(Type.Rewarded, Networks, (network, entry) => network.CreateRewardedDelegate(entry), followsEntries: _adDelegateOrder is not null);
        RewardedAd.LoadAd();
    }

    protected override void InitBanner()
    {
        foreach (var network in Networks.Where(network => network is { bannerAds: true, networkName: AdNetwork_Helium.Name }))
            Banner = network.CreateBannerDelegates()?.FirstOrDefault() ?? Banner;
    }

    private static bool IsPlaceholder(AdNetwork network) => network.networkName == AdNetwork_Editor.Name;

    private static List<AdDelegateMetadata> OrderOf(JsonObject config) =>
        [.. Placements.SelectMany(group => Elements(config[group]).Select(entry => AdDelegateMetadata.From(entry, group)))];

    private static (JsonObject Document, List<AdDelegateMetadata> Order)? Read(JsonObject? config) => config is null ? null : (config, OrderOf(config));

    /// <summary>Whether a configuration places a network for some kind, and for every kind that the stored copy does.</summary>
    private bool Replaces(List<AdDelegateMetadata> order, List<AdDelegateMetadata>? stored) =>
        Kinds.Any(kind => Places(order, kind)) && Kinds.All(kind => Places(order, kind) || !Places(stored, kind));

    /// <summary>Whether some entry gives one of the networks a place in the waterfall of this kind.</summary>
    private bool Places(List<AdDelegateMetadata>? order, string kind) =>
        order?.Any(entry => entry.type == kind && Networks.Any(network => !IsPlaceholder(network) && network.networkName == entry.network)) ?? false;

    private static IEnumerable<JsonNode?> Elements(JsonNode? group) => group switch
    {
        JsonArray array => array,
        JsonObject members => members.Select(member => member.Value),
        _ => [],
    };

    private void StartSafely(AdNetwork network)
    {
        try
        {
            network.Init(this);
            if (network.networkName != AdNetwork.AdNetwork_VKNative)
                return;

            VkNativeAd = network.CreateInterstitialDelegate(null);
            if (autoLoadInterstitial)
                VkNativeAd?.LoadAd();
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to initialize {network.networkName} ad network: {exception}");
        }
    }

    private void OnConfiguration(JsonNode? document)
    {
        IsAwaitingConfiguration = false;
        InitializeNetworkOrder(document);
        InitInterstitialAds();
        InitRewardedAds();
        InitBannerAds();

        // A screen that opened before the configuration arrived has already said where the player is.
        if (Banner is not null)
            RegisterSceneLocation(VKPManager.CurrentSceneLocation);
    }

    private IEnumerable<AdDelegateMetadata> Entries(AdNetwork network, string type) =>
        _adDelegateOrder?.Where(entry => entry.network == network.networkName && entry.type == type) ?? [];

    /// <param name="followsEntries">A unit stands once for each entry that names it; otherwise just once.</param>
    private AdDelegateMultiplexer BuildWaterfall(Type kind, IEnumerable<AdNetwork> networks, Func<AdNetwork, AdDelegateMetadata?, AdDelegate?> create, bool followsEntries)
    {
        var type = Kinds[(int)kind];
        var units = networks.SelectMany(network => Enumerable.Repeat(
            create(network, GetAdMetaData(network, type)),
            followsEntries && !IsPlaceholder(network) ? Entries(network, type).Count() : 1));
        return new(kind, units.Reverse());
    }
}
