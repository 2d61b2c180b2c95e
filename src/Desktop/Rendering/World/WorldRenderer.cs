using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer.</summary>
internal sealed class WorldRenderer(GL gl, MeshCache meshes, PictureCache pictures, Samplers samplers, FrameCounts counts)
{
    // For each decal level: a share of the depth's slope across a pixel, and steps of the depth buffer.
    private const float DecalSlope = -0.5f;
    private const float DecalSteps = -8;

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

    // Filling a multisampled surface is a good share of a frame's cost in software: a view that the world covers keeps its colour,
    // which every sample's nearest solid paints over.
    private void ClearTo(Camera camera)
    {
        var background = camera.Background;
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(camera.IsEnclosed ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <param name="area">Items that cannot reach it are left out.</param>
    private void DrawListed(in View view, Part part, PixelBox area = default)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        if (view.Quality.ShadesSamples)
            ShadeSamples(true);
        DrawItems(view, part, area);
        if (view.Quality.ShadesSamples)
            ShadeSamples(false);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.Disable(EnableCap.SampleAlphaToOne);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawItems(in View view, Part part, PixelBox area)
    {
        var (current, posed) = (default(SurfaceShader), default(SkeletonAnimator));
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (!IsIn(part, i, area))
                continue;
            if (!BindPicture(item.Material, view.Quality, out var texture))
                continue;
            if (part is Part.Still or Part.StillBlended)
                still.NoteTexture(item, texture);

            var features = item.FeaturesIn(view);
            var shader = ShaderFor(features);
            if (shader != current)
            {
                shader.Use(view);
                (current, posed) = (shader, null);
            }

            if (item.Skin is not null && item.Skin != posed)
                shader.Pose(posed = item.Skin);
            shader.Describe(item, view.Lighting);
            SetState(item, features, view.IsUpsideDown);
            var triangles = counts.Triangles;
            Audit?.Begin();
            DrawInSight(item, view);
            Audit?.End(item, features, view.Camera, counts.Triangles - triangles);
        }
    }

    private bool IsIn(Part part, int place, PixelBox area) => part switch
    {
        Part.Still => still.Keeps(place) == Keeping.Solid,
        Part.StillBlended => still.Keeps(place) == Keeping.Blended,
        Part.Moving => still.Keeps(place) != Keeping.Solid && still.Reaches(place, area),
        _ => true,
    };

    /// <summary>
    /// Draws those runs of the item's triangles that may be in sight, neighbours in one call. Those left out could not have
    /// touched a pixel, and the rest keep their order, so the picture is the same as when all are drawn.
    /// </summary>
    private void DrawInSight(in DrawItem item, in View view)
    {
        var (buffer, end) = (item.Buffer, item.FirstIndex + item.IndexCount);

        // A posed mesh's triangles are not where its runs' boxes say, and an item without bounds may be anywhere.
        if (item.Skin is not null || item.Bounds is null || buffer.Runs.Count == 0)
        {
            buffer.Draw(item.FirstIndex, item.IndexCount, counts);
            return;
        }

        var start = -1;
        for (var at = item.FirstIndex; at < end; at = TriangleRuns.After(at))
        {
            var (centre, extents) = buffer.Runs[TriangleRuns.Holding(at)];
            var isSeen = view.Sees(centre, extents, item.ToWorld);
            if (isSeen && start < 0)
            {
                start = at;
            }
            else if (!isSeen && start >= 0)
            {
                buffer.Draw(start, at - start, counts);
                start = -1;
            }
        }

        if (start >= 0)
            buffer.Draw(start, end - start, counts);
    }

    private SurfaceShader ShaderFor(Features features) => shaders.TryGetValue(features, out var shader) ? shader : shaders[features] = new(gl, features);

    private bool BindPicture(Material material, QualityProfile quality, out Texture? texture)
    {
        texture = null;
        if (material.Picture is not { } picture)
            return true;
        if ((texture = pictures.Get(picture, picture.Size)) is null)
            return false;

        texture.EnsureMipmaps();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        samplers.Bind(quality.Filtering, material.Repeats);
        return true;
    }

    private void SetState(in DrawItem item, Features features, bool isUpsideDown)
    {
        var material = item.Material;
        var isMirrored = item.ToWorld.GetDeterminant() < 0 != isUpsideDown;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(material.Blend is Blend.Opaque or Blend.Cutout);
        gl.PolygonOffset(DecalSlope * material.DecalLevel, DecalSteps * material.DecalLevel);
        Switch(EnableCap.PolygonOffsetFill, material.DecalLevel != 0);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.Blend, item.IsBlended);
        Switch(EnableCap.SampleAlphaToCoverage, (features & Features.Coverage) != 0);
        Switch(EnableCap.SampleAlphaToOne, (features & Features.Coverage) != 0);
    }

    private void ShadeSamples(bool isOn)
    {
        Switch(EnableCap.SampleShading, isOn);
        gl.MinSampleShading(1);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Which of the listed items to draw.</summary>
    private enum Part { All, Still, StillBlended, Moving }
}
