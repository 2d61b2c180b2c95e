using System.Buffers;
using System.IO.Compression;

namespace Bandbox.Desktop;

/// <summary>
/// The pixels of a texture that rests off the card, kept compressed beside it. Vector art is mostly flat colour, so its pixels
/// pack to a small share of their size, and they unpack in a millisecond or two when the picture shows again.
/// </summary>
internal sealed class PackedPixels
{
    // The quickest level: pictures are packed on a worker while a scene loads, and unpacking costs the same at any level.
    private const int Level = 1;
    private const int Window = 22;

    private byte[] room = [];

    /// <summary>Made on a worker as a scene loads. The room it packs into is lent, as a scene's pictures would leave megabytes of it.</summary>
    public static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(pixels.Length));
        try
        {
            if (!BrotliEncoder.TryCompress(pixels, room, out var length, Level, Window))
                throw new InvalidOperationException($"{pixels.Length} bytes of pixels could not be packed.");

            return room[..length];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }

    /// <summary>Room to unpack pictures of this many bytes, made as a scene loads so that unpacking in play allocates nothing.</summary>
    public void MakeRoom(int bytes)
    {
        if (room.Length < bytes)
            room = new byte[bytes];
    }

    /// <returns>The pixels, in room that the next unpacking takes over.</returns>
    public ReadOnlySpan<byte> Unpack(byte[] packed, int bytes)
    {
        MakeRoom(bytes);
        if (!BrotliDecoder.TryDecompress(packed, room.AsSpan(0, bytes), out var length) || length != bytes)
            throw new InvalidDataException($"Packed pixels did not unpack to their {bytes} bytes.");

        return room.AsSpan(0, bytes);
    }
}
