namespace Bandbox.Engine;

/// <summary>Replaces the scene with another, by name, at the end of a tick.</summary>
public static class SceneLoader
{
    private static SceneLoad? pending;

    /// <summary>Raised when a new scene has woken and first run.</summary>
    public static event Action? Loaded;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>Whether another scene is being prepared to replace this one.</summary>
    public static bool IsLoading => pending is not null;

    public static IEnumerable<string> Names => Scenes.Keys;

    private static Dictionary<string, (Action Build, Action? Prepare)> Scenes => field ??= [];

    /// <param name="build">Makes the scene's objects, on the main thread.</param>
    /// <param name="prepare">Slow work that fills caches for the build. It may run on any thread and must not touch the stage.</param>
    public static void Register(string name, Action build, Action? prepare = null) => Scenes[name] = (build, prepare);

    public static void Load(string name) => Begin(name, static prepare => RunNow(prepare));

    /// <summary>The old scene keeps running while the new one is prepared.</summary>
    public static SceneLoad LoadAsync(string name) => Begin(name, Device.Current.RunInBackground);

    internal static void SwitchIfDue()
    {
        if (pending is not { } load || !load.IsDue())
            return;

        pending = null;
        Stage.Clear(keepSurvivors: true);

        // A pause belongs to the scene that asked for it.
        Clock.Scale = 1;
        ActiveScene = load.Name;
        Log.Guard(Scenes[load.Name].Build, Stage.Build);
        Stage.RunFirstRuns();
        Log.Info($"Scene loaded: {load.Name}");
        load.Finish();
        Log.Guard(static () => Loaded?.Invoke());
    }

    private static Task RunNow(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    private static SceneLoad Begin(string name, Func<Action, Task> run)
    {
        if (!Scenes.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        return pending = new(name, run(() => Log.Guard(() => scene.Prepare?.Invoke())));
    }
}
