namespace VKP.Core.Logging;

/// <summary>A tagged logger. Its ordinary and warning lines pass only while all its bits are in the context mask.</summary>
public sealed partial class VKLog
{
    private readonly string tag;
    private readonly int contextBitValue;

    public VKLog(string tag, int contextBitValue)
    {
        (this.tag, this.contextBitValue) = (tag, contextBitValue);
        Init();
    }

    public static int ContextMask { get; private set; } = FlagGamePlay;

    public static VKLog GamePlay => field ??= new("Gameplay", FlagGamePlay);
    public static VKLog VKP => field ??= new("VKP", FlagVKP);
    public static VKLog Ads => field ??= new("Ads", FlagAds);
    public static VKLog RemoteConfig => field ??= new("RemoteConfig", FlagRemoteConfig);
    public static VKLog Analytics => field ??= new("Analytics", FlagAnalytics);
    public static VKLog RemoteContent => field ??= new("RemoteContent", FlagRemoteContent);
    public static VKLog Multiplayer => field ??= new("Multiplayer", FlagMultiplayer);

    public bool IsOn { get; private set; }

    private static Logger _logger => Bandbox.Engine.Log.Default;

    public static void SetContextMask(int mask)
    {
        ContextMask = mask;
        foreach (var logger in new[] { GamePlay, VKP, Ads, RemoteConfig, Analytics, RemoteContent, Multiplayer })
            logger.Init();
    }

    public static void Flush() => (_logger.Handler as VKLogFileWriter)?.Flush();

    public static void DisposeAll() => VKLogFileWriter.DisableFileWriter(_logger);

    public void Init() => IsOn = (contextBitValue & ~ContextMask) == 0;

    public void Log(object? message, object? context = null)
    {
        if (IsOn)
            Write(LogType.Log, message, context);
    }

    public void LogWarning(string? message, object? context = null)
    {
        if (IsOn)
            Write(LogType.Warning, message, context);
    }

    public void LogError(string? message, object? context = null) => Write(LogType.Error, message, context);

    public void LogException(Exception exception, object? context = null) => Write(LogType.Exception, exception, context);

    private void Write(LogType type, object? message, object? context) => _logger.WriteFormat(type, context, "[{0}] {1}", tag, message);
}
