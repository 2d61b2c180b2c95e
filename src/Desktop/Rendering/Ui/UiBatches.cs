using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

internal enum UiShader { Plain, Picture, Glyph }

/// <summary>What quads must share to be drawn together.</summary>
internal readonly record struct UiBrush(UiShader Shader, Rect Clip, uint Texture = 0, Filtering Filtering = Filtering.FullSize);

/// <summary>What a quad's pixels come from besides its corners and brush: a texture or the glyph atlas, and how often it has changed.</summary>
internal readonly record struct UiSource(object? Holder, int Version);

/// <summary>Gathers the UI's quads and draws each run that shares a brush in one call.</summary>
internal sealed partial class UiBatches(GL gl, Samplers samplers, FrameCounts counts)
{
    private readonly uint[] programs = [.. Enum.GetNames<UiShader>().Select(name => ShaderProgram.Build(gl, "Ui", [name.ToUpperInvariant()]))];
    private readonly List<(UiBrush Brush, int FirstIndex)> runs = [];
    private readonly QuadStream quads = new(gl);
    private IUiSurface? surface;

    // Where this frame's quads are drawn, once the surface has said.
    private PixelBox? area;

    /// <summary>
    /// Starts a frame. With a surface, the quads are drawn only where they, or what lies under them, differ from the last frame's;
    /// without, all of them are drawn into the bound framebuffer.
    /// </summary>
    public void Begin(IUiSurface? over)
    {
        (surface, area) = (over, null);
        if (over is null)
            ForgetLastFrame();
    }

    public void Add(in UiBrush brush, Rect area, Matrix3x2 toScreen, Rect uv, Color color, UiSource source = default)
    {
        if (runs.Count == 0 || runs[^1].Brush != brush)
            runs.Add((brush, quads.IndexCount));

        var packed = color.Pack();
        var (a, b, c, d) = (Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight));
        quads.Add(a, b, c, d);
        if (surface is not null)
            Note(brush, source, a, b, c, d);

        Vertex Corner(Vector2 at) => new(new(Vector2.Transform(area.At(at), toScreen) / Display.Size * 2 - Vector2.One, 0), default, uv.At(at), packed);
    }

    /// <summary>Draws what was added so far, as before the atlas changes under it. The rest of the frame is drawn wherever this was.</summary>
    public void Flush() => Draw(area ??= surface?.Ready(PixelBox.All(PixelSize.Of(Display.Size))));

    /// <summary>Draws the rest of the frame.</summary>
    public void Finish()
    {
        Draw(area ??= surface?.Ready(Changed(PixelSize.Of(Display.Size))));
        if (surface is not null)
            EndFrame();
    }

    /// <param name="within">Where to draw, on a surface that keeps the last frame; null for everywhere.</param>
    private void Draw(PixelBox? within)
    {
        var end = quads.IndexCount;
        quads.Upload();
        var isTurned = surface?.IsTurned ?? false;
        var height = PixelSize.Of(Display.Size).Height;
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        if (isTurned)
            gl.ClipControl(ClipControlOrigin.UpperLeft, ClipControlDepth.NegativeOneToOne);

        for (var i = 0; i < runs.Count; i++)
        {
            var (brush, first) = runs[i];
            var (min, max) = (Vector2.Round(brush.Clip.Min), Vector2.Round(brush.Clip.Max));
            var box = new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
            if (within is { } limit)
            {
                box = box.Intersect(limit);
                if (box.IsEmpty)
                    continue;
            }

            // The scissor, unlike the clip control, counts rows as the surface holds them.
            var (bottom, top) = isTurned ? (height - box.Top, height - box.Bottom) : (box.Bottom, box.Top);
            gl.Scissor(box.Left, bottom, (uint)(box.Right - box.Left), (uint)(top - bottom));
            gl.UseProgram(programs[(int)brush.Shader]);
            gl.BindTexture(TextureTarget.Texture2D, brush.Texture);
            samplers.Bind(brush.Filtering);
            quads.Buffer.Draw(first, (i + 1 < runs.Count ? runs[i + 1].FirstIndex : end) - first, counts);
        }

        if (isTurned)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.NegativeOneToOne);
        gl.Disable(EnableCap.ScissorTest);
        runs.Clear();
    }
}

/// <summary>What a frame's UI is drawn onto when only what changed is drawn again.</summary>
internal interface IUiSurface
{
    /// <summary>It holds its rows top first, as a window does, and is drawn on upside down so that its pixels are a window's.</summary>
    bool IsTurned { get; }

    /// <summary>Binds the surface and gets it ready to take the UI where it must be drawn again.</summary>
    /// <param name="changed">Where the UI's quads differ from the last frame's.</param>
    /// <returns>Where to draw. Outside it, the surface holds the last frame's UI over what is still under it.</returns>
    PixelBox Ready(PixelBox changed);
}
