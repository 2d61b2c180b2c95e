/*
 * Builds the modal layer shown during a wait, a 40% black sheet under a label, and separately the
 * dots, which have a template of their own. BuildDot needs a parent; Build passes its own on as it
 * is.
 */
using VKP.Core.UI;

namespace Bandbox.Scenes;

/// <summary>How the wait overlay looks.</summary>
public static class WaitOverlay
{
    private const float DotSide = 56;

    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject(AsyncOperationUI.TemplateName, parent);
        root.Add(new Modal());
        root.Add(new Image { Color = Color.Black.WithAlpha(0.4f), BlocksPointer = true });
        root.AddLabel("<i>Please Wait...</i>", 100, Theme.Overlay with { Outline = 0.06f }).IsRichText = true;
        return root;
    }

    public static SceneObject BuildDot(SceneObject? parent) => parent!.AddImage(Icons.Ball).At(0, 0, DotSide, DotSide).SceneObject;
}
