namespace Bandbox.Engine;

/// <summary>What the window stands in for.</summary>
public enum DeviceKind { Tablet, Tv, Desktop }

public enum HostPlatform { Other, Android, IPhone, TvOS, Web, Windows, MacOS, Linux }

/// <summary>What the device says about itself. The game draws its own conclusions.</summary>
public sealed record DeviceFacts
{
    public required HostPlatform Platform { get; init; }
    public required string Model { get; init; }
    public required string Name { get; init; }
    public required string OperatingSystem { get; init; }
    public string GraphicsVendor { get; init; } = "Bandbox";
    public bool IsMobilePlatform { get; init; }
    public bool IsConsolePlatform { get; init; }
    public bool IsDevelopmentBuild { get; init; }
    public int MemoryMb { get; init; }

    /// <summary>0 where a software renderer does the drawing.</summary>
    public int GraphicsMemoryMb { get; init; }

    public int ProcessorCount { get; init; } = 1;
    public string Processor { get; init; } = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
    public string GraphicsName { get; init; } = "Unknown";
    public int MaxTextureSize { get; init; }
    public float Dpi { get; init; } = 96;
    public string Language { get; init; } = "English";

    /// <summary>The identity of a kind of device; the host adds what it measures.</summary>
    public static DeviceFacts Of(DeviceKind kind) => kind switch
    {
        DeviceKind.Tablet => Handheld("Bandbox Tablet"),

        // Television sticks are known by the "AFT" in their model code.
        DeviceKind.Tv => Handheld("Bandbox TV AFT1"),
        _ => new()
        {
            Platform = System.OperatingSystem.IsWindows() ? HostPlatform.Windows
                : System.OperatingSystem.IsMacOS() ? HostPlatform.MacOS
                : HostPlatform.Linux,
            Model = "PC",
            Name = "PC",
            OperatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription,
        },
    };

    private static DeviceFacts Handheld(string model) =>
        new() { Platform = HostPlatform.Android, Model = model, Name = model, OperatingSystem = "Android OS 14", IsMobilePlatform = true };
}
