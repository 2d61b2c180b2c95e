/*
 * Carries one full-screen advertisement at a time from request to close. LoadAd starts a routine
 * that waits for the kit to start and then requests an advertisement; OnLoadEnded stores it in Ad,
 * which makes IsReady true. ShowAd presents it and reports whether a reward was earned. The kit's
 * callbacks meanwhile send analytics and clear Ad on expiry or close, and those that change state
 * first check that they concern the advertisement held.
 */
using VKP.Core.Ads;
using VKP.Core.Analytics;
using VKP.Core.Modules;

namespace VKP.Ads.Helium;

/// <summary>Loads and shows the kit's full-screen advertisements, and reports what becomes of them.</summary>
public sealed class HeliumAdDelegate : AdDelegate, IFullScreenListener
{
    private const float StartPollSeconds = 1;

    private readonly IMediationKit kit;
    private IFullScreenAd? Ad;
    /// <summary>
    /// Belongs to one showing: ShowAd clears it, OnReward sets it, and ShowAd reads it at the end.
    /// </summary>
    private bool isReawrded;
    private Routine? loading;

    public HeliumAdDelegate(IMediationKit kit, string placement, string placementId, bool isRewarded)
        : base(placement, placementId)
    {
        this.kit = kit;
        adType = isRewarded ? AdType.rewarded : AdType.interstitial;
        network = AdNetwork_Helium.Name;
    }

    public override bool IsReady() => Ad is not null;

    public override void LoadAd()
    {
        logger.Log($"Loading {adType} ad for placement: {placement}");

        // The waterfall keeps asking while the kit has not started; those requests must not pile up.
        if (loading is not { IsRunning: true })
            loading = VKPManager.Instance.StartRoutine(Load());
    }

    public override IEnumerator<Wait> ShowAd()
    {
        // A local copy, because OnClose may clear Ad while the showing still runs and OnShowEnded
        // needs the advertisement for its report.
        if (Ad is not { } shown)
            yield break;

        isReawrded = false;
        TriggerAdStarted();
        yield return Wait.For(KitCall.Run(shown.Show, error => error, error => OnShowEnded(shown, error)));
        // The flag is final here, as the kit completes Show only after any reward.
        TriggerAdFinished(isReawrded);
    }

    public override void StopLoading()
    {
    }

    void IFullScreenListener.OnImpression(IFullScreenAd ad) => Analytics_Core.Ad.Shown(GetBidDetails(Ad));

    void IFullScreenListener.OnClick(IFullScreenAd ad) => Analytics_Core.Ad.Clicked(GetBidDetails(ad));

    void IFullScreenListener.OnReward(IFullScreenAd ad)
    {
        if (ad != Ad)
            return;

        isReawrded = true;
        Analytics_Core.Ad.RewardGranted(GetBidDetails(ad));
    }

    void IFullScreenListener.OnExpire(IFullScreenAd ad)
    {
        // The expiry of an advertisement that is no longer held must not discard its successor.
        if (ad == Ad)
            (Ad, State) = (null, AdDelegateState.Free);
    }

    /// <summary>
    /// The error is not used here; a failed showing is reported from the result of Show, in
    /// OnShowEnded.
    /// </summary>
    void IFullScreenListener.OnClose(IFullScreenAd ad, string? error)
    {
        if (ad == Ad)
            Ad = null;
    }

    private IEnumerator<Wait> Load()
    {
        while (!AdNetwork_Helium.IsInitialized)
            yield return Wait.RealSeconds(StartPollSeconds);

        // The listener is given here and again in OnLoadEnded, because a kit may tell either the
        // request's listener or the advertisement's.
        var request = new FullScreenRequest(placementId!, new Dictionary<string, string>(), this);
        TriggerAdLoadStarted();
        State = AdDelegateState.Loading;
        // An exception or cancellation becomes a FullScreenLoad without an advertisement, so
        // OnLoadEnded has one path for every failure.
        yield return Wait.For(KitCall.Run(() => kit.LoadFullScreen(request), error => new(null, error), OnLoadEnded));
    }

    private void OnLoadEnded(FullScreenLoad result)
    {
        // Success needs both an advertisement and no error; anything else frees the unit for
        // another attempt.
        if (result is not { Error: null, Ad: { } loaded })
        {
            logger.LogError(result.Error ?? "The kit loaded no advertisement.");
            State = AdDelegateState.Free;
            TriggerAdLoadComplete(false);
            Analytics_Core.Ad.LoadFailed(GetBidDetails(null));
            return;
        }

        Ad = loaded;
        loaded.Listener = this;
        State = AdDelegateState.Loaded;
        TriggerAdLoadComplete(true);
        Analytics_Core.Ad.Loaded(GetBidDetails(loaded));
    }

    private void OnShowEnded(IFullScreenAd shown, string? error)
    {
        // Spent, whether or not the kit said that it closed: one advertisement pays once.
        if (shown == Ad)
            Ad = null;
        if (error is null)
            return;

        logger.LogError(error);
        // Ad may already be null by now, so the bid is read from the advertisement that was shown.
        Analytics_Core.Ad.ShowFailed(GetBidDetails(shown));
    }

    /// <summary>
    /// Without an advertisement, as after a failed load, the partner is empty and the bid 0.
    /// </summary>
    private IAdEvents.AdBidDetails GetBidDetails(IFullScreenAd? ad) =>
        new(adType, placementId, placement, network) { Partner = ad?.WinningBid.PartnerId ?? "", BidValue = (float)(ad?.WinningBid.Price ?? 0) };
}
