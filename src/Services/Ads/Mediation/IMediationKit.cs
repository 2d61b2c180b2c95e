namespace VKP.Ads.Helium;

/// <summary>The port to an advertising mediation kit. Its events may come on a thread of its own.</summary>
public interface IMediationKit
{
    /// <summary>Raised once after <see cref="Start"/>, with what went wrong, if anything.</summary>
    event Action<string?>? Started;

    /// <summary>What one impression at a placement earned.</summary>
    event Action<string, IReadOnlyDictionary<string, object?>?>? RevenueReported;

    // These hold for the start that follows.
    bool IsSubjectToGdpr { set; }
    bool IsSubjectToCoppa { set; }
    bool HasUserConsent { set; }
    bool IsTestMode { set; }
    bool HasCcpaConsent { set; }

    void Start(string appId, string appSignature);

    Task<FullScreenLoad> LoadFullScreen(FullScreenRequest request);

    IBannerView CreateBannerView();
}

public sealed record FullScreenRequest(string Placement, IReadOnlyDictionary<string, string> Keywords, IFullScreenListener Listener);

public sealed record FullScreenLoad(IFullScreenAd? Ad, string? Error = null);

public sealed record WinningBid(string PartnerId, double Price);

public interface IFullScreenAd
{
    WinningBid WinningBid { get; }

    /// <summary>A kit tells this listener or the request's.</summary>
    IFullScreenListener Listener { set; }

    /// <summary>Completes, with an error or none, when it has been closed and after any reward.</summary>
    Task<string?> Show();
}

public interface IFullScreenListener
{
    void OnClick(IFullScreenAd ad);

    void OnClose(IFullScreenAd ad, string? error);

    void OnExpire(IFullScreenAd ad);

    void OnReward(IFullScreenAd ad);

    void OnImpression(IFullScreenAd ad);
}

public enum BannerLocation { TopLeft, TopCenter, TopRight, Center, BottomLeft, BottomCenter, BottomRight }

public sealed record BannerRequest(string Placement, Vector2 Size)
{
    public static readonly Vector2 StandardSize = new(320, 50);
}

public interface IBannerView
{
    /// <summary>Completes with an error, or with none once the banner is on screen.</summary>
    Task<string?> Load(BannerRequest request, BannerLocation location);

    void Reset();

    /// <summary>May be called more than once.</summary>
    void Destroy();
}
