using System.Text;

namespace Bandbox.Engine;

/// <summary>The game's log file. When it is full it becomes the ".old" file and a new one starts.</summary>
public sealed class LogFile(string path, TextWriter? echo = null, long maxBytes = 1 << 20) : ILogHandler, IDisposable
{
    private const string TimeFormat = "HH:mm:ss.fff";
    private const int KindWidth = 9;

    // Room for the time whatever separators the culture gives it.
    private const int LongestTime = 64;

    private static readonly string[] Kinds = [.. Enum.GetValues<LogType>().Select(type => $"{type,-KindWidth}")];

    private readonly Lock gate = new();
    private char[] text = new char[256];
    private byte[] bytes = new byte[1024];
    private FileStream? file;
    private bool isClosed;

    public void LogFormat(LogType type, object? context, string format, params object?[] arguments) =>
        Write(type, format == ILogHandler.AsItStands && arguments is [var only] ? only?.ToString() ?? "" : string.Format(format, arguments));

    public void LogMessage(LogType type, object? context, string message) => Write(type, message);

    public void LogText(LogType type, object? context, ReadOnlySpan<char> message) => Write(type, message);

    public void LogException(Exception exception, object? context) => Write(LogType.Exception, exception.ToString());

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    // The game logs as it plays, so a line is put together in buffers that are kept, not in new strings.
    private void Write(LogType type, ReadOnlySpan<char> message)
    {
        lock (gate)
        {
            var line = Compose(type, message);
            echo?.WriteLine(line);
            if (isClosed)
                return;

            try
            {
                Append(Encoded(line));
            }
            catch (Exception exception) when (FileFaults.Includes(exception))
            {
                // There is nowhere left to report this, and the game must go on.
                Dispose();
            }
        }
    }

    /// <summary>The time, the kind of line padded to one width, and the message.</summary>
    private ReadOnlySpan<char> Compose(LogType type, ReadOnlySpan<char> message)
    {
        Span<char> time = stackalloc char[LongestTime];
        DateTime.Now.TryFormat(time, out var timeLength, TimeFormat);
        var kind = (uint)type < (uint)Kinds.Length ? Kinds[(int)type] : $"{type,-KindWidth}";
        var length = timeLength + 1 + kind.Length + 1 + message.Length;
        if (text.Length < length)
            text = new char[Math.Max(length, text.Length * 2)];

        time[..timeLength].CopyTo(text);
        text[timeLength] = ' ';
        kind.CopyTo(text.AsSpan(timeLength + 1));
        text[timeLength + 1 + kind.Length] = ' ';
        message.CopyTo(text.AsSpan(length - message.Length));
        return text.AsSpan(0, length);
    }

    private ReadOnlySpan<byte> Encoded(ReadOnlySpan<char> line)
    {
        var most = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (bytes.Length < most)
            bytes = new byte[Math.Max(most, bytes.Length * 2)];

        var length = Encoding.UTF8.GetBytes(line, bytes);
        bytes[length] = (byte)'\n';
        return bytes.AsSpan(0, length + 1);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line[..(int)Math.Min(line.Length, maxBytes)]);
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
