using System.Runtime.InteropServices;
using Bandbox.Game;
using Bandbox.Scenes;
using SDL;
using Silk.NET.OpenGL;
using VKP;

namespace Bandbox.Desktop;

/// <summary>The game in a real window, on the real clock, with its files in a data folder.</summary>
public sealed partial class DesktopGame : IDisposable
{
    // Let go of in reverse, so the save is whole before the log closes and the folder is unlocked.
    private readonly Stack<IDisposable> resources = [];
    private readonly SoundOutput sound;

    /// <summary>Opens the window and installs the game, with no scene yet.</summary>
    /// <exception cref="StartupException">The game cannot run here, or is running already.</exception>
    public DesktopGame(HostOptions options)
    {
        ServiceSettings.Current = SettingsFile.Read(options.SettingsFile);
        ProcessMemory.Configure();
        Own(FolderLock.TryTake(options.DataFolder)
            ?? throw new StartupException($"{App.Name} is already running with the data folder {options.DataFolder}: close it, or choose another with --data-dir."));
        var log = Own(new LogFile(Path.Combine(options.DataFolder, "game.log"), options.IsVerbose ? Console.Out : null));
        Log.Default.Handler = log;

        // The first picture is slow because it loads the libraries that draw it. That can go on while the window opens.
        var icon = BackgroundWork.Run(() => AppIcon.Draw(AppIcon.WindowSide));
        Window = Own(OpenWindow(options));
        sound = Own(new SoundOutput());
        Window.SetIcon(icon.Result);
        var typefaces = new Typefaces();
        Renderer = new(Window, typefaces);
        Slicer = new(EventPump.Now);
        events = new(Window, Slicer, hasPointer: options.Device != DeviceKind.Tv);
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder));

        var seed = options.Seed ?? Random.Shared.NextInt64();
        var mainThread = MainThread.Context;
        GameLoop.Start(
            new Device
            {
                Facts = Measure(options),
                DataFolder = options.DataFolder,
                PreferenceStore = Own(new PreferenceFile(options.DataFolder, warning => WarnOfLostProgress(warning, mainThread)) { Progress = GameData.Progress }),
                LogHandler = log,
                Fonts = typefaces,
                Speaker = sound.Mixer,
                Images = new SkiaImageCodec(),
                Videos = new FfmpegVideo(),
                OpenAddress = OpenInBrowser,
                LocalTime = () => DateTime.Now,
                RunInBackground = Task.Run,
            },
            seed);
        Log.Info($"{App.Name} {App.Version}, seed {seed}, as {options.Device}, drawn by {Window.RendererName}");
        Display.Size = Window.Size.ToVector();
        SceneLoader.Loaded += () => isSceneNew = true;
        IsThrottled = true;
        GameLoop.Run(GameSetup.Install);
    }

    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>Takes the player's input and tells of every tick.</summary>
    public FrameSlicer Slicer { get; }

    /// <summary>Plays from a scene until the game quits.</summary>
    /// <param name="setUp">Runs once the game is installed, before the scene loads.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(HostOptions options, string scene, Action? setUp = null)
    {
        try
        {
            using var game = new DesktopGame(options);
            game.Run(scene, setUp);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    public void Dispose()
    {
        GameLoop.Stop();
        while (resources.TryPop(out var resource))
            resource.Dispose();
    }

    // A second signal ends the process the hard way.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    // Most players have no terminal, so the reason the game cannot start is also kept in its log.
    private GameWindow OpenWindow(HostOptions options)
    {
        try
        {
            return new(options.Size) { IsFullScreen = options.IsFullScreen };
        }
        catch (StartupException exception)
        {
            Log.Error(exception.Message);
            while (resources.TryPop(out var resource))
                resource.Dispose();
            throw;
        }
    }

    private static bool OpenInBrowser(Uri address)
    {
        if (SDL3.SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"No browser opened {address}: {SDL3.SDL_GetError()}");
        return false;
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        resources.Push(resource);
        return resource;
    }

    private DeviceFacts Measure(HostOptions options)
    {
        // OpenGL cannot say how much a card has. This is about what one that shares the computer's memory may take.
        const int MemoryPerGraphicsMemory = 4;
        var memory = SDL3.SDL_GetSystemRAM();
        var identity = DeviceFacts.Of(options.Device);
        return identity with
        {
            // The game tells a computer by its graphics vendor too, so a tablet or a TV keeps its own.
            GraphicsVendor = options.Device == DeviceKind.Desktop ? Window.Gl.GetStringS(StringName.Vendor) : identity.GraphicsVendor,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            MemoryMb = memory,
            GraphicsMemoryMb = Window.IsSoftwareRendered ? 0 : memory / MemoryPerGraphicsMemory,
            GraphicsName = Window.RendererName,
            MaxTextureSize = Window.Gl.GetInteger(GetPName.MaxTextureSize),
            ProcessorCount = Environment.ProcessorCount,
        };
    }

    private void WarnOfLostProgress(string warning, MainThread mainThread)
    {
        Log.Warning(warning);
        Console.Error.WriteLine(warning);

        // Most players have no terminal to read.
        mainThread.Post(() => Window.SetTitle($"{App.Name} (progress cannot be saved)"));
    }
}
