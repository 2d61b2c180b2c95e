using System.Buffers.Text;

namespace Bandbox.Desktop;

/// <summary>A range of the address space that holds a file's code or constant data, read from a line of the kernel's map.</summary>
/// <param name="IsRuntimeImage">
/// A library that the runtime maps and fixes up itself, which it may be doing on another thread at any moment.
/// </param>
internal readonly record struct CodeMapping(nint Start, nuint Length, bool IsRuntimeImage)
{
    private const int Permissions = 4;

    /// <summary>Null for memory that can be written, for what is not a file on disk, and for a file that is gone.</summary>
    /// <param name="line">As in /proc/self/maps: "start-end perms offset device inode path".</param>
    public static CodeMapping? Of(ReadOnlySpan<byte> line)
    {
        if (!Utf8Parser.TryParse(line, out ulong start, out var used, 'x') || used >= line.Length || line[used] != '-'
            || !Utf8Parser.TryParse(line = line[(used + 1)..], out ulong end, out used, 'x') || end <= start)
            return null;

        var fields = line[used..].TrimStart((byte)' ');
        if (fields.Length < Permissions || fields[0] != 'r' || fields[1] == 'w')
            return null;

        // The permissions, the offset, the device and the inode come before the path.
        for (var field = 0; field < 4; field++)
        {
            var space = fields.IndexOf((byte)' ');
            if (space < 0)
                return null;

            fields = fields[space..].TrimStart((byte)' ');
        }

        var path = fields.TrimEnd("\n "u8);
        return path.StartsWith("/"u8) && !path.StartsWith("/dev/"u8) && !path.StartsWith("/memfd:"u8) && !path.EndsWith("(deleted)"u8)
            ? new((nint)start, (nuint)(end - start), IsRuntimeImage: path.EndsWith(".dll"u8))
            : null;
    }
}
