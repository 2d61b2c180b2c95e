/*
 * Shows the kit's banner by making a fresh view for each Show and loading it in a routine. The
 * field _bannerView holds the newest view and also tells a current load from an outdated one:
 * OnLoadEnded compares against it before it reports anything. Hide clears the field, so a load
 * still under way counts as outdated when it ends.
 */
using VKP.Core.Ads;

namespace VKP.Ads.Helium;

/// <summary>The kit's banner. Each show makes a new view, and only the newest may stay on screen.</summary>
public sealed class HeliumBannerAdDelegate(IMediationKit kit, string placement, int priority) : BannerDelegate(placement, priority)
{
    private readonly string _placementID = placement;
    private IBannerView? _bannerView;

    public override void Show(Position position)
    {
        DestroyView();
        // The callback keeps this local view, since the field may point to another one, or to
        // none, when the load ends.
        var view = _bannerView = kit.CreateBannerView();
        State = AdDelegateState.Loading;
        VKPManager.Instance.StartRoutine(KitCall.Run(
            () => view.Load(new(_placementID, BannerRequest.StandardSize), LocationOf(position)),
            error => error,
            error => OnLoadEnded(view, position, error)));
    }

    /// <summary>
    /// An empty rectangle, which is therefore what OnBannerShown listeners receive for this unit.
    /// </summary>
    public override Rect GetRectOnScreen() => default;

    public override void Hide()
    {
        DestroyView();
        TriggerBannerHidden();
    }

    /// <summary>
    /// TopRight and None both end in the last arm.
    /// </summary>
    private static BannerLocation LocationOf(Position position) => position switch
    {
        Position.TopLeft => BannerLocation.TopLeft,
        Position.TopCenter => BannerLocation.TopCenter,
        Position.Center => BannerLocation.Center,
        Position.BottomLeft => BannerLocation.BottomLeft,
        Position.BottomCenter => BannerLocation.BottomCenter,
        Position.BottomRight => BannerLocation.BottomRight,
        _ => BannerLocation.TopRight,
    };

    private void OnLoadEnded(IBannerView view, Position position, string? error)
    {
        // After two quick calls of Show, the first view's load ends here: that view is destroyed,
        // while the second view and State stay as they are.
        if (view != _bannerView)
        {
            // Replaced or hidden meanwhile, yet the end of its load may have put it on screen.
            view.Destroy();
        }
        else if (error is null)
        {
            Log.Info("Banner Ad Loaded Successfully");
            TriggerBannerShown("Helium", position);
        }
        else
        {
            Log.Info("Error in Loading Banner Ad: " + error);
            DestroyView();
            State = AdDelegateState.Free;
            // Show destroyed the previous view, yet this unit may still be ActiveBanner from it,
            // so listeners must hear that the banner is gone. A failed first banner raises no such
            // event.
            if (ActiveBanner == this)
                TriggerBannerHidden();
        }
    }

    private void DestroyView()
    {
        _bannerView?.Reset();
        _bannerView?.Destroy();
        _bannerView = null;
    }
}
