using VKP.Ads;

namespace VKP.Core.Ads;

/// <summary>A waterfall: it keeps one of its units loaded, trying them in order, and shows the first that is ready.</summary>
public sealed class AdDelegateMultiplexer(AdManager.Type type, IEnumerable<AdDelegate?>? units) : AdDelegate
{
    // Real seconds until the cycle looks again.
    private const float BusyPause = 5;
    private const float ReadyPause = 30;
    private const float RetryPause = 10;

    private readonly AdManager.Type _type = type;
    private bool _isCaching;
    private Routine? cycle;

    public IReadOnlyList<AdDelegate> adDelegates { get; } = [.. (units ?? []).OfType<AdDelegate>()];

    public override bool IsReady() => AnyUnit(static unit => unit.IsReady());

    public bool IsLoading() => AnyUnit(static unit => unit.State == AdDelegateState.Loading);

    public bool IsShowing() => AnyUnit(static unit => unit.State == AdDelegateState.Showing);

    public override void LoadAd()
    {
        if (adDelegates.Count == 0)
        {
            logger.Log($"AdManager >> No Waterfall for {_type} Ads terminating download");
            return;
        }

        // A cycle that was stopped but has not noticed yet simply goes on.
        _isCaching = true;
        if (cycle is not { IsRunning: true })
            cycle = VKPManager.Instance.StartRoutine(CacheCycle());
    }

    public override IEnumerator<Wait> ShowAd()
    {
        if (adDelegates.FirstOrDefault(unit => unit.IsReady()) is { } ready)
            yield return Wait.For(ready.ShowAd());
    }

    public override void StopLoading()
    {
        foreach (var unit in adDelegates)
            unit.StopLoading();

        _isCaching = false;
    }

    private IEnumerator<Wait> CacheCycle()
    {
        var isNewCycle = true;
        while (_isCaching)
        {
            yield return Wait.NextTick;
            var isBusy = IsLoading() || IsShowing();
            if (isBusy || IsReady())
            {
                yield return Wait.RealSeconds(isBusy ? BusyPause : ReadyPause);
                continue;
            }

            RefillSpentCounts();
            yield return Wait.For(LoadFirstThatWill(isNewCycle));
            logger.Log("AdManager >> One cycle complete");
            isNewCycle = IsReady();
            if (isNewCycle)
                continue;

            logger.Log("AdManager >> Recache in the same cycle");
            yield return Wait.RealSeconds(RetryPause);
        }
    }

    // The cycle asks these every few seconds for as long as the game runs, so the units are walked by index.
    private bool AnyUnit(Func<AdDelegate, bool> test)
    {
        for (var i = 0; i < adDelegates.Count; i++)
        {
            if (test(adDelegates[i]))
                return true;
        }

        return false;
    }

    private void RefillSpentCounts()
    {
        if (adDelegates.Any(unit => unit.cacheCount > 0))
            return;

        foreach (var unit in adDelegates)
            unit.cacheCount = unit.cacheLimit;
    }

    /// <param name="isNewCycle">Only then do the counts matter; a retry asks every unit.</param>
    private IEnumerator<Wait> LoadFirstThatWill(bool isNewCycle)
    {
        foreach (var unit in adDelegates.Where(unit => !isNewCycle || unit.cacheCount > 0))
        {
            var subject = $"{unit.network} for placement {unit.placement}";
            logger.Log("AdManager >> Loading ad : " + subject);
            unit.LoadAd();
            yield return Wait.Until(() => unit.State != AdDelegateState.Loading);

            if (isNewCycle)
                unit.cacheCount--;

            if (unit.IsReady())
            {
                logger.Log("AdManager >> Ad Loaded : " + subject);
                yield break;
            }

            logger.Log("AdManager >> Ad Loading failed : " + subject);
        }
    }
}
