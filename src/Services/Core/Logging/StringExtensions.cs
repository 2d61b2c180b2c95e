using VKP.Core.Logging;

namespace VKP.Core.Utils.Extension;

/// <summary>Logs a text through a chosen logger; without one it goes to the engine's log, untagged and unmasked.</summary>
public static class StringExtensions
{
    public static void Log(this string message, VKLog? logger, object? context = null) =>
        Write(LogType.Log, message, context, logger is null ? null : logger.Log);

    public static void LogWarning(this string message, VKLog? logger, object? context = null) =>
        Write(LogType.Warning, message, context, logger is null ? null : logger.LogWarning);

    public static void LogError(this string message, VKLog? logger, object? context = null) =>
        Write(LogType.Error, message, context, logger is null ? null : logger.LogError);

    private static void Write(LogType type, string message, object? context, Action<string, object?>? tagged)
    {
        if (tagged is null)
            Bandbox.Engine.Log.Default.Write(type, message, context);
        else
            tagged(message, context);
    }
}
