using Microsoft.Win32.SafeHandles;

namespace Bandbox.Lab;

/// <summary>
/// What the process holds of memory, by the kernel's sum over all its mappings: resident; proportional, where a page shared
/// with other processes counts a share of it; and private dirty, what only the process holds and the system could not take
/// back without swap.
/// </summary>
internal readonly record struct Footprint(long Resident, long Proportional, long PrivateDirty)
{
    public static Footprint Max(Footprint a, Footprint b) =>
        new(Math.Max(a.Resident, b.Resident), Math.Max(a.Proportional, b.Proportional), Math.Max(a.PrivateDirty, b.PrivateDirty));
}

/// <summary>Reads the kernel's sums for the process without allocating, so that it may be read while the game plays.</summary>
internal sealed class FootprintReader : IDisposable
{
    // The sums come to about a kilobyte of text.
    private const int RoomBytes = 4096;
    private const int BytesInKilobyte = 1024;

    private readonly SafeFileHandle rollup = File.OpenHandle("/proc/self/smaps_rollup");
    private readonly byte[] text = new byte[RoomBytes];

    public Footprint Read()
    {
        var sums = text.AsSpan(0, RandomAccess.Read(rollup, text, 0));
        return new(Kilobytes(sums, "Rss:"u8), Kilobytes(sums, "Pss:"u8), Kilobytes(sums, "Private_Dirty:"u8));
    }

    public void Dispose() => rollup.Dispose();

    // Each sum is a line of its own: "Name:   1234 kB".
    private static long Kilobytes(ReadOnlySpan<byte> sums, ReadOnlySpan<byte> name)
    {
        while (!sums.IsEmpty)
        {
            var end = sums.IndexOf((byte)'\n');
            var line = end < 0 ? sums : sums[..end];
            sums = end < 0 ? default : sums[(end + 1)..];
            if (!line.StartsWith(name))
                continue;

            var count = 0L;
            foreach (var digit in line[name.Length..].TrimStart((byte)' '))
            {
                if (digit is < (byte)'0' or > (byte)'9')
                    break;

                count = count * 10 + (digit - '0');
            }

            return count * BytesInKilobyte;
        }

        return 0;
    }
}
