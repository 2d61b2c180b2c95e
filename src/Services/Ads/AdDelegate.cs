using VKP.Core.Analytics;
using VKP.Core.Logging;
using VKP.Core.Modules;

namespace VKP.Core.Ads;

public enum AdDelegateState { Free, Loading, Loaded, Showing }

/// <summary>A unit that loads and shows full-screen advertisements, one at a time.</summary>
public abstract class AdDelegate : IComparable<AdDelegate>
{
    /// <summary>The names go into analytics.</summary>
    public enum AdType { interstitial, rewarded }

    public string? placement;
    public string? placementId;
    public string? network;

    /// <summary>Load attempts left before the waterfall passes this unit over at the start of a cycle.</summary>
    public int cacheCount;

    public int cacheLimit;

    /// <summary>Such a unit loads nothing itself, so it raises no load events.</summary>
    public bool isMultiplexer;

    public AdType adType;
    public int _priority;

    protected AdDelegate(string placement, string placementId) => (this.placement, this.placementId) = (placement, placementId);

    protected AdDelegate() => isMultiplexer = true;

    public static event Action<AdType>? OnAdStarted;

    /// <summary>True when the show earned its reward.</summary>
    public static event Action<bool>? OnAdFinished;

    public static event Action<AdType>? OnAdLoadStarted;
    public static event Action<AdType, bool>? OnAdLoadComplete;

    public virtual AdDelegateState State { get; set; }

    protected static VKLog logger => VKLog.Ads;

    public virtual int CompareTo(AdDelegate? other) => _priority - (other?._priority ?? 0);

    public abstract bool IsReady();

    /// <summary>Returns at once.</summary>
    public abstract void LoadAd();

    /// <summary>Ends when the advertisement has been closed.</summary>
    public abstract IEnumerator<Wait> ShowAd();

    public abstract void StopLoading();

    protected void TriggerAdLoadStarted()
    {
        if (isMultiplexer)
            return;

        OnAdLoadStarted?.Invoke(adType);
        Analytics_Core.Ad.Requested(new IAdEvents.AdBidDetails(adType, placementId, placement, network));
    }

    protected void TriggerAdLoadComplete(bool success)
    {
        if (!isMultiplexer)
            OnAdLoadComplete?.Invoke(adType, success);
    }

    protected void TriggerAdStarted()
    {
        OnAdStarted?.Invoke(adType);
        State = AdDelegateState.Showing;
        CrossPromotions_Core.SetEnable(false);
    }

    /// <summary>Must follow every <see cref="TriggerAdStarted"/>, also when showing failed.</summary>
    protected void TriggerAdFinished(bool reward)
    {
        try
        {
            OnAdFinished?.Invoke(reward);
        }
        finally
        {
            // A unit left showing would stop its waterfall for good.
            State = AdDelegateState.Free;
            CrossPromotions_Core.SetEnable(true);
        }
    }
}
