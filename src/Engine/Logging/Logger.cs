namespace Bandbox.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>The output stage of a <see cref="Logger"/>. Lines may arrive from any thread.</summary>
public interface ILogHandler
{
    /// <summary>The format that puts its one argument as it stands.</summary>
    const string AsItStands = "{0}";

    void LogFormat(LogType type, object? context, string format, params object?[] arguments);

    /// <summary>A message as it stands. An output stage that writes a line without an array of arguments can take this.</summary>
    void LogMessage(LogType type, object? context, string message) => LogFormat(type, context, AsItStands, message);

    /// <summary>A message that lasts only for the call: an output stage that keeps it must copy it.</summary>
    void LogText(LogType type, object? context, ReadOnlySpan<char> message) => LogMessage(type, context, message.ToString());

    void LogException(Exception exception, object? context);
}

/// <summary>A log whose output stage can be replaced or wrapped. Without one it is silent.</summary>
public sealed class Logger
{
    public ILogHandler? Handler { get; set; }

    /// <summary>Writes the message as it stands: braces in it are not format markers.</summary>
    public void Write(LogType type, object? message, object? context = null)
    {
        if (message is string text)
            Handler?.LogMessage(type, context, text);
        else
            Handler?.LogFormat(type, context, ILogHandler.AsItStands, message);
    }

    /// <summary>Writes a message that lasts only for the call.</summary>
    public void WriteText(LogType type, ReadOnlySpan<char> message, object? context = null) => Handler?.LogText(type, context, message);

    public void WriteFormat(LogType type, object? context, string format, params object?[] arguments) =>
        Handler?.LogFormat(type, context, format, arguments);

    public void WriteException(Exception exception, object? context = null) => Handler?.LogException(exception, context);
}
