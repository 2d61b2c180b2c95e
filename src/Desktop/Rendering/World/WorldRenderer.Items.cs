using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

// The listed items, each with its shader, its picture and the runs of its triangles that may be in sight.
internal sealed partial class WorldRenderer
{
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
}
