namespace Bandbox.Harness;

public sealed record HeadlessOptions
{
    public long Seed { get; init; } = 1;
    public DeviceFacts Facts { get; init; } = DeviceFacts.Of(DeviceKind.Tablet);
    public int FramesPerSecond { get; init; } = 60;
    public MemoryStore Store { get; init; } = new();
    public IFontMetrics Fonts { get; init; } = new EvenFont();
    public IImageCodec? Images { get; init; }
    public IVideoDecoder? Videos { get; init; }

    /// <summary>Whether a page asked for opens in a browser.</summary>
    public bool HasBrowser { get; init; } = true;

    /// <summary>Left unset, a temporary folder that goes with the game.</summary>
    public string? DataFolder { get; init; }
}
