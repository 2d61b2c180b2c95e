using System.Text;

namespace Bandbox.Engine;

/// <summary>The game's log file. When it is full it becomes the ".old" file and a new one starts.</summary>
public sealed class LogFile(string path, TextWriter? echo = null, long maxBytes = 1 << 20) : ILogHandler, IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool isClosed;

    public void LogFormat(LogType type, object? context, string format, params object?[] arguments) =>
        Write(type, string.Format(format, arguments));

    public void LogException(Exception exception, object? context) => Write(LogType.Exception, exception.ToString());

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Write(LogType type, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {type,-9} {message}";
        lock (gate)
        {
            echo?.WriteLine(line);
            if (isClosed)
                return;

            try
            {
                Append(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (FileFaults.Includes(exception))
            {
                // There is nowhere left to report this, and the game must go on.
                Dispose();
            }
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line, 0, (int)Math.Min(line.Length, maxBytes));
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
