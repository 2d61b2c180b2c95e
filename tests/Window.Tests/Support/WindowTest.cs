namespace Bandbox.Window.Tests;

/// <summary>Gives each test a screen and a data folder to start the real program with.</summary>
public abstract class WindowTest : IDisposable
{
    protected VirtualScreen Screen { get; } = new();
    protected string Folder { get; } = Directory.CreateTempSubdirectory("bandbox-").FullName;
    protected string SavePath => Path.Combine(Folder, "preferences.json");

    public void Dispose()
    {
        Screen.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected RunningGame StartGame(string[] options, params (string Name, string Value)[] environment) =>
        new("bandbox", options, Folder, [("DISPLAY", Screen.Name), .. environment]);

    /// <summary>The same host, opened on one of the Lab's probe scenes.</summary>
    protected RunningGame StartProbe(string scene, string[]? options = null, string? folder = null) =>
        new("Bandbox.Lab", ["play", "--scene", scene, .. options ?? []], folder ?? Folder, ("DISPLAY", Screen.Name));

    protected string FindWindow() => Screen.Do("search --sync --onlyvisible --name ^Bandbox");
}
