/*
 * Plays the part of an advertising kit without a network. Start reports back at once, loads
 * complete immediately, and a shown advertisement is a StandInCard whose callbacks are passed on
 * to the listener.
 */
using VKP;
using VKP.Ads.Helium;

namespace Bandbox.Scenes;

/// <summary>Stands in for the mediation kit. It always has something to show, says what it is, and earns nothing.</summary>
public sealed class MediationStandIn : IMediationKit
{
    public event Action<string?>? Started;

    /// <summary>
    /// Handlers are accepted and dropped, since no revenue is ever reported.
    /// </summary>
    event Action<string, IReadOnlyDictionary<string, object?>?>? IMediationKit.RevenueReported
    {
        add { }
        remove { }
    }

    public bool IsSubjectToGdpr { get; set; }
    public bool IsSubjectToCoppa { get; set; }
    public bool HasUserConsent { get; set; }
    public bool IsTestMode { get; set; }
    public bool HasCcpaConsent { get; set; }

    /// <summary>
    /// Raised inside the call, so a handler attached after Start hears nothing.
    /// </summary>
    public void Start(string appId, string appSignature) => Started?.Invoke(null);

    /// <summary>
    /// Only the configured rewarded placement gives a reward; any other loads as a plain
    /// advertisement.
    /// </summary>
    public Task<FullScreenLoad> LoadFullScreen(FullScreenRequest request) =>
        Task.FromResult(new FullScreenLoad(new FullScreenAd(isRewarded: request.Placement == ServiceSettings.Current.RewardedPlacement) { Listener = request.Listener }));

    public IBannerView CreateBannerView() => new StandInBanner();

    private sealed class FullScreenAd(bool isRewarded) : IFullScreenAd
    {
        public WinningBid WinningBid => new("stand-in", Price: 0);

        public required IFullScreenListener Listener { get; set; }

        public Task<string?> Show()
        {
            var closing = new TaskCompletionSource<string?>();
            // The listener hears of the closing before the task completes. The card must report it
            // only once, because a second SetResult throws.
            StandInCard.Open(isRewarded ? () => Listener.OnReward(this) : null, closed: () =>
            {
                Listener.OnClose(this, error: null);
                closing.SetResult(null);
            });
            Listener.OnImpression(this);
            return closing.Task;
        }
    }
}
