namespace Bandbox.Engine;

/// <summary>The ports that a host fills: everything the engine needs from the machine it runs on.</summary>
public sealed class Device
{
    public static Device Current
    {
        get => field ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set;
    }

    public required DeviceFacts Facts { get; init; }

    /// <summary>The folder for all that the game stores.</summary>
    public required string DataFolder { get; init; }

    public required IPreferenceStore PreferenceStore { get; init; }
    public required ILogHandler LogHandler { get; init; }
    public required IFontMetrics Fonts { get; init; }
    public required ISpeaker Speaker { get; init; }

    /// <summary>Null on a host that reads no image files.</summary>
    public IImageCodec? Images { get; init; }

    /// <summary>Null on a host that plays no clips.</summary>
    public IVideoDecoder? Videos { get; init; }

    /// <summary>Shows a page in the player's browser: a web address, or a bundled page in the data folder. False when no browser took it.</summary>
    public required Func<Uri, bool> OpenAddress { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> LocalTime { get; init; }

    /// <summary>Runs slow work away from the main thread, or at once in a host that must replay exactly.</summary>
    public required Func<Action, Task> RunInBackground { get; init; }
}
