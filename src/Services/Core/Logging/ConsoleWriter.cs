using System.Text;

namespace VKP.Core.Logging;

/// <summary>An output stage that writes to standard output and nowhere else.</summary>
public sealed class ConsoleWriter : ILogHandler
{
    private readonly StringBuilder sb = new();

    public static void Enable(Logger logger) => logger.Handler = new ConsoleWriter();

    public void LogFormat(LogType type, object? context, string format, params object?[] arguments) =>
        Write(LogEntry.Mark(type), string.Format(format, arguments));

    public void LogException(Exception exception, object? context) => Write("EXC", exception.ToString());

    private void Write(string mark, string message)
    {
        lock (sb)
            Console.Out.WriteLine(LogEntry.Begin(sb, mark).Append(message).ToString());
    }
}
