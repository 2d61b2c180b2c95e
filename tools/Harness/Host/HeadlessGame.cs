using System.Globalization;
using Bandbox.Scenes;

namespace Bandbox.Harness;

/// <summary>The engine without a window, in a fresh process state, on a clock that moves only when told. One at a time.</summary>
public sealed partial class HeadlessGame : IPlayable, IDisposable
{
    private static readonly DateTime LaunchTime = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Local);
    private static HeadlessGame? current;

    private readonly FrameSlicer slicer = new(startTime: 0);
    private readonly HeadlessOptions options;

    /// <summary>Starts the bare engine; <see cref="Open"/> or <see cref="Launch"/> puts the game on it.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        current?.Dispose();
        current = this;
        this.options = options ??= new();
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"bandbox-{Guid.NewGuid():N}");
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        ProcessState.Reset();
        GameLoop.Start(
            new Device
            {
                Facts = options.Facts,
                DataFolder = DataFolder,
                PreferenceStore = options.Store,
                LogHandler = Log,
                Fonts = options.Fonts,
                Speaker = Speaker,
                Images = options.Images,
                Videos = options.Videos,
                OpenAddress = address =>
                {
                    OpenedAddresses.Add(address);
                    return options.HasBrowser;
                },
                LocalTime = () => LaunchTime.AddSeconds(Clock.RealNow),
                RunInBackground = RunAtOnce,
            },
            options.Seed);
    }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked
    {
        add => slicer.Ticked += value;
        remove => slicer.Ticked -= value;
    }

    public RecordedLog Log { get; } = new();
    public RecordedSpeaker Speaker { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];
    public MemoryStore Store => options.Store;
    public string DataFolder { get; }

    /// <summary>Seconds of real time so far.</summary>
    public double Now { get; private set; }

    public double FrameSeconds => 1.0 / options.FramesPerSecond;

    /// <summary>Installs the game and starts it as a player would.</summary>
    public HeadlessGame Launch() => Open(GameSetup.FirstScene);

    /// <summary>Installs the game and goes straight to a scene.</summary>
    public HeadlessGame Open(string scene)
    {
        GameLoop.Run(() =>
        {
            GameSetup.Install();
            SceneLoader.Load(scene);
        });
        Frame();
        return this;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
            slicer.RunUntil(Now += FrameSeconds);
    }

    public void Run(double seconds) => Frame((int)Math.Round(seconds / FrameSeconds));

    /// <returns>The seconds it took.</returns>
    public double RunUntil(
        Func<bool> condition,
        double limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string expectation = "")
    {
        var start = Now;
        while (!condition())
        {
            if (Now - start > limitSeconds)
                throw new TimeoutException($"Not true within {limitSeconds} s: {expectation}\n{string.Join('\n', Log.Exceptions.Take(3).Concat(Log.Lines.TakeLast(12)))}");

            Frame();
        }

        return Now - start;
    }

    /// <summary>Quits as the real host does.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        current = null;
        GameLoop.Stop();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static Task RunAtOnce(Action work)
    {
        try
        {
            work();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }
}
