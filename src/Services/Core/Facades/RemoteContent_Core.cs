/*
 * Gives static access to the module that downloads content, with null, false or an immediate end
 * as the answer while there is none. Instance is set when the module is activated. Group handles
 * are shared by key through the dictionary in ContentGroupHandle, and a module supplies its own
 * kind by overriding CreateContentGroupHandle.
 */
using VKP.Core.Utils;

namespace VKP.Core.Modules;

/// <summary>Content that is downloaded instead of shipped. The game has no such module.</summary>
public abstract class RemoteContent_Core : Module
{
    private const int ShortVersionLength = 8;

    /// <summary>Scenes are built in code, so this is how a scene's file name ends.</summary>
    private const string SceneFileExtension = ".cs";

    public bool enableRemoteContent = true;
    public string BuildVersion = "";
    public List<string> InBuiltScenes = [];

    public event Action<float>? OnDownloadProgress;

    public static RemoteContent_Core? Instance { get; private set; }
    public static bool IsInitialized { get; protected set; }

    public static bool IsEnabled => Instance is { enableRemoteContent: true };

    /// <summary>The app's version without its patch number.</summary>
    public static string GameVersion => string.Join('.', App.Version.Split('.').Take(2));

    /// <summary>
    /// "0123456789ab" gives "01234567", and a version of eight characters or fewer is returned
    /// whole.
    /// </summary>
    public static string? GetBuildVersion() => Instance?.BuildVersion is { } version ? version[..Math.Min(version.Length, ShortVersionLength)] : null;

    /// <summary>
    /// An existing handle wins, whatever the value of remote. A new one registers itself in its
    /// constructor, so the next call with the key finds it.
    /// </summary>
    public static ContentGroupHandle? GetGroupHandle(string key, bool remote) =>
        ContentGroupHandle._handles.GetValueOrDefault(key) ?? Instance?.CreateContentGroupHandle(key, remote);

    public static IEnumerator<Wait> DownloadContentAsync(string[] keys)
    {
        // The keys are copied into a new list, so the module can change it without touching the
        // caller's array.
        if (Instance is not null)
            yield return Wait.For(Instance.DownloadContent([.. keys]));
    }

    /// <summary>
    /// The scene "Menu" matches the entry "Menu" as well as "Scenes/Menu.cs".
    /// </summary>
    public static bool IsInBuiltScene(string scene) =>
        Instance?.InBuiltScenes.Exists(entry => entry == scene || entry.EndsWith(scene + SceneFileExtension, StringComparison.Ordinal)) ?? false;

    public void UpdateDownloadProgress(float progress) => OnDownloadProgress?.Invoke(progress);

    protected override void OnActivate() => Instance = this;

    protected virtual ContentGroupHandle CreateContentGroupHandle(string key, bool remote) => new(key);

    protected abstract IEnumerator<Wait> DownloadContent(List<string> keys);
}
