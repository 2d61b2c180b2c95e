using VKP;
using VKP.Core.Ads;

namespace EditorAds;

/// <summary>The parts of the test advertisement's template that its unit works with.</summary>
public sealed class EditorAdView : Component
{
    public const string TemplateName = "Editor Test Ad";

    public required Label Title { get; init; }
    public required Button Close { get; init; }
    public required Button GrantReward { get; init; }
}

/// <summary>A unit that never loads: it shows a test screen, where the developer decides how the advertisement ends.</summary>
public sealed class EditorAdDelegate : AdDelegate
{
    // It dawdles as a real one would, so that the wait overlay gets tried too.
    private const float ShortestDelay = 1;
    private const float LongestDelay = 3;

    private readonly Func<bool>? isReady;
    private readonly bool isRewarded;

    public EditorAdDelegate(Func<bool>? isReady, bool isRewarded) => (this.isReady, this.isRewarded, network) = (isReady, isRewarded, AdNetwork_Editor.Name);

    public override bool IsReady() => isReady?.Invoke() ?? false;

    public override void LoadAd()
    {
    }

    public override void StopLoading()
    {
    }

    public override IEnumerator<Wait> ShowAd()
    {
        yield return Wait.RealSeconds(Chance.Looks.Real(ShortestDelay, LongestDelay));

        var (isClosePressed, isRewardPressed) = (false, false);
        var view = Templates.Create(EditorAdView.TemplateName, VKPManager.Instance.SceneObject)!.Get<EditorAdView>();
        view.Title.Text = $"Showing {placement} {(isRewarded ? "Rewarded" : "Interstitial")} Ad";
        view.Close.Clicked += () => isClosePressed = true;
        view.GrantReward.Clicked += () => isRewardPressed = true;
        view.GrantReward.SceneObject.SetShown(isRewarded);
        TriggerAdStarted();

        yield return Wait.Until(() => isClosePressed || isRewardPressed);
        yield return Wait.NextTick;
        view.SceneObject.Destroy();
        TriggerAdFinished(isRewardPressed);
    }
}
