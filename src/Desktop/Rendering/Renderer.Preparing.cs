namespace Bandbox.Desktop;

// Getting a new scene's art ready before it is needed, and letting go of the last scene's.
public sealed partial class Renderer
{
    // Square canvas units. Hidden backdrops would hold megabytes each; they are drawn when their screen opens.
    private const float LargestHeldReady = 400 * 400;

    /// <summary>Starts on all the art on the stage, hidden too, and frees whatever is no longer there.</summary>
    /// <returns>
    /// Done when all that was started is ready. Art that was still being made once play had begun would make its garbage
    /// in the middle of a match, a different amount each time.
    /// </returns>
    public Task PrepareStage()
    {
        Counts.Begin();
        var started = new List<Task>();

        // A picture that is only hidden first. The most intricate documents are among them (a park's card), and the memory that a
        // document takes while it is drawn adds least to the most that loading takes when little else of the scene is held yet.
        // A picture that shows is still asked for first at the size it shows at, which is the size that it is made at.
        var uses = MaterialPictures().Concat(UiPictures()).OrderByDescending(use => use.IsShowing).ToList();
        var showing = uses.Where(use => use.IsShowing).Select(use => use.Picture).ToHashSet();

        // A call-out waits in its place, running but clear, until it is called; a kit waits for a half-inning that it is worn in.
        var seen = uses.Where(use => use.IsSeen).Select(use => use.Picture).ToHashSet();
        foreach (var (picture, pixels, _, _) in uses.OrderBy(use => showing.Contains(use.Picture)))
            started.Add(pictures.Request(picture, pixels, isHidden: picture is not null && !seen.Contains(picture)));

        ui.Prepare([.. Stage.FindAll<Image>()], [.. Stage.FindAll<Label>()]);
        world.ForgetStill();
        composed.Forget();
        meshes.FreeUnusedSince(Counts.Number);
        pictures.FreeUnusedSince(Counts.Number);
        return Task.WhenAll(started);
    }

    /// <summary>
    /// Puts the pictures that are made so far on the card. Called while a scene's art is being made, it keeps their pixels from piling
    /// up beside the textures until the first frame.
    /// </summary>
    public void UploadFinished() => pictures.UploadFinished();

    /// <summary>Has the shaders of the whole stage compiled, a mesh at a time, so that no later frame waits for one.</summary>
    /// <returns>Before each step, the work on the pictures that it needs.</returns>
    public IEnumerable<Task> Rehearse()
    {
        if (Stage.FindAll<Camera>().FirstOrDefault() is not { } camera)
            yield break;

        BindSmooth(WindowFramebuffer, PixelSize.Of(Display.Size), ref smoothScreen);
        foreach (var renderer in Cast())
        {
            yield return Task.WhenAll(renderer.Materials.Select(material => pictures.Request(material.Picture, material.Picture?.Size ?? default)));
            pictures.Tidy();
            world.Rehearse(renderer, ViewOf(camera));

            // What a hidden mesh wears waits packed again until it shows.
            if (!renderer.IsRunning)
                pictures.Rest(renderer.Materials);
        }

        world.Prepare([.. Cast()], [.. Stage.FindAll<Trail>()]);

        // An inset's surfaces are slow to make, and it first opens at the crack of the bat.
        foreach (var inset in Stage.FindAll<Camera>())
        {
            if (inset.Target is { } picture)
                DrawPicture(inset, picture);
        }
    }

    private static IEnumerable<MeshRenderer> Cast() => Stage.FindAll<MeshRenderer>().Where(renderer => renderer.MinQuality <= Quality.Level);

    /// <param name="IsShowing">Running as what its image or mesh shows now.</param>
    /// <param name="IsSeen">
    /// Showing for good: a material of a running mesh that wears nothing else later, or an image that paints. What a match's
    /// players wear changes each half-inning, and their kits wait packed while no one wears them.
    /// </param>
    private readonly record struct Use(Picture? Picture, Vector2 Pixels, bool IsShowing, bool IsSeen);

    private static IEnumerable<Use> MaterialPictures() =>
        from renderer in Cast()
        from material in renderer.Materials.Concat(renderer.Upcoming)
        select new Use(material.Picture, material.Picture?.Size ?? default, true, renderer.IsRunning && renderer.Upcoming.Count == 0);

    private static IEnumerable<Use> UiPictures() =>
        from canvas in Stage.FindAll<Canvas>()
        from image in canvas.SceneObject.FindBelow<Image>()
        where image.IsRunning || image.PictureSize.X * image.PictureSize.Y <= LargestHeldReady
        from picture in image.Upcoming.Prepend(image.Picture)
        let isShowing = image.IsRunning && picture == image.Picture
        select new Use(picture, image.SizeOf(picture) * canvas.Scale, isShowing, isShowing && image.Alpha > 0);
}
