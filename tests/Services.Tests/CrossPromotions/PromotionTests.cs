/*
 * Checks the promotion tile from the download of its catalogue to the click that leads to the
 * store. A loopback server serves the samples, and FakeMedia replaces the decoding of pictures and
 * clips. A test first changes what the server, the media or the preferences hold and then calls
 * Start, directly or through ShowOnMainMenu, ShowAt or DownloadOverTheSample, because the services
 * begin to fetch once they run. The tests of caching and parsing call MetaData and Placement
 * without starting the services.
 */
using System.Text.Json.Nodes;
using Bandbox.Scenes;
using VKP;
using VKP.Core.Modules;
using VKP.Core.Utils;
using VKP.CrossPromotions;

namespace Bandbox.Services.Tests;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// The same path is used for the address on the server and, below Samples.Services, for the
    /// sample on disk.
    /// </summary>
    private const string Folder = $"/promotions/google/{App.Identifier}";
    private const string Catalogue = Folder + "/metadata.json";
    private const string Version = Folder + "/version.txt";

    private readonly FakeMedia media = new();
    private readonly LoopbackServer server;
    /// <summary>
    /// Not readonly, because one test replaces it to play a second launch over the same store.
    /// </summary>
    private HeadlessGame game;

    public PromotionTests()
    {
        game = new(new() { Images = media, Videos = media });
        server = Samples.Serve();
    }

    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    /// <summary>
    /// Looked up at each use, so it follows a replaced game. Single throws unless the stage holds
    /// exactly one video player.
    /// </summary>
    private static SceneObject Tile => Stage.FindAll<VideoPlayer>().Single().SceneObject;
    private static bool IsShowing => CrossPromotions_Core.IsShowing;

    private string SampleCatalogue => server.Readdress(File.ReadAllText(Samples.Services + Catalogue));

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheTilePlaysWhereTheCatalogueSaysAndLeadsToTheStore()
    {
        ShowOnMainMenu();

        // The sample places a tile of 256 by 144 at 27, 27, so it ends at 27 + 256 = 283 and 27 +
        // 144 = 171.
        Assert.Equal(new Rect(new(27, 27), new(283, 171)), Tile.Rect.ScreenArea);
        Assert.True(Tile.Get<VideoPlayer>().IsPlaying);
        game.Click(Tile);
        Assert.EndsWith("moon-putt.html", Assert.Single(game.OpenedAddresses).AbsolutePath);
        Assert.True(game.Log.Contains("Event Logging : promo_click"));

        VKPManager.RegisterSceneLocation("MainMenu");
        VKPManager.RegisterSceneLocation("Nowhere");
        // A scene without a placement hides the tile and also closes the clip.
        Assert.False(IsShowing || Tile.IsActive || media.IsDecoding);
        VKPManager.RegisterSceneLocation("Pause");
        // Registering the same scene twice and then showing at another one still counts as one
        // show, and the clip is not requested again.
        Assert.Equal((true, 1, 1), (IsShowing, PromotionManager.WeeklyShowCount, server.Count("/media/moon-putt.mp4")));
    }

    /// <summary>
    /// On a screen of 1280 by 720 a tile that fits keeps its size and is only moved: in the second
    /// row it would start at 1280, 720 and is pushed back to 680, 320. One that is too large is
    /// scaled down in its own proportions, as the square of 100000 becomes 720 by 720.
    /// </summary>
    [Theory]
    [InlineData("[0, 0]", "[0, 0]", "[27, 27]", "[600, 400]", 27, 27, 627, 427)]
    [InlineData("[1, 1]", "[0, 0]", "[0, 0]", "[600, 400]", 680, 320, 1280, 720)]
    [InlineData("[0, 0]", "[0, 0]", "[-5000, -5000]", "[100000, 100000]", 0, 0, 720, 720)]
    [InlineData("[0.5, 0.5]", "[2, -1]", "[9, -9]", "[2560, 360]", 0, 351, 1280, 531)]
    public void ATileKeepsTheCataloguesSizeWhereItFitsAndStaysOnTheScreen(string anchor, string pivot, string position, string size, float left, float bottom, float right, float top)
    {
        ShowAt($$"""{ "name": "MainMenu", "anchor": {{anchor}}, "pivot": {{pivot}}, "position": {{position}}, "size": {{size}} }""");
        game.RunOnlineUntil(() => IsShowing);
        game.Frame(2);

        // In the last row 2560 by 360 is halved to 1280 by 180. The pivot is held between 0 and 1,
        // so -1 acts as 0 and the bottom is 360 - 9 = 351; unheld, it would be 531.
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), Tile.Rect.ScreenArea);
    }

    /// <summary>
    /// A size of 1e30 by 1 is positive, but fitted to a width of 1280 its height would be about
    /// 1e-27, so it counts as no size too.
    /// </summary>
    [Theory]
    [InlineData("[0, 0]")]
    [InlineData("[-10, 50000]")]
    [InlineData("[1e30, 1]")]
    public void APlacementOfNoSizeShowsNoTile(string size)
    {
        ShowAt($$"""{ "name": "MainMenu", "anchor": [0, 0], "pivot": [0, 0], "position": [0, 0], "size": {{size}} }""");
        // The picture on disk shows that the catalogue was taken up. The ten frames after it give
        // a tile time to appear, without which its absence would prove nothing.
        game.RunOnlineUntil(() => File.Exists(game.DataFolder + "/promos/moon-putt.jpg"));
        game.Frame(10);

        // The count stays at -1 without a show, while the first show makes it 1.
        Assert.Equal((false, false, -1), (IsShowing, Tile.IsActive, PromotionManager.WeeklyShowCount));
    }

    [Fact]
    public void TheTileStaysOnTheScreenWhenTheClipOrTheScreenChangesItsSize()
    {
        media.Format = new(90, 160, 24);
        ShowAt("""{ "name": "MainMenu", "anchor": [0, 0], "pivot": [0, 0], "position": [1100, 600], "size": [256, 144] }""");
        // The tile may show before the clip has given it its size, so the wait asks for both.
        game.RunOnlineUntil(() => IsShowing && Tile.Rect.Size == new Vector2(90, 160));
        game.Frame(2);
        // From 600 the clip's height of 160 would reach 760, so the tile moves down to 720 - 160 =
        // 560. Its width fits: 1100 + 90 = 1190.
        Assert.Equal(new Rect(new(1100, 560), new(1190, 720)), Tile.Rect.ScreenArea);

        Display.Size = new(960, 720);
        game.Frame(2);

        // The narrower screen ends at 960, so the left edge moves to 960 - 90 = 870.
        Assert.Equal(new Rect(new(870, 560), new(960, 720)), Tile.Rect.ScreenArea);
    }

    [Fact]
    public void APortraitClipKeepsItsOwnSize()
    {
        media.Format = new(90, 160, 24);

        ShowOnMainMenu();

        // The clip's height of 160 is kept although the placement is only 144 high.
        Assert.Equal(new(90, 160), Tile.Rect.Size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadClipGivesWayToThePictureOrHidesTheTile(bool hasPicture)
    {
        if (!hasPicture)
            server.On("/media/moon-putt.jpg", "", status: 404);
        ShowOnMainMenu();

        // The clip fails while it is already playing. The error stays set for all five frames but
        // may be logged only once.
        media.Error = "broken";
        game.Frame(5);

        Assert.Equal((hasPicture, 1), (IsShowing, game.Log.Count("broken")));
        Assert.Equal(hasPicture, Tile.Get<Image>().Picture!.Name == "promos/moon-putt.jpg");
    }

    [Fact]
    public void APictureThatIsNotOneNeverLandsAndAStoredOneIsFetchedAgain()
    {
        const string Picture = "/media/moon-putt.jpg";
        var good = File.ReadAllBytes(Samples.Services + Picture);
        // Only bytes that begin like the sample picture decode, so the sign-in page and an empty
        // file are both refused.
        media.IsPicture = bytes => bytes.AsSpan().StartsWith(good.AsSpan(0, 4));
        var host = Canvas.Create("Host");
        server.On(Picture, "<html>Sign in to this network</html>");

        Assert.Null(Cached());
        Assert.False(File.Exists(game.DataFolder + "/promos/moon-putt.jpg"));

        // An empty file where the stored picture belongs must lead to a new request, not be taken
        // as the picture.
        File.WriteAllText(game.DataFolder + "/promos/moon-putt.jpg", "");
        server.On(Picture, response => response.Close(good, willBlock: true));

        Assert.Equal("promos/moon-putt.jpg", Cached()?.Name);
        Assert.Equal(good, File.ReadAllBytes(game.DataFolder + "/promos/moon-putt.jpg"));
        Assert.Equal(2, server.Count(Picture));

        PixelPicture? Cached()
        {
            // Parsed anew for each call, so the picture returned can only come from this round of
            // caching.
            var promoted = MetaData.Parse(JsonNode.Parse(SampleCatalogue)!.AsObject())!.GamesData[0];
            var caching = host.StartRoutine(promoted.CacheAsync());
            game.RunOnlineUntil(() => !caching.IsRunning);
            return promoted.imageTexture;
        }
    }

    [Fact]
    public void AnInstalledGameIsNotPromoted()
    {
        AppInstallsRepo.AddInstalledApps("com.velkora.moonputt");
        Start();

        // The log joins message and identifier without a space, and the searched text has to match
        // that.
        game.RunOnlineUntil(() => game.Log.Contains("already installedcom.velkora.moonputt"));

        Assert.False(IsShowing);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABadDownloadDoesNotCostTheStoredCatalogue(Fault fault) => DownloadOverTheSample(() => server.Fail(Catalogue, fault));

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"result":[]}""")]
    [InlineData("""{"result":{"version":"1.0","placements":{}}}""")]
    [InlineData("""{"result":{"version":"1.0","gamesData":[7]}}""")]
    public void ACatalogueOfTheWrongShapeAndThenAFailedServerLeaveTheStoredOneInUse(string document)
    {
        DownloadOverTheSample(() => server.On(Catalogue, document));
        Assert.Null(MetaData.Parse(JsonNode.Parse(document)!.AsObject()));
        Assert.Empty(game.Log.Exceptions);

        var stored = Preferences.GetString(Constants.KV_metadata);
        game.Frame();
        // The settings are carried over by hand, so that the second launch still asks this server.
        var settings = ServiceSettings.Current;
        game = new(new() { Images = media, Videos = media, Store = game.Store });
        ServiceSettings.Current = settings;
        // With no version to be had from the server, the tile below can only come from the stored
        // catalogue.
        server.Fail(Version, Fault.ErrorStatus);
        ShowOnMainMenu();

        Assert.Equal(stored, Preferences.GetString(Constants.KV_metadata));
        Assert.True(Tile.Get<VideoPlayer>().IsPlaying);
    }

    [Fact]
    public void ACatalogueOfAnotherVersionIsFlushedAndNotFetchedAgain()
    {
        server.On(Catalogue, """{ "result": { "version": "2.0" } }""");
        Start();

        // The catalogue says 2.0, while the other documents here use 1.0. The message comes twice,
        // yet the catalogue is requested only once.
        game.RunOnlineUntil(() => game.Log.Count("Metadata is outdated") == 2);
        // Running on until the connection is up gives a further fetch the chance to show in the
        // counts.
        game.RunOnlineUntil(() => InternetConnectivity.IsConnected);

        Assert.Equal((1, 2, false), (server.Count(Catalogue), server.Count(Version), Preferences.HasKey(Constants.KV_metadata)));
    }

    [Fact]
    public void AHostileCatalogueWritesNothingOutsideTheMediaFolder()
    {
        // All but two of these have no plain file name at the end of their path. The last two do
        // once the query or fragment is dropped and the dots are resolved: /media/x and /y.
        string[] endings = ["..", "", "..%2Fescape", "..%5Cescape", "a\\..\\..\\escape", "C:escape", "a%00b", "x?/../../escape", "../../y#/.."];
        var addresses = endings.Select(ending => $"{server.Address}/media/{ending}").Append("file://" + Samples.Services + "/ping.txt");
        foreach (var path in new[] { "/media/x", "/y" })
            server.On(path, "payload");
        // Each address serves as both clip and picture, so both ways of storing a file are tried.
        var games = new JsonArray([.. addresses.Select(address => new JsonObject { ["videoUrl"] = address, ["imageUrl"] = address })]);
        var host = Canvas.Create("Host");

        foreach (var promoted in MetaData.Parse(new() { ["result"] = new JsonObject { ["version"] = "1.0", ["gamesData"] = games } })!.GamesData)
        {
            var caching = host.StartRoutine(promoted.CacheAsync());
            game.RunOnlineUntil(() => !caching.IsRunning);
        }

        var written = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(game.DataFolder, file));
        Assert.Equal([Path.Combine("promos", "x"), Path.Combine("promos", "y")], written.Order());
        // One request each for x and y: the refused addresses, the local file among them, never
        // reach the server.
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(game.Log.Exceptions);
    }

    [Theory]
    [InlineData("[300, 200]", 300, 200)]
    [InlineData("""{ "x": 300, "y": 200 }""", 300, 200)]
    [InlineData("300", 0, 0)]
    [InlineData("""[1e99, "2"]""", 0, 0)]
    public void AVectorIsAnArrayOrAnObject(string json, float x, float y)
    {
        var placement = new Placement();

        // An entry too large for a float, such as 1e99, or given as text is read as 0, as is a
        // bare number in place of the pair.
        placement.Parse(new() { ["size"] = JsonNode.Parse(json) });

        Assert.Equal(new(x, y), placement.size);
    }

    /// <summary>Stores the sample catalogue as an earlier version, and sees that the download of a later one leaves it.</summary>
    private void DownloadOverTheSample(Action spoil)
    {
        // Stored before the start, with a version unlike the server's, so that the tile shows from
        // this catalogue while a download is still attempted.
        Preferences.SetString(Constants.KV_metadata, SampleCatalogue);
        Preferences.SetString(Constants.KV_metadataVersion, "earlier");
        spoil();
        ShowOnMainMenu();
        game.RunOnlineUntil(() => game.Log.Contains("Failed to fetch metadata from"));

        Assert.Equal((SampleCatalogue, "earlier"), (Preferences.GetString(Constants.KV_metadata), MetadataFetchService.CurrentVersion));
    }

    /// <summary>Serves a catalogue of a new version whose main menu has this placement, and starts.</summary>
    private void ShowAt(string placement)
    {
        // The searched text must match the sample to the last space, since Replace returns the
        // string unchanged when it finds nothing.
        server.On(Catalogue, SampleCatalogue.Replace(
            """{ "name": "MainMenu", "anchor": [0, 0], "pivot": [0, 0], "position": [27, 27], "size": [256, 144] }""", placement));
        server.On(Version, "changed");
        Start();
    }

    private void Start()
    {
        GameLoop.Run(ServiceSetup.Install);
        game.RunUntil(() => VKPManager.Instance.IsInitialized);
        // The scene is registered only once the manager is initialized.
        VKPManager.RegisterSceneLocation("MainMenu");
    }

    private void ShowOnMainMenu()
    {
        Start();
        game.RunOnlineUntil(() => IsShowing);
        game.Frame(2);
    }

    /// <summary>
    /// One object is codec, decoder and feed at once. A test can thus change Format or Error while
    /// a clip plays, and Dispose only clears IsDecoding, so that it can be opened again.
    /// </summary>
    private sealed class FakeMedia : IImageCodec, IVideoDecoder, IVideoFeed
    {
        public VideoFormat? Format { get; set; } = new(16, 9, 24);
        public string? Error { get; set; }
        public bool IsDecoding { get; private set; }

        public Func<byte[], bool> IsPicture { get; set; } = _ => true;

        /// <summary>
        /// The picture carries the name it was decoded under, which the tests compare to see where
        /// it came from.
        /// </summary>
        public PixelPicture Decode(string name, byte[] bytes) => IsPicture(bytes) ? new(name, 1, 1) : throw new InvalidDataException($"'{name}' is not an image.");

        public byte[] EncodePng(PixelPicture picture) => throw new NotSupportedException();

        public byte[] EncodeJpeg(PixelPicture picture, int quality) => throw new NotSupportedException();

        public IVideoFeed Open(string path)
        {
            IsDecoding = true;
            return this;
        }

        public bool TryTakeFrame(byte[] pixels) => true;

        public void Dispose() => IsDecoding = false;
    }
}
