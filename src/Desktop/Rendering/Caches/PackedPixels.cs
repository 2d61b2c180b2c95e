using System.IO.Compression;
using System.Runtime.InteropServices;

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

    /// <summary>
    /// Made on a worker as a scene loads. It packs into room of the C heap's, which goes straight back to the system: a managed
    /// buffer of the most that a picture might pack to would stay with the managed heap once the scene had loaded.
    /// </summary>
    public static unsafe byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        var most = BrotliEncoder.GetMaxCompressedLength(pixels.Length);
        var room = (byte*)NativeMemory.Alloc((nuint)most);
        try
        {
            if (!BrotliEncoder.TryCompress(pixels, new Span<byte>(room, most), out var length, Level, Window))
                throw new InvalidOperationException($"{pixels.Length} bytes of pixels could not be packed.");

            return new ReadOnlySpan<byte>(room, length).ToArray();
        }
        finally
        {
            NativeMemory.Free(room);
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
