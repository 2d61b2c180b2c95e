namespace Bandbox.Engine;

/// <summary>The running program as a whole.</summary>
public static class App
{
    public const string Name = "Bandbox";
    public const string Identifier = "com.velkora.bandbox";

    public static readonly string Version = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The runtime under the game: this engine's build and the .NET it runs on.</summary>
    public static readonly string EngineVersion = $"{typeof(App).Assembly.GetName().Version!.ToString(3)} (.NET {Environment.Version})";

    /// <summary>The most frames a second that the host should draw.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsInBackground { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web page; false when it was refused or nothing opened it. Addresses can come from outside, so anything but http and https is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Warning($"Not a web address, so not opened: '{address}'");
            return false;
        }

        if ((Bundle.Hosts(uri) ? Bundle.Unpack(uri) : uri) is not { } page)
            return false;

        return Device.Current.OpenAddress(page);
    }

    internal static void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;

        IsInBackground = isInBackground;
        Stage.Broadcast(component => component.RaiseBackground(isInBackground));
    }
}
