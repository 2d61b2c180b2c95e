namespace Bandbox.Desktop;

/// <summary>How the game was asked to start.</summary>
public sealed record HostOptions
{
    public static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), App.Name);

    public DeviceKind Device { get; init; }
    public string DataFolder { get; init; } = UsualDataFolder;
    public PixelSize Size { get; init; } = PixelSize.Of(Display.DesignSize);
    public bool IsFullScreen { get; init; }

    /// <summary>Left unset, every run is different.</summary>
    public long? Seed { get; init; }

    /// <summary>Left unset, the services use the bundled documents.</summary>
    public string? SettingsFile { get; init; }

    public bool IsDevelopmentBuild { get; init; }
    public bool IsVerbose { get; init; }
}
