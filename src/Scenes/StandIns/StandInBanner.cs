/*
 * Draws a labelled strip at the requested size and screen position instead of loading a real
 * banner. Load builds it under the manager's scene object, and Reset and Destroy both remove it.
 */
using VKP;
using VKP.Ads.Helium;

namespace Bandbox.Scenes;

/// <summary>A plain strip where a banner would be.</summary>
public sealed class StandInBanner : IBannerView
{
    private SceneObject? strip;

    public Task<string?> Load(BannerRequest request, BannerLocation location)
    {
        // Without this, a second Load would leave the earlier strip on screen with nothing
        // referring to it.
        Reset();
        var anchor = AnchorOf(location);
        strip = VKPManager.Instance.SceneObject.AddFill(Theme.Steel).At(anchor, 0, 0, request.Size.X, request.Size.Y).SceneObject;
        strip.Name = "Banner";
        // Pivot and anchor match, so a BottomRight strip has its own bottom right corner on that
        // anchor.
        strip.Rect.Pivot = anchor;
        strip.AddFill(Theme.Ink).Inset(2);
        strip.AddPill(Theme.Gold).At(Anchor.Left, 34, 0, 46, 26).AddLabel("AD", 18, Theme.OnLight);
        strip.AddLabel("No ad service is connected", 18, Theme.Caption).Inset(62, 0, 8, 0);
        return Task.FromResult<string?>(null);
    }

    public void Reset() => strip?.Destroy();

    public void Destroy() => Reset();

    private static Vector2 AnchorOf(BannerLocation location) => location switch
    {
        BannerLocation.TopLeft => Anchor.TopLeft,
        BannerLocation.TopCenter => Anchor.Top,
        BannerLocation.TopRight => Anchor.TopRight,
        BannerLocation.BottomLeft => Anchor.BottomLeft,
        BannerLocation.BottomCenter => Anchor.Bottom,
        BannerLocation.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };
}
