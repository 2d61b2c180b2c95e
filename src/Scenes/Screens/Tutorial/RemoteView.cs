/*
 * Builds the picture of the remote and hands its six lights to a RemoteanimHandler. The handler is
 * added to the layer, beside the remote it is given as mainObject, so hiding the remote does not
 * hide the handler's object.
 */
namespace Bandbox.Scenes;

/// <summary>The remote control at the right edge, with a light under each key.</summary>
internal static class RemoteView
{
    private const float PadY = 40;
    /// <summary>
    /// Distance from the middle of the pad to each arrow, so the up light is at y = 82 and the down
    /// light at -2.
    /// </summary>
    private const float ArrowReach = 42;

    public static void Build(SceneObject layer)
    {
        var remote = layer.AddImage(Art.Load("Tutorial/remote")).At(Anchor.Right, -110, 70, 150, 300).SceneObject;
        Image Light(float x, float y, float size = 40) => remote.AddImage(Art.Load("Tutorial/lit-key")).At(x, y, size, size);
        layer.Add(new RemoteanimHandler
        {
            mainObject = remote,
            leftButton = Light(-ArrowReach, PadY),
            rightButton = Light(ArrowReach, PadY),
            upButton = Light(0, PadY + ArrowReach),
            downButton = Light(0, PadY - ArrowReach),
            enterButton = Light(0, PadY, 54),
            menuButton = Light(30, -58),
        });
        // Added after the lights so that the keys are drawn over them.
        remote.AddImage(Art.Load("Tutorial/remote-keys"));
    }
}
