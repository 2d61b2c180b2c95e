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

        QuarnUtils.GetAdConfig(OnConfiguration);
    }

    /// <summary>
    /// Takes the fetched configuration, or else the last good one. A configuration that places none of the networks
    /// would leave the player without rewards for good, so it is passed over and never stored.
    /// </summary>
    public void InitializeNetworkOrder(JsonNode? document)
    {
        var stored = Usable(TextValues.ParseJson(Preferences.GetString(Constants.adConfigMetadata)) as JsonObject);
        var fetched = Usable(document as JsonObject);
        if (document is JsonObject && fetched is null)
            VKLog.Ads.LogWarning("AdManager >> The advertising configuration places none of the networks, so the last good one is kept");

        if (fetched is not null && (stored is null || !JsonNode.DeepEquals(fetched.Value.Config["version"], stored.Value.Config["version"])))
            Preferences.SetString(Constants.adConfigMetadata, fetched.Value.Config.ToJsonString());

        if ((fetched ?? stored) is { } chosen)
            _adDelegateOrder = chosen.Order;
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

    private (JsonObject Config, List<AdDelegateMetadata> Order)? Usable(JsonObject? config)
    {
        if (config is null)
            return null;

        var order = OrderOf(config);
        var names = Networks.Where(network => !IsPlaceholder(network)).Select(network => network.networkName).ToHashSet();
        return order.Any(entry => entry.network is { } name && names.Contains(name)) ? (config, order) : null;
    }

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
        var type = kind == Type.Rewarded ? nameof(AdDelegate.AdType.rewarded) : nameof(AdDelegate.AdType.interstitial);
        var units = networks.SelectMany(network => Enumerable.Repeat(
            create(network, GetAdMetaData(network, type)),
            followsEntries && !IsPlaceholder(network) ? Entries(network, type).Count() : 1));
        return new(kind, units.Reverse());
    }
}
