using System.Diagnostics;
using System.Text;

namespace VKP.Core.Logging;

/// <summary>An output stage that passes every line on and also writes it to a file.</summary>
public sealed class VKLogFileWriter : ILogHandler, IDisposable
{
    private const int maxBufferSize = 1000;

    /// <summary>The logging calls themselves, which no reader of a stack trace cares about.</summary>
    private const int OwnFrames = 5;

    private readonly StringBuilder sb = new();
    private ILogHandler? _defaultLogHandler = Log.Default.Handler;
    private StreamWriter? _writer;
    private bool _appendStackTrace;
    private string filePath = "";
    private int currentBufferSize;

    public VKLogFileWriter(string filePath) => CreateWriter(filePath);

    public static void EnableFileWriter(string fileName, Logger logger, bool appendStackTrace) =>
        logger.Handler = new VKLogFileWriter(fileName) { _defaultLogHandler = logger.Handler, _appendStackTrace = appendStackTrace };

    public static void DisableFileWriter(Logger logger)
    {
        if (logger.Handler is not VKLogFileWriter writer)
            return;

        logger.Handler = writer._defaultLogHandler;
        writer.Dispose();
    }

    /// <summary>If the new file cannot be made, later lines are only passed on.</summary>
    public void SetFilePath(string newPath)
    {
        lock (sb)
        {
            var oldPath = filePath;
            LogFormat(LogType.Log, null, "New Log Path : {0}", newPath);
            Dispose();
            CreateWriter(newPath);
            LogFormat(LogType.Log, null, "Continued from Log Path : {0}", oldPath);
        }
    }

    public void LogFormat(LogType type, object? context, string format, params object?[] arguments)
    {
        _defaultLogHandler?.LogFormat(type, context, format, arguments);
        WriteToFile(type, format, arguments);
    }

    public void LogException(Exception exception, object? context)
    {
        _defaultLogHandler?.LogException(exception, context);
        WriteToFile(LogType.Exception, "{0}", exception);
    }

    public void Dispose()
    {
        lock (sb)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    internal void Flush()
    {
        lock (sb)
        {
            _writer?.Flush();
            currentBufferSize = 0;
        }
    }

    private void CreateWriter(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _writer = File.CreateText(path);
        filePath = path;
        currentBufferSize = 0;
    }

    private void WriteToFile(LogType type, string format, params object?[] arguments)
    {
        lock (sb)
        {
            LogEntry.Begin(sb, LogEntry.Mark(type)).AppendFormat(format, arguments);
            if (_appendStackTrace)
                sb.AppendLine().Append(new StackTrace(OwnFrames, fNeedFileInfo: true)).AppendLine();

            _writer?.WriteLine(sb);
            currentBufferSize += sb.Length;
            if (currentBufferSize > maxBufferSize)
                Flush();
        }
    }
}
