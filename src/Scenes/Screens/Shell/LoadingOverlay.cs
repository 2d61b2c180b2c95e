/*
 * Builds a hidden loading overlay on a canvas of its own and returns the LoadingManager that holds
 * its bar and percentage. AddSplash is separate so that the start-up scene can show the same
 * backdrop and logo.
 */
namespace Bandbox.Scenes;

/// <summary>The overlay that each scene shows while the next one loads.</summary>
internal static class LoadingOverlay
{
    public static LoadingManager Build()
    {
        var canvas = Canvas.Create("Loading", CanvasOrder.Loading).SceneObject;
        var overlay = canvas.AddGroup("Overlay").Hidden();
        overlay.Add(new Modal());
        AddSplash(overlay);
        var bar = overlay.AddGauge(Theme.Grass).At(0, -210, 520, 34);
        overlay.AddImage(Icons.Ball).At(-300, -210, 48, 48).SceneObject.Add(new Spin { Rate = new(0, 0, -360) });
        overlay.AddHeadline("LOADING", 28).At(0, -164, 300, 40);
        // The manager sits on the canvas and not on the overlay it is given as mainObj, so hiding
        // the overlay does not hide the manager's own object.
        return canvas.Add(new LoadingManager
        {
            mainObj = overlay,
            loadingFillbar = bar.Fill!,
            loadingPersantage = overlay.AddHeadline("0%", 26, TextAlign.Left).At(320, -210, 90, 34),
        });
    }

    public static void AddSplash(SceneObject parent)
    {
        parent.AddBackdrop();
        parent.AddImage(MenuArt.Logo).At(0, 70, 690, 368);
    }
}
