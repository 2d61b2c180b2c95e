namespace Bandbox.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>The output stage of a <see cref="Logger"/>. Lines may arrive from any thread.</summary>
public interface ILogHandler
{
    void LogFormat(LogType type, object? context, string format, params object?[] arguments);

    void LogException(Exception exception, object? context);
}

/// <summary>A log whose output stage can be replaced or wrapped. Without one it is silent.</summary>
public sealed class Logger
{
    public ILogHandler? Handler { get; set; }

    /// <summary>Writes the message as it stands: braces in it are not format markers.</summary>
    public void Write(LogType type, object? message, object? context = null) => Handler?.LogFormat(type, context, "{0}", message);

    public void WriteFormat(LogType type, object? context, string format, params object?[] arguments) =>
        Handler?.LogFormat(type, context, format, arguments);

    public void WriteException(Exception exception, object? context = null) => Handler?.LogException(exception, context);
}
