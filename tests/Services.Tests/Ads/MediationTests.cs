/*
 * Puts a scripted kit behind the mediation services and plays full-screen advertisements, banners
 * and revenue reports through it. The constructor starts the modules for each test; a test then
 * asks through the Ads_Core facade, ends or rewards the advertisement by hand on the kit's
 * objects, and runs the game clock so that the answer can come through. Answers gather in the
 * order they arrive, so a refusal given at once stands before the result of a show begun earlier.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Ads.Helium;
using VKP.Core.Modules;
using VKP.Core.UI;
using VKP.RemoteConfiguration;

namespace Bandbox.Services.Tests;

/// <summary>Without a remote or an advertising configuration, so that every kind of advertisement is on.</summary>
public sealed class MediationTests : ServicesTest
{
    private readonly ScriptedKit kit = new();
    private readonly List<bool> answers = [];
    private readonly RecordedEvents events;

    public MediationTests()
    {
        ServiceSettings.Current = new() { ConfigHost = Bundle.Address + "/nowhere" };
        Start([.. ServiceSetup.Modules(kit).Where(module => module is not RemoteConfig)]);
        // Listening starts after the modules have, which keeps the launch report out of the
        // record; the revenue test counts on a single call.
        events = RecordedEvents.Listen();
    }

    [Fact]
    public void OneAdvertisementPaysOnceHoweverOftenItIsAskedAndRewarded()
    {
        var ad = ShowRewarded();
        // No frame runs between this request and the check, so a request made during a show must
        // be refused inside the call.
        Ads_Core.ShowRewarded(answers.Add);
        Assert.Equal([false], answers);

        ad.Listener.OnReward(ad);
        ad.Listener.OnReward(ad);
        ad.End();
        Game.Run(1);
        Assert.False(Ads_Core.IsRewardedAdReady());

        var next = ShowRewarded();
        // The reward comes from the advertisement that has already ended, while its successor is
        // on show, and must not pay for that one: the third answer stays false.
        ad.Listener.OnReward(ad);
        next.End();
        Game.Run(1);
        Assert.Equal([false, true, false], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedAdvertisementOnItsWayIsWaitedForUnderTheOverlay(bool arrives)
    {
        var arrival = new TaskCompletionSource();
        kit.Hold = arrival.Task;
        Ads_Core.ShowRewarded(answers.Add);
        Game.Run(5);
        Assert.Empty(answers);
        Assert.True(IsOverlaid);

        if (arrives)
        {
            arrival.SetResult();
            Game.RunUntil(() => kit.Loaded.ContainsKey("Rewarded"));
            var ad = kit.Loaded["Rewarded"];
            ad.Listener.OnReward(ad);
            ad.End();
        }

        // Without an arrival the wait has lasted 5 + 6 = 11 seconds by the end of this run, so it
        // must give up after 5 and before 11.
        Game.Run(6);
        Assert.Equal([arrives], answers);
        Assert.False(IsOverlaid);
    }

    [Fact]
    public void AFailedShowAnswersNoAndIsReported()
    {
        ShowRewarded().End("no fill");
        Game.Run(1);

        Assert.Equal([false], answers);
        Assert.EndsWith("ShowFailed", events.Names);
        Assert.Null(Panel);
    }

    [Fact]
    public void AnAdvertisementThatExpiresAsItIsAskedForStillAnswers()
    {
        Game.RunUntil(Ads_Core.IsRewardedAdReady);
        var ad = kit.Loaded["Rewarded"];

        // The overlay comes up between the facade's check and the unit's.
        Templates.Register(VKP.Core.UI.AsyncOperationUI.TemplateName, parent =>
        {
            ad.Listener.OnExpire(ad);
            return WaitOverlay.Build(parent);
        });
        Ads_Core.ShowRewarded(answers.Add);
        Game.Run(1);

        Assert.Equal([false], answers);
        Assert.Null(Panel);
    }

    [Fact]
    public void ACompletionThatThrowsDoesNotStopLaterAdvertisements()
    {
        Game.RunUntil(Ads_Core.IsRewardedAdReady);
        Ads_Core.ShowRewarded(_ => throw new InvalidOperationException());
        kit.Loaded["Rewarded"].End();
        Game.Run(1);

        ShowRewarded().End();
        Game.Run(1);
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedLoadIsTriedAgain(bool kitThrows)
    {
        kit.Load = () => kitThrows ? throw new InvalidOperationException("no fill") : Task.FromResult(new FullScreenLoad(null, "no fill"));
        Game.Run(15);
        Assert.Contains("LoadFailed", events.Names);
        Assert.True(Game.Log.Contains("[Ads] no fill"));

        kit.Load = null;
        // The lower bound shows that nothing was ready yet, the upper one that the next attempt
        // comes within about ten seconds.
        Assert.InRange(Game.RunUntil(Ads_Core.IsRewardedAdReady), 0.1, 10.1);
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromEveryFullScreenAdvertisement()
    {
        var completions = 0;
        ShowRewarded().End();
        Game.Run(29);
        Ads_Core.ShowInterstitial(() => completions++);
        Assert.Equal(1, completions);

        // Makes 29 + 1.1 = 30.1 seconds since the rewarded show ended, just past the required 30.
        // The next request therefore shows and completes only after End, whereas the one at 29
        // seconds completed on the spot.
        Game.Run(1.1);
        Ads_Core.ShowInterstitial(() => completions++);
        Game.Run(10);
        Assert.Equal(1, completions);

        kit.Loaded["Interstitial"].End();
        Game.RunUntil(() => completions == 2);
        Assert.Equal(30, Game.RunUntil(Ads_Core.CanShowInterstitial), tolerance: 0.1);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("Pause", false, true)]
    public void ABannerHiddenOrReplacedWhileItLoadsDoesNotStay(string? nextLocation, params bool[] onScreen)
    {
        VKPManager.RegisterSceneLocation("MainMenu");
        VKPManager.RegisterSceneLocation(nextLocation);
        // Arriving puts a view on screen even if it was destroyed before, so the services have to
        // destroy an unwanted view once its load completes. With "Pause" there are two views, and
        // the second alone may stay.
        kit.Views.ForEach(view => view.Arrive());
        Game.Frame(2);
        Assert.Equal(onScreen, kit.Views.Select(view => view.IsOnScreen));

        VKPManager.RegisterSceneLocation("Elsewhere");
        Assert.DoesNotContain(kit.Views, view => view.IsOnScreen);
    }

    [Fact]
    public void RevenueComesFromTheRecordBeforeThePlainKeys()
    {
        // The record wins where both have a value; country is missing from it and so comes from
        // the plain keys.
        kit.Report(new() { ["ilrd"] = """{"ad_revenue":0.002,"network_name":"first"}""", ["ad_revenue"] = 9.0, ["network_name"] = "second", ["country"] = "jp" });

        Assert.Equal(
            new Dictionary<string, object> { ["ad_revenue"] = 0.002, ["partner"] = "first", ["country"] = "jp", ["network"] = "helium" },
            Assert.Single(events.Calls).Arguments[0]);
    }

    private static bool IsOverlaid => Stage.FindAll<AsyncOperationUI>().SingleOrDefault()?.SceneObject.IsActive ?? false;

    /// <summary>
    /// Loaded holds the latest load of a placement, so the result is the advertisement on show only
    /// until the next load succeeds.
    /// </summary>
    private ScriptedKit.Ad ShowRewarded()
    {
        Game.RunUntil(Ads_Core.IsRewardedAdReady);
        Ads_Core.ShowRewarded(answers.Add);
        return kit.Loaded["Rewarded"];
    }
}
