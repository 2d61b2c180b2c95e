using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Draws the stage: the camera on the screen, those that fill pictures, then the UI. It only reads.</summary>
public sealed partial class Renderer
{
    private const uint WindowFramebuffer = 0;

    private static readonly Lighting PlainLight = new();

    private readonly List<Camera> cameras = [];
    private readonly List<Lighting> lights = [];
    private readonly GL gl;
    private readonly QualityProfile[] qualities;
    private readonly MeshCache meshes;
    private readonly PictureCache pictures;
    private readonly WorldRenderer world;
    private readonly UiPainter ui;
    private readonly ComposedFrame composed;
    private RenderTarget? smoothScreen, smoothPicture, capture;

    public Renderer(GameWindow window, Typefaces typefaces)
    {
        gl = window.Gl;
        qualities = QualityProfile.For(window);
        var samplers = new Samplers(gl);
        meshes = new(gl, Counts);
        pictures = new(gl, Counts);
        world = new(gl, meshes, pictures, samplers, Counts);
        ui = new(new(gl, samplers, Counts), pictures, typefaces, new(gl, typefaces, UiPainter.LargestGlyphBox), new(gl, typefaces, UiPainter.LargestGlyphBox, isColour: true));
        composed = new(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameCounts Counts { get; } = new();

    private QualityProfile Profile => qualities[Quality.Level];

    /// <summary>Draws into the window, which must be the size of the <see cref="Display"/>.</summary>
    public void Draw() => Draw(WindowFramebuffer);

    /// <summary>Draws off screen at the size of the <see cref="Display"/>, with every picture at its sharpest.</summary>
    public PixelPicture Capture()
    {
        capture = RenderTarget.Fit(gl, capture, PixelSize.Of(Display.Size));
        pictures.IsExact = true;
        Draw(capture.Handle);
        pictures.IsExact = false;
        return capture.Read();
    }

    /// <summary>Makes the window black.</summary>
    public void Clear() => Clear(WindowFramebuffer);

    private void Draw(uint framebuffer)
    {
        Counts.Begin();
        pictures.Tidy();
        Stage.CollectRunning(cameras);
        var size = PixelSize.Of(Display.Size);
        var (canvas, keepsStill, worldChanged) = (default(RenderTarget), false, default(PixelBox?));
        if (cameras.FindLast(static camera => camera.Target is null) is { } onScreen && !Canvas.IsWorldHidden())
        {
            // Loading takes memory of its own, and the scene that stood still is going.
            keepsStill = onScreen.KeepsStill && !SceneLoader.IsLoading && Profile.Samples > 0;
            using (AllocationProbe.Enter("world"))
                canvas = DrawWorld(onScreen, framebuffer, size, ref smoothScreen, keepsStill);
            worldChanged = world.Changed;
        }
        else
        {
            Clear(framebuffer);
        }

        if (canvas is null || !keepsStill)
            world.ForgetStill();

        // These come second so that they are set up while the screen's pixels are being filled.
        foreach (var camera in cameras)
        {
            using (AllocationProbe.Enter("camera pictures"))
            {
                if (camera.Target is { } picture)
                    DrawPicture(camera, picture);
            }
        }

        // Over a world that mostly stands still, the UI is drawn again only round what changed.
        if (canvas is not null && keepsStill && worldChanged is { } changed)
        {
            composed.Begin(canvas, changed, framebuffer == WindowFramebuffer);
            ui.Draw(composed);
            composed.CopyTo(framebuffer);
            Bind(framebuffer, size);
            return;
        }

        composed.Forget();
        canvas?.CopyTo(framebuffer);
        Bind(framebuffer, size);
        using (AllocationProbe.Enter("ui"))
            ui.Draw();
    }

    private void DrawPicture(Camera camera, CameraPicture picture)
    {
        var ratio = Display.Size / Display.DesignSize;
        var target = pictures.TargetFor(picture, PixelSize.Of(picture.Size * MathF.Min(ratio.X, ratio.Y)));
        DrawWorld(camera, target.Handle, target.Size, ref smoothPicture)?.CopyTo(target.Handle);
    }

    /// <returns>The surface that holds the picture, if it is not the framebuffer, which is still to be copied there.</returns>
    /// <param name="keepsStill">What stands still may be kept for the next frames, which takes a multisampled surface.</param>
    private RenderTarget? DrawWorld(Camera camera, uint framebuffer, PixelSize size, ref RenderTarget? smooth, bool keepsStill = false)
    {
        var canvas = BindSmooth(framebuffer, size, ref smooth);
        return world.Draw(ViewOf(camera), keepsStill ? canvas : null) ?? canvas;
    }

    private View ViewOf(Camera camera)
    {
        Stage.CollectRunning(lights);
        return new(camera, lights.Count > 0 ? lights[0] : PlainLight, Profile);
    }

    /// <returns>
    /// The surface that was bound in the framebuffer's place: a multisampled one, if the quality level has samples, or
    /// else one with depth for the window, which has none.
    /// </returns>
    private RenderTarget? BindSmooth(uint framebuffer, PixelSize size, ref RenderTarget? smooth)
    {
        var needsOne = Profile.Samples > 0 || framebuffer == WindowFramebuffer;
        var canvas = needsOne ? smooth = RenderTarget.Fit(gl, smooth, size, Profile.Samples) : null;
        Bind(canvas?.Handle ?? framebuffer, size);
        return canvas;
    }

    private void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Bind(uint framebuffer, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }
}
