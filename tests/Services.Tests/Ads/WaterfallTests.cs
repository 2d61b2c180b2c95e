/*
 * Checks how the advertising configuration becomes an ordered waterfall of units for each kind of
 * advertisement. Fetched text competes with the copy kept in the ad_config preference, and remote
 * switches can take a finished waterfall away. Networks turns a waterfall into a line of network
 * names for comparison. Two tests look at behaviour instead: one hands counting units straight to
 * the multiplexer, the other adds a house network and watches which requests it skips.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Ads;
using VKP.Core.Ads;
using VKP.Core.Modules;

namespace Bandbox.Services.Tests;

public sealed class WaterfallTests : ServicesTest
{
    /// <summary>
    /// Of the four entries under start only a counts: b names a network that yields no unit, c is
    /// null and d is a number. With middle that makes two helium units, for interstitials alone,
    /// since no entry gives a type.
    /// </summary>
    private const string Twice = """{"version":1,"start":{"a":{"network":"helium"},"b":{"network":"other"},"c":null,"d":7},"middle":[{"network":"helium"}]}""";
    private const string Rewarded = """{"version":2,"rewarded":[{"network":"helium","type":"rewarded"},{"network":"helium","type":"rewarded"}]}""";
    private const string Empty = """{"version":1.0,"default":[]}""";

    // A kind that the fetched configuration places no network for takes the stored copy's entries when they place one;
    // the stored copy gives way only to a configuration that places a network for every kind it does.
    [Theory]
    [InlineData(Twice, "", "Editor helium helium", "Editor", Twice)]
    [InlineData(Twice, Rewarded, "Editor helium helium", "Editor helium helium", Rewarded)]
    [InlineData(Rewarded, Twice, "Editor helium helium", "Editor helium helium", Twice)]
    [InlineData(Empty, Twice, "Editor helium helium", "Editor", Twice)]
    [InlineData("<html>", Rewarded, "Editor", "Editor helium helium", Rewarded)]
    [InlineData("[]", Rewarded, "Editor", "Editor helium helium", Rewarded)]
    [InlineData("<html>", "{damaged", "Editor helium", "Editor helium", "{damaged")]
    [InlineData(Rewarded, "{damaged", "Editor", "Editor helium helium", Rewarded)]
    public void TheConfigurationOrItsStoredCopyGivesThePlaces(string fetched, string stored, string interstitial, string rewarded, string storedAfter)
    {
        // A development build puts an Editor unit at the head of each waterfall, so "Editor" alone
        // means that no network was placed.
        Relaunch(isDevelopment: true);
        using var server = Samples.Serve();
        server.On("/ad-config.json", fetched);
        Preferences.SetString("ad_config", stored);

        Start();
        Game.RunOnlineUntil(() => Ads_Core.RewardedAd is not null);

        // For example, Twice fetched over a stored Rewarded fills both kinds, yet Rewarded stays
        // stored because Twice places nothing for rewarded advertisements. When neither text can
        // be read, each kind still gets one helium unit and the damaged copy is left as it was.
        Assert.Equal((interstitial, rewarded, storedAfter), (Networks(Ads_Core.Interstitial), Networks(Ads_Core.RewardedAd), Preferences.GetString("ad_config")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"version":9}""")]
    [InlineData("""{"version":9,"default":[],"rewarded":{"a":null,"b":7}}""")]
    [InlineData("""{"version":9,"rewarded":[{"network":"elsewhere","type":"rewarded"}]}""")]
    public void ABadConfigurationAndThenAFailedFetchKeepTheLastGoodOne(string bad)
    {
        Preferences.SetString("ad_config", Rewarded);
        Game.Frame();

        // The first launch fetches the bad text, the second an error status. Running both shows
        // that the bad text, whatever version it claims, left the stored copy usable for the next
        // launch.
        foreach (var isFailing in new[] { false, true })
        {
            Relaunch();
            using var server = Samples.Serve();
            if (isFailing)
                server.Fail("/ad-config.json", Fault.ErrorStatus);
            else
                server.On("/ad-config.json", bad);
            Start();
            Game.RunOnlineUntil(() => Ads_Core.RewardedAd is not null);

            Assert.Equal(("helium helium", Rewarded), (Networks(Ads_Core.RewardedAd), Preferences.GetString("ad_config")));
            Game.Frame();
        }
    }

    [Fact]
    public void RemoteSwitchesThatArriveAfterTheConfigurationStillCount()
    {
        using var server = Samples.Serve();
        using var release = new ManualResetEventSlim();
        server.On("/remote-config.json", response =>
        {
            // Holds back the server's answer until the three waterfalls exist, so the switches
            // have to remove what is already built.
            release.Wait();
            response.Close("""{"enable_interstitial_ads":false,"enable_rewarded_ads":false,"enable_banner_ads":false}"""u8.ToArray(), willBlock: true);
        });
        Start();
        VKPManager.RegisterSceneLocation("MainMenu");
        Game.RunOnlineUntil(() => Ads_Core.RewardedAd is not null && Ads_Core.Interstitial is not null && Ads_Core.Banner is not null);

        release.Set();
        Game.RunOnlineUntil(() => RemoteConfig_Core.IsInitialized);

        Assert.Equal((null, null, null), (Ads_Core.Interstitial, Ads_Core.RewardedAd, Ads_Core.Banner));
        Assert.Null(BannerDelegate.ActiveBanner);
    }

    [Fact]
    public void AUnitThatHasUsedItsCountIsAskedOnlyInARetry()
    {
        Start(new CoreConfig());
        // The first unit may be asked once and does not fill; the null after it has to be passed
        // over.
        var (dry, sure) = (new Unit { cacheLimit = 1 }, new Unit { cacheLimit = 5, Fills = true });
        new AdDelegateMultiplexer(AdManager.Type.Rewarded, [dry, null, sure]).LoadAd();
        Game.Run(1);
        Assert.Equal((1, 1), (dry.Loads, sure.Loads));

        (sure.State, sure.Fills) = (AdDelegateState.Free, false);
        Game.RunUntil(() => sure.Loads == 2);
        // The count of 1 is spent, so the reload goes to sure alone. As sure no longer fills
        // either, a retry follows ten seconds later, and that one asks dry in spite of its count.
        Assert.Equal(1, dry.Loads);
        Assert.Equal(10, Game.RunUntil(() => dry.Loads == 2), tolerance: 0.1);
    }

    [Fact]
    public void TheHouseAdvertisementSkipsRequestsUnlessForced()
    {
        using var server = Samples.Serve();
        server.On("/remote-config.json", """{"native_ad_start":2,"native_ad_interval":1}""");
        var modules = ServiceSetup.Modules(new MediationStandIn());
        modules.OfType<AdManager>().Single().AdNetworks.Add(new HouseNetwork());
        Start([.. modules]);
        Game.RunOnlineUntil(() => Ads_Core.RewardedAd is not null && RemoteConfig_Core.IsInitialized);
        Game.Frame();

        var completions = 0;
        bool[] forced = [false, false, false, false, false, true];
        // A start of 2 skips the first two requests and an interval of 1 skips one after a show:
        // no, no, yes, no, yes. The sixth would be skipped again but is forced. Completions run
        // for skipped requests too, six in all.
        Assert.Equal([false, false, true, false, true, true], forced.Select(force => Ads_Core.ShowVkNativeAd(() => completions++, force)).ToList());
        Assert.Equal(forced.Length, completions);
    }

    /// <summary>
    /// Expects a multiplexer that has already been built; null or another delegate throws.
    /// </summary>
    private static string Networks(AdDelegate? waterfall) => string.Join(' ', ((AdDelegateMultiplexer)waterfall!).adDelegates.Select(unit => unit.network));

    private sealed class Unit : AdDelegate
    {
        public bool Fills { get; set; }
        public int Loads { get; private set; }

        public override bool IsReady() => State == AdDelegateState.Loaded;

        public override void LoadAd() => (Loads, State) = (Loads + 1, Fills ? AdDelegateState.Loaded : AdDelegateState.Free);

        public override IEnumerator<Wait> ShowAd()
        {
            State = AdDelegateState.Free;
            yield break;
        }

        public override void StopLoading()
        {
        }
    }

    private sealed class HouseNetwork : AdNetwork
    {
        public override void Init(AdManager manager) => networkName = AdNetwork_VKNative;

        public override AdDelegate? CreateInterstitialDelegate(AdDelegateMetadata? entry) => new Unit { Fills = true };

        public override AdDelegate? CreateRewardedDelegate(AdDelegateMetadata? entry) => null;

        public override List<BannerDelegate>? CreateBannerDelegates() => null;
    }
}
