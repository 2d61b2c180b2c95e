using VKP;

namespace Bandbox.Harness;

/// <summary>The sample service documents, as copied beside the running program.</summary>
public static class Samples
{
    public const string SettingsFile = "settings.json";

    public static readonly string Services = Path.Combine(AppContext.BaseDirectory, "samples", "services");

    /// <summary>Hosts them on a free port and points the current game's settings there.</summary>
    public static LoopbackServer Serve()
    {
        var server = new LoopbackServer(Services);
        ServiceSettings.Current = ServiceSettings.Parse(server.Readdress(File.ReadAllText(Path.Combine(Services, SettingsFile))));
        return server;
    }
}
