/*
 * Takes the shipped module set through whole rewarded shows, with keys, clicks and elapsed seconds
 * supplied as a player would. A typical test waits until an advertisement is ready, asks for it,
 * operates the card on screen and then checks the answers, along with what is left behind, such as
 * focus, back handlers or journals. The last two tests run against a sample server, which answers
 * or withholds the configuration.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Core.Ads;
using VKP.Core.Modules;
using VKP.Core.UI;

namespace Bandbox.Services.Tests;

/// <summary>The services as the game ships them, used as a player would.</summary>
public sealed class RewardTests : ServicesTest
{
    private readonly List<bool> answers = [];

    [Fact]
    public void OfflineARewardIsSoonReadyAndEarnedByKeysWhilePaused()
    {
        Start();
        // A scale of 0 pauses the game, so both the loading and the count-down must run on time
        // that the scale does not touch.
        Clock.Scale = 0;
        Game.RunUntil(Ads_Core.IsRewardedAdReady, limitSeconds: 4.5);
        Assert.Null(Ads_Core.Interstitial);
        Assert.Null(Ads_Core.Banner);
        var tile = AddButton("Tile");
        tile.Clicked += () => Ads_Core.ShowRewarded(answers.Add);

        // Down focuses the tile and the first Enter opens the card; the two that follow meet a
        // card still counting down and must neither earn nor close it.
        Game.Tap(Key.Down, Key.Enter, Key.Enter, Key.Enter);
        Game.Run(4.5);
        Game.Tap(Key.Enter);
        Assert.Empty(answers);
        // The Enter after about 4.5 seconds came too early; at about 5.1 the count-down is over
        // and the next one collects.
        Game.Run(0.6);
        Game.Tap(Key.Enter);
        Game.Frame(3);

        Assert.Equal([true], answers);
        Assert.True(tile.HasFocus);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(1, false, false)]
    [InlineData(6, true, true)]
    public void ClosingTheCardPaysOnlyAfterTheCountDown(double seconds, bool byBackKey, bool isEarned)
    {
        Start();
        Game.RunUntil(Ads_Core.IsRewardedAdReady);
        BackActionStacks.Push("Page", () => { });
        Ads_Core.ShowRewarded(answers.Add);

        Game.Run(seconds);
        if (byBackKey)
            Game.Tap(Key.Escape);
        else
            Game.Click(StandInCard.CloseName);
        // Six more seconds carry an early close past the end of the count-down, so that a late
        // payment would show up in the answers.
        Game.Run(6);

        Assert.Equal([isEarned], answers);
        Assert.Equal(["Page"], BackActionStacks.GetStackIds());
        Assert.Null(Panel);
    }

    [Theory]
    [InlineData(DeviceKind.Tv)]
    [InlineData(DeviceKind.Desktop)]
    public void OtherDevicesAreToldNoAtOnce(DeviceKind kind)
    {
        Relaunch(kind);
        Start();
        Game.Run(15);

        Ads_Core.ShowRewarded(answers.Add);

        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(DeviceKind.Tablet, "Grant Reward", true)]
    [InlineData(DeviceKind.Tv, "Close", false)]
    [InlineData(DeviceKind.Desktop, "Grant Reward", true)]
    public void ADevelopmentBuildShowsThePlaceholderEverywhere(DeviceKind kind, string button, bool isEarned)
    {
        Relaunch(kind, isDevelopment: true);
        Start();
        Game.RunUntil(Ads_Core.IsRewardedAdReady);

        Ads_Core.ShowRewarded(answers.Add);
        // This second request is refused during the call, which is why false precedes the first
        // request's result.
        Ads_Core.ShowRewarded(answers.Add);
        Game.Run(3.1);
        Assert.Contains(Panel!.FindBelow<Label>(), label => label.Text == "Showing  Rewarded Ad");
        Game.Click(button);
        Game.Run(4);

        Assert.Equal([false, isEarned], answers);
        Assert.Null(Panel);
    }

    [Fact]
    public void AgainstARealServerARewardReachesBothAnalyticsBackEnds()
    {
        using var server = Samples.Serve();

        // Long before the configuration, and the banner must still follow.
        VKPManager.RegisterSceneLocation("MainMenu");
        Start();
        Game.RunOnlineUntil(Ads_Core.IsRewardedAdReady);

        Ads_Core.ShowRewarded(answers.Add);
        Game.Run(5.1);
        Game.Click(StandInCard.CollectName);
        Game.Frame(3);

        Assert.Equal([true], answers);
        Assert.NotNull(BannerDelegate.ActiveBanner);
        Assert.Contains("sample-1", Preferences.GetString("ad_config"));
        // The (?s) lets the dots cross line ends, so the patterns check the order and tolerate
        // other events in between. The attribution journal has ad_impression where the Android one
        // has ad_shown.
        Assert.Matches("(?s)first_launch.*ad_requested.*ad_loaded.*ad_shown.*ad_rewarded", Journal("android.jsonl"));
        Assert.Matches("(?s)first_launch.*ad_requested.*ad_loaded.*ad_impression.*ad_rewarded", Journal("attribution.jsonl"));
        Assert.Empty(Game.Log.Exceptions);
    }

    [Fact]
    public void WhileTheConfigurationHangsTheWaitOverlaySaysThatTheAdvertisementIsOnItsWay()
    {
        using var server = Samples.Serve();
        using var release = new ManualResetEventSlim();
        server.On("/default/getPreConfigMetadata", response =>
        {
            release.Wait();
            response.Abort();
        });
        Start();

        Ads_Core.ShowRewarded(answers.Add);
        Game.Run(2);
        var overlay = Stage.FindAll<AsyncOperationUI>().Single().SceneObject;
        Assert.Equal((true, true), (overlay.IsActive, overlay.FindBelow<Label>().Any(label => label.Text == "<i>Please Wait...</i>")));
        Assert.Empty(answers);

        // Makes 2 + 9 = 11 seconds with the configuration still held back, longer than the overlay
        // waits. The blocked handler is released only afterwards, so the refusal cannot come from
        // its answer.
        Game.Run(9);
        release.Set();

        Assert.Equal([false], answers);
        Assert.False(overlay.IsActive);
    }

    private string Journal(string name) => File.ReadAllText(Path.Combine(Game.DataFolder, name));
}
