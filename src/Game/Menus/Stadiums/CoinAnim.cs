/*
 * ShowAnim starts a Stream for each paying start point, waits for IsReadyToLoadGame, then has
 * OponenetSearch load the match. The streams run side by side and share the target, the sound and
 * that flag. OponenetSearch fills unpaidPoints before it starts ShowAnim.
 */
namespace Bandbox.Game;

/// <summary>Both entry fees fly into the pot; the first stream to finish starts the match.</summary>
public sealed class CoinAnim : Component
{
    private const float SqueezedPot = 0.8f;
    private const float SqueezeSeconds = 0.1f;
    private const float SwellSeconds = 0.3f;
    private const float LastCoinPause = 0.8f;

    public required Image coin;
    public required Transform targetPoint;
    public required List<Transform> startpoints;
    public required SoundSource coinsound;
    public Ease easType = Ease.InQuad;
    public bool IsReadyToLoadGame;

    /// <summary>Start points of a side that paid nothing this time: no coins fly from them.</summary>
    public readonly List<Transform> unpaidPoints = [];

    public IEnumerator<Wait> ShowAnim()
    {
        foreach (var start in startpoints)
        {
            if (!unpaidPoints.Contains(start))
                StartRoutine(Stream(start));
        }

        // Only a stream raises this flag, so at least one start point must be paying or the wait
        // does not end by itself.
        yield return Wait.Until(() => IsReadyToLoadGame);
        OponenetSearch.Instance.LoadeGame();
    }

    protected override void OnFrame()
    {
        if (Device.Current.Facts.IsDevelopmentBuild && Input.WentDown(Key.X))
            StartRoutine(ShowAnim());
    }

    private IEnumerator<Wait> Stream(Transform start)
    {
        yield return Wait.Seconds(FlyingCoin.Spacing);
        // The count is drawn once for each stream, so the two sides may differ in length.
        for (var left = FlyingCoin.DrawCount(); left > 0; left--)
        {
            FlyingCoin.Launch(coin, start.Position, targetPoint.Position, easType, coinsound);
            // Each launch squeezes the pot to 0.8 in 0.1 seconds, then swells it back to 1 in 0.3.
            targetPoint.ScaleXYTo(SqueezedPot, SqueezeSeconds).Then(() => targetPoint.ScaleXYTo(1, SwellSeconds));
            yield return Wait.Seconds(FlyingCoin.Spacing);
        }

        yield return Wait.Seconds(LastCoinPause);
        coinsound.Enabled = false;
        IsReadyToLoadGame = true;
    }
}
