/*
 * Tests video and pictures with the real codecs inside a headless game. Play puts a VideoPlayer
 * beside an Image on one scene object and keeps any failure message in the error field, so a test
 * can wait for playing or failing, whichever comes first.
 */
using VKP.Core.DataManagement;

namespace Bandbox.Window.Tests;

public sealed class MediaTests : IDisposable
{
    private static readonly string Clip = Path.Combine(Samples.Services, "media", "moon-putt.mp4");

    private readonly HeadlessGame game = new(new() { Images = new SkiaImageCodec(), Videos = new FfmpegVideo() });
    private string? error;

    public void Dispose() => game.Dispose();

    [NeedsToolsFact("ffprobe", "ffmpeg")]
    public void AClipPlaysAndLoops()
    {
        const int FramesInClip = 72;
        var player = Play(Clip);
        game.RunOnlineUntil(() => player.IsPlaying || error is not null);
        Assert.Null(error);
        var screen = (PixelPicture)player.SceneObject.Get<Image>().Picture!;
        var first = screen.Pixels.ToArray();

        game.RunOnlineUntil(() => screen.Version == 10);
        Assert.NotEqual(first, screen.Pixels);
        // The version grows by one with each frame shown, so after the 72 frames of the clip,
        // version 73 is the first frame again.
        game.RunOnlineUntil(() => screen.Version == FramesInClip + 1);
        Assert.Equal(first, screen.Pixels);
        Assert.Equal(new(384, 216), player.ClipSize);
    }

    // Without ffprobe every clip is refused, so this would pass without the check it is about.
    [NeedsToolsFact("ffprobe")]
    public void APlaylistDressedAsAClipIsAnErrorAndIsNotFollowed()
    {
        Storage.DirCreate("");
        File.Copy(Clip, Storage.GetFullPath("private.mp4"));
        // The text names a clip that does exist and can be played, so following it would end in
        // playing and not in an error.
        File.WriteAllText(Storage.GetFullPath("clip.mp4"), "ffconcat version 1.0\nfile private.mp4\n");
        var player = Play(Storage.GetFullPath("clip.mp4"));

        game.RunOnlineUntil(() => player.IsPlaying || error is not null);

        Assert.Contains("cannot be played", error);
    }

    [Theory]
    [InlineData("shots/a.png", 0x89)]
    [InlineData("shots/a.PNG", 0xFF)]
    public void APictureIsSavedInTheFormatItsNameAsksFor(string path, byte signature)
    {
        var red = new PixelPicture("red", 1, 1);
        // Red and alpha are set, which gives one opaque red pixel.
        red.Pixels[0] = red.Pixels[3] = 255;

        Storage.SaveTexture2D(red, path);

        var bytes = File.ReadAllBytes(Storage.GetFullPath(path));
        // A PNG starts with 0x89 and a JPEG with 0xFF, so the capital ending .PNG is saved as
        // JPEG.
        Assert.Equal(signature, bytes[0]);
        // JPEG loses a little, so red may come back slightly under 255.
        Assert.InRange(Storage.LoadTexture2D(path).Pixels[0], 250, 255);
        Assert.Throws<InvalidDataException>(() => new SkiaImageCodec().Decode(path, bytes[..20]));
    }

    private VideoPlayer Play(string path)
    {
        var screen = new SceneObject("Screen", Canvas.Create("Canvas").SceneObject);
        screen.Add(new Image());
        var player = screen.Add(new VideoPlayer { Address = path });
        player.Failed += (_, message) => error = message;
        return player;
    }
}
