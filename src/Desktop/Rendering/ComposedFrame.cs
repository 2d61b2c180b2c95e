using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>
/// The last frame, its world and UI together, kept for frames in which little changes. A frame draws the UI again only round what
/// changed in it or in the world's picture under it: the world's picture is copied into that box, the UI is drawn over it there
/// alone, and the whole frame is copied to the framebuffer.
/// </summary>
/// <remarks>
/// For the window the frame is kept with its rows top first, as the window holds them, and the UI is drawn upside down into it. The
/// driver then puts every pixel where it would put it in the window, and copies the frame there as plain memory, where a copy that
/// turns the rows over, or changes their channel order, has to go through its shaders.
/// </remarks>
internal sealed class ComposedFrame(GL gl) : IUiSurface
{
    private readonly bool canTurn = gl.IsExtensionPresent("GL_ARB_clip_control");
    private RenderTarget? frame, world;
    private PixelBox worldChanged;
    private bool isWhole;

    public bool IsTurned { get; private set; }

    public long Bytes => frame?.Bytes ?? 0;

    /// <summary>Starts a frame over the world's picture.</summary>
    /// <param name="changed">Where the world's picture differs from the last frame's.</param>
    /// <param name="isForWindow">It will be copied to the window, not to a picture of our own.</param>
    public void Begin(RenderTarget worldPicture, PixelBox changed, bool isForWindow)
    {
        var isTurned = isForWindow && canTurn;
        var fitted = RenderTarget.Fit(gl, frame, worldPicture.Size, hasDepth: false, inWindowOrder: canTurn);
        isWhole = fitted != frame || world != worldPicture || isTurned != IsTurned;
        (frame, world, worldChanged, IsTurned) = (fitted, worldPicture, changed, isTurned);
    }

    public PixelBox Ready(PixelBox changed)
    {
        var size = frame!.Size;
        var area = isWhole ? PixelBox.All(size) : changed.Union(worldChanged).Within(size);
        isWhole = false;
        if (!area.IsEmpty)
            world!.CopyTo(frame.Handle, area, withDepth: false, IsTurned);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        return area;
    }

    /// <summary>Copies the frame, once its UI is drawn, to a framebuffer of its size.</summary>
    public void CopyTo(uint framebuffer) => frame!.CopyTo(framebuffer, PixelBox.All(frame.Size), withDepth: false, IsTurned);

    /// <summary>Lets go of the frame: the next starts afresh.</summary>
    public void Forget()
    {
        frame?.Dispose();
        (frame, world) = (null, null);
    }
}
