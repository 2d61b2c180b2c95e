/*
 * Stages the ad and service panels in two games, first on a tablet and then as a TV development
 * build, and saves a picture of each. Start launches a game and waits until both kinds of ad are
 * ready, so that the later calls have one to show. The order of the steps matters, because each
 * starts from the state the one before it left.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Core.Modules;
using VKP.Core.UI;

namespace Bandbox.Lab;

/// <summary>The panels of the services, over the game's first scene.</summary>
internal sealed class ServiceShots : IShotSet
{
    private const double Settle = 0.5;

    public string Prefix => "services";

    public void Take(Studio studio)
    {
        var game = Start(studio, DeviceFacts.Of(DeviceKind.Tablet));
        VKPManager.RegisterSceneLocation("MainMenu");
        Save("banner");

        VKPManager.RegisterSceneLocation(null);
        Ads_Core.ShowInterstitial(null);
        Save("interstitial");

        game.Click(StandInCard.ContinueName);
        game.Run(Settle);
        Ads_Core.ShowRewarded(null);
        // The waits add up: these two pictures come 2.2 and 5.4 seconds after the ad was asked
        // for.
        Save("rewarded", after: 2.2);
        Save("reward-earned", after: 3.2);

        // Save captures the variable and not its value, so this assignment makes the later saves
        // run the new game.
        game = Start(studio, DeviceFacts.Of(DeviceKind.Tv) with { IsDevelopmentBuild = true });
        Focus.IsAlwaysKept = true;
        VKPManager.OpenPrivacyPolicy();
        Save("code");

        game.Tap(Key.Escape);
        Dialogbox.Show("Leave the park and lose this inning's runs?", "LEAVE", "STAY", null);
        Save("dialog");

        game.Tap(Key.Escape);
        Ads_Core.ShowRewarded(null);
        Save("wait");
        Save("placeholder", after: 3);

        void Save(string name, double after = Settle)
        {
            game.Run(after);
            studio.Save(name);
        }
    }

    private static HeadlessGame Start(Studio studio, DeviceFacts facts)
    {
        var game = studio.NewGame(new() { Facts = facts });
        using var server = Samples.Serve();
        game.Launch();
        Clock.Scale = 0;
        game.RunOnlineUntil(() => Ads_Core.IsRewardedAdReady() && Ads_Core.IsInterstitialReady());
        return game;
    }
}
