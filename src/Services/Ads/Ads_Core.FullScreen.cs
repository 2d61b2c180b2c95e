using VKP.Core.Ads;
using VKP.Core.UI;
using VKP.RemoteConfiguration;

namespace VKP.Core.Modules;

// Every show call runs its completion exactly once; with nothing to show, before the call returns.
public abstract partial class Ads_Core
{
    private const float OverlaySeconds = 5;

    /// <summary>How long a rewarded advertisement that is on its way is waited for, under the wait overlay.</summary>
    private const float ArrivalSeconds = 10;

    private static DateTime nextInterstitialTime;

    /// <summary>From the request on, since a unit may take a while to put its advertisement on screen.</summary>
    private static bool isShowUnderWay;

    public static BoolDelegate? CanShowInterstitialAd_Delegate { get; set; }

    private static bool IsAnyShowing => isShowUnderWay || IsShowing(Interstitial) || IsShowing(RewardedAd);

    public static bool IsInterstitialReady() => Interstitial?.IsReady() ?? false;

    public static bool IsRewardedAdReady() => RewardedAd?.IsReady() ?? false;

    public static void LoadInterstitial()
    {
        if (Instance is { autoLoadInterstitial: false })
            Interstitial?.LoadAd();
    }

    public static bool CanShowInterstitial()
    {
        if (Instance is null || Interstitial is null)
            logger.LogError("Ads module not initialized yet");
        else if (IsAnyShowing)
            logger.Log("Already another ad is showing. Try again after this ad finishes");
        else if (nextInterstitialTime > Clock.LocalTime)
            logger.LogError("Ad will be allowed to display after " + nextInterstitialTime);
        else
            return CanShowInterstitialAd_Delegate?.Invoke() ?? true;

        return false;
    }

    public static void ShowInterstitial(Action? afterAd)
    {
        if (!CanShowInterstitial() || !IsInterstitialReady())
        {
            afterAd?.Invoke();
            return;
        }

        RunShow(UnderOverlay(Interstitial!), () =>
        {
            ResetInterstitialTime(0);
            afterAd?.Invoke();
        });
    }

    /// <param name="afterAd">Receives whether the reward was earned.</param>
    public static void ShowRewarded(Action<bool>? afterAd)
    {
        var isReady = IsRewardedAdReady();
        if (IsAnyShowing || !isReady && !IsRewardedAdOnItsWay())
        {
            afterAd?.Invoke(false);
            return;
        }

        var isAnswered = false;
        AdDelegate.OnAdFinished += Answer;

        // A unit whose advertisement has just expired ends without a word, and so does a wait that came to nothing.
        var overlay = AsyncOperationUI.Show(ShowRewardedWhenReady(isReady), VKPManager.Instance.Transform, isReady ? OverlaySeconds : ArrivalSeconds + OverlaySeconds);
        RunShow(overlay, () => Answer(false));

        void Answer(bool reward)
        {
            if (isAnswered)
                return;

            isAnswered = true;
            AdDelegate.OnAdFinished -= Answer;
            afterAd?.Invoke(reward);
        }
    }

    /// <param name="time">Seconds; 0 for the usual interval.</param>
    public static void ResetInterstitialTime(float time)
    {
        if (Instance is not { } module)
            return;

        module.interstitialTimeInterval = RC_Variable<int>.Get("interstitial_time_interval").Value(module.interstitialTimeInterval);
        nextInterstitialTime = Clock.LocalTime.AddSeconds(time > 0 ? time : module.interstitialTimeInterval);
    }

    /// <summary>The configuration is still to come, or the waterfall has units to load one from.</summary>
    private static bool IsRewardedAdOnItsWay() =>
        Instance is not null && (IsAwaitingConfiguration || RewardedAd is AdDelegateMultiplexer { adDelegates.Count: > 0 });

    /// <summary>Shows the advertisement; one that was not ready when asked for is first waited for, for a while.</summary>
    private static IEnumerator<Wait> ShowRewardedWhenReady(bool wasReady)
    {
        var giveUp = Clock.RealNow + ArrivalSeconds;
        while (!wasReady && !IsRewardedAdReady() && IsRewardedAdOnItsWay() && Clock.RealNow < giveUp)
            yield return Wait.NextTick;

        if (!IsRewardedAdReady())
            yield break;

        ResetInterstitialTime(0);
        yield return Wait.For(RewardedAd!.ShowAd());
    }

    private static bool IsShowing(AdDelegate? unit) => unit is AdDelegateMultiplexer waterfall && waterfall.IsShowing();

    private static AsyncOperationUI UnderOverlay(AdDelegate unit) => AsyncOperationUI.Show(unit.ShowAd(), VKPManager.Instance.Transform, OverlaySeconds);

    private static void RunShow(IEnumerator<Wait> steps, Action afterwards)
    {
        VKPManager.Instance.StartRoutine(Watch());

        // The show is a routine of its own, so that its failure cannot take the completion with it.
        IEnumerator<Wait> Watch()
        {
            isShowUnderWay = true;
            var show = VKPManager.Instance.StartRoutine(steps);
            while (show.IsRunning)
                yield return Wait.NextTick;

            isShowUnderWay = false;
            afterwards();
        }
    }
}
