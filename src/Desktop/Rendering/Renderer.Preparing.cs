namespace Bandbox.Desktop;

// Getting a new scene's art ready before it is needed, and letting go of the last scene's.
public sealed partial class Renderer
{
    /// <summary>Starts on all the art on the stage, hidden too, and frees whatever is no longer there.</summary>
    /// <returns>Done when the world, and as much of the UI as shows now, can be drawn without a wait.</returns>
    public Task PrepareStage()
    {
        Counts.Begin();
        var showing = new List<Task>();
        foreach (var (picture, pixels, isShowing) in MaterialPictures().Concat(UiPictures()).OrderByDescending(use => use.IsShowing))
        {
            var work = pictures.Request(picture, pixels);
            if (isShowing)
                showing.Add(work);
        }

        foreach (var mesh in Cast().SelectMany(renderer => renderer.Simpler.Select(version => version.Mesh).Append(renderer.Mesh)))
            meshes.Get(mesh);

        meshes.FreeUnusedSince(Counts.Number);
        pictures.FreeUnusedSince(Counts.Number);
        return Task.WhenAll(showing);
    }

    /// <summary>Has the shaders of the whole stage compiled now, so that no later frame waits for one.</summary>
    public void Rehearse()
    {
        if (Stage.FindAll<Camera>().FirstOrDefault() is not { } camera)
            return;

        BindSmooth(WindowFramebuffer, PixelSize.Of(Display.Size), ref smoothScreen);
        world.Rehearse(Cast(), ViewOf(camera));
    }

    private static IEnumerable<MeshRenderer> Cast() => Stage.FindAll<MeshRenderer>().Where(renderer => renderer.MinQuality <= Quality.Level);

    private static IEnumerable<(Picture? Picture, Vector2 Pixels, bool IsShowing)> MaterialPictures() =>
        from renderer in Cast()
        from material in renderer.Materials
        select (material.Picture, material.Picture?.Size ?? default, true);

    private static IEnumerable<(Picture? Picture, Vector2 Pixels, bool IsShowing)> UiPictures() =>
        from canvas in Stage.FindAll<Canvas>()
        from image in canvas.SceneObject.FindBelow<Image>()
        select (image.Picture, image.PictureSize * canvas.Scale, image.IsRunning);
}
