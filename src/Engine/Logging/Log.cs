/*
 * Sends messages to one shared logger, whose handler GameLoop.Start takes from the device. Strings
 * go straight to it; a LogLine goes through Write, which also releases it.
 */
namespace Bandbox.Engine;

/// <summary>The engine's log.</summary>
public static class Log
{
    public static readonly Logger Default = new();

    public static void Info(string message) => Default.Write(LogType.Log, message);

    public static void Info(ref LogLine message) => Write(LogType.Log, ref message);

    public static void Warning(string message) => Default.Write(LogType.Warning, message);

    public static void Warning(ref LogLine message) => Write(LogType.Warning, ref message);

    public static void Error(string message) => Default.Write(LogType.Error, message);

    public static void Error(ref LogLine message) => Write(LogType.Error, ref message);

    public static void Exception(Exception exception, object? context = null) => Default.WriteException(exception, context);

    private static void Write(LogType type, ref LogLine message)
    {
        Default.WriteText(type, message.Text);
        // Only after the text is written; by ref, so the caller's own line is released.
        message.Release();
    }

    /// <summary>Runs a callback so that its failure is logged and the tick goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        // Outlives the catch, so logging a failure is charged to the callback too.
        using var probe = AllocationProbe.Enter(subject, callback);
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception, subject);
        }
    }

    /// <summary>
    /// Passing the action as the subject avoids a closure and lets the probe name the action's
    /// method, not the lambda's.
    /// </summary>
    internal static void Guard(Action callback) => Guard(callback, static run => run());
}
