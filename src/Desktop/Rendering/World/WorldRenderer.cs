using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer.</summary>
internal sealed partial class WorldRenderer(GL gl, MeshCache meshes, PictureCache pictures, Samplers samplers, FrameCounts counts)
{
    private readonly Dictionary<Features, SurfaceShader> shaders = [];
    private readonly List<MeshRenderer> renderers = [];
    private readonly DrawList list = new(meshes);
    private readonly TrailRibbons trails = new(gl);
    private readonly StillLayer still = new(gl, pictures);

    /// <param name="target">The bound surface, when what stands still may be kept for the next frames; null to draw all afresh.</param>
    /// <returns>What holds the frame's picture: the target, or a resolved picture that the layer keeps.</returns>
    public RenderTarget? Draw(in View view, RenderTarget? target = null)
    {
        Changed = null;
        Stage.CollectRunning(renderers);
        list.Clear();
        foreach (var renderer in renderers)
        {
            pictures.Wear(renderer.Materials);
            list.Add(renderer, view);
        }

        pictures.RestUnworn();
        trails.AddTo(list, view);
        list.Sort();

        var use = target is null ? StillUse.None : still.Update(list, view, target, counts.Number);
        if (target is null || use == StillUse.None)
        {
            ClearTo(view.Camera);
            DrawListed(view, Part.All);
            return target;
        }

        var shown = still.Shown!;
        Changed = use == StillUse.Mend ? still.Area : PixelBox.All(target.Size);
        if (use == StillUse.Make)
            MakeStill(view, target);
        if (use != StillUse.Mend)
            still.Finished!.CopyTo(shown.Handle);

        var area = still.Area;
        if (area.IsEmpty)
            return shown;

        // The target is the still surface: what is drawn over it in the area is taken off again by the next frame.
        still.Clean(area);
        DrawHeldTo(view, Part.Moving, target, area);
        target.CopyTo(shown.Handle, area, withDepth: false);
        return shown;
    }

    /// <summary>Where the picture that the last draw returned differs from the one before, when it is the layer's; null when drawn afresh.</summary>
    public PixelBox? Changed { get; private set; }

    public long StillBytes => still.Bytes;

    public DrawAudit? Audit { get; set; }

    /// <summary>Lets go of what was kept from earlier frames.</summary>
    public void ForgetStill() => still.Forget();

    /// <summary>Gets ready to draw all of these without allocating.</summary>
    public void Prepare(IReadOnlyCollection<MeshRenderer> all, IReadOnlyCollection<Trail> trailsOnStage)
    {
        renderers.EnsureCapacity(all.Count);
        list.Prepare(all, trails.Prepare(trailsOnStage));
    }

    /// <summary>Draws a scrap of a mesh, because drivers compile a shader only when it is first drawn with.</summary>
    public void Rehearse(MeshRenderer renderer, in View view)
    {
        list.Clear();
        list.AddSample(renderer);
        DrawListed(view, Part.All);
    }

    // The solid things that stand still, with their depth, on the target, which the layer keeps; then the blended ones over them,
    // resolved into the finished picture. Where those were, the target is cleared and its solids drawn again, as they were.
    private void MakeStill(in View view, RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        ClearTo(view.Camera);
        DrawListed(view, Part.Still);
        var blended = still.BlendedArea;
        if (blended.IsEmpty)
        {
            target.CopyTo(still.Finished!.Handle);
            return;
        }

        DrawListed(view, Part.StillBlended);
        target.CopyTo(still.Finished!.Handle);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        HoldTo(blended);
        ClearTo(view.Camera);
        DrawListed(view, Part.Still);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawHeldTo(in View view, Part part, RenderTarget target, PixelBox area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        HoldTo(area);
        DrawListed(view, part, area);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void HoldTo(PixelBox area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
    }

    /// <summary>Which of the listed items to draw.</summary>
    private enum Part { All, Still, StillBlended, Moving }
}
