/*
 * Lets a test decide when and how each advertising operation finishes. Full-screen loads succeed
 * at once unless Load or Hold says otherwise, a show lasts until End, and a banner goes on loading
 * until Arrive. What has been handed out stays reachable through Loaded and Views, where tests get
 * hold of it.
 */
using VKP.Ads.Helium;

namespace Bandbox.Services.Tests;

/// <summary>A mediation kit that does only what the test tells it to.</summary>
internal sealed class ScriptedKit : IMediationKit
{
    public event Action<string?>? Started;
    public event Action<string, IReadOnlyDictionary<string, object?>?>? RevenueReported;

    public bool IsSubjectToGdpr { get; set; }
    public bool IsSubjectToCoppa { get; set; }
    public bool HasUserConsent { get; set; }
    public bool IsTestMode { get; set; }
    public bool HasCcpaConsent { get; set; }

    /// <summary>Left unset, every load succeeds.</summary>
    public Func<Task<FullScreenLoad>>? Load { get; set; }

    public Dictionary<string, Ad> Loaded { get; } = [];
    public List<View> Views { get; } = [];

    public void Start(string appId, string appSignature) => Started?.Invoke(null);

    public void Report(Dictionary<string, object?> revenue) => RevenueReported?.Invoke("Rewarded", revenue);

    /// <summary>Set, a load that would succeed waits for it first.</summary>
    public Task? Hold { get; set; }

    /// <summary>
    /// A Load that throws does so straight out of this call, not through the returned task.
    /// </summary>
    public Task<FullScreenLoad> LoadFullScreen(FullScreenRequest request) => Load?.Invoke() ?? Succeed(request);

    private async Task<FullScreenLoad> Succeed(FullScreenRequest request)
    {
        if (Hold is { } hold)
            await hold;

        // Replaces the placement's earlier advertisement, which lives on for whoever still holds
        // it.
        return new(Loaded[request.Placement] = new() { Listener = request.Listener });
    }

    public IBannerView CreateBannerView()
    {
        Views.Add(new());
        return Views[^1];
    }

    public sealed class Ad : IFullScreenAd
    {
        private readonly TaskCompletionSource<string?> closing = new();

        public WinningBid WinningBid => new("partner", 2);
        public required IFullScreenListener Listener { get; set; }

        public Task<string?> Show() => closing.Task;

        /// <summary>
        /// May come before Show, whose task is then already complete; a second call throws, as the
        /// result can be set once.
        /// </summary>
        public void End(string? error = null) => closing.SetResult(error);
    }

    public sealed class View : IBannerView
    {
        private readonly TaskCompletionSource<string?> loading = new();

        public bool IsOnScreen { get; private set; }

        public Task<string?> Load(BannerRequest request, BannerLocation location) => loading.Task;

        public void Arrive()
        {
            // Set first, because completing the load can run the waiting code at once, and a
            // Destroy made there must have the last word.
            IsOnScreen = true;
            loading.SetResult(null);
        }

        public void Reset()
        {
        }

        public void Destroy() => IsOnScreen = false;
    }
}
