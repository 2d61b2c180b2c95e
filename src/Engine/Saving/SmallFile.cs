using System.Text;

namespace Bandbox.Engine;

/// <summary>
/// Reads a file that ought to be small, such as a save or a settings file, in bounded memory and time, so that a name
/// that leads to a device, a pipe or something huge cannot hold up the start or fill the memory.
/// </summary>
public static class SmallFile
{
    private const int PieceBytes = 64 * 1024;
    private const int Megabyte = 1 << 20;

    /// <summary>The whole text, decoded by its byte order mark, as UTF-8 without one.</summary>
    /// <exception cref="InvalidDataException">It is a folder, or it holds more than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="TimeoutException">It was not read whole within <paramref name="limit"/>; the read is given up.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It is not ours to read.</exception>
    public static string ReadText(string path, int maxBytes, TimeSpan limit)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a folder");

        // Not disposed: a read that is given up may still be looking at it.
        var giveUp = new CancellationTokenSource();
        var reading = Task.Run(() => ReadUpTo(path, maxBytes, giveUp.Token), CancellationToken.None);
        if (!((IAsyncResult)reading).AsyncWaitHandle.WaitOne(limit))
        {
            // A read in progress stops at its next piece. One still opening a pipe waits in the system, holding nothing.
            giveUp.Cancel();
            throw new TimeoutException($"it gave nothing whole to read within {limit.TotalSeconds:0.##} s");
        }

        return reading.GetAwaiter().GetResult();
    }

    private static string ReadUpTo(string path, int maxBytes, CancellationToken giveUp)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.CanSeek && file.Length > maxBytes)
            throw TooLarge(maxBytes);

        var content = new MemoryStream();
        var piece = new byte[PieceBytes];
        int count;
        while ((count = file.Read(piece)) > 0)
        {
            giveUp.ThrowIfCancellationRequested();
            if (content.Length + count > maxBytes)
                throw TooLarge(maxBytes);

            content.Write(piece, 0, count);
        }

        content.Position = 0;
        using var reader = new StreamReader(content, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static InvalidDataException TooLarge(int maxBytes) =>
        new(maxBytes >= Megabyte ? $"it holds more than {maxBytes / Megabyte} MB" : $"it holds more than {maxBytes} bytes");
}
