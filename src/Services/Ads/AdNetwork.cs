using VKP.Core.Ads;

namespace VKP.Ads;

/// <summary>A source of advertisements. A kind that it cannot serve on this device it answers with null.</summary>
public abstract class AdNetwork
{
    /// <summary>The name of the network that supplies the maker's own advertisement.</summary>
    public const string AdNetwork_VKNative = "AdNetwork_VKNative";

    /// <summary>As the advertising configuration names it.</summary>
    public string networkName = "";

    public bool bannerAds;

    protected AdManager? adManager;

    public BannerDelegate? Banner { get; protected set; }

    public abstract void Init(AdManager manager);

    public abstract AdDelegate? CreateInterstitialDelegate(AdDelegateMetadata? entry);

    public abstract AdDelegate? CreateRewardedDelegate(AdDelegateMetadata? entry);

    public abstract List<BannerDelegate>? CreateBannerDelegates();

    /// <summary>Where the banner goes while the player is at a location.</summary>
    public sealed record BannerMetaData(string location, BannerDelegate.Position position);
}
