using System.Runtime.InteropServices;

namespace Bandbox.Lab;

/// <summary>What the C library's allocator holds: in use, kept free in its heaps, and in blocks of their own.</summary>
internal static class NativeHeap
{
    public static (long InUse, long Free, long Large) Read()
    {
        var info = MallocInfo();
        return ((long)info.InUse, (long)info.Free, (long)info.LargeBlockBytes);
    }

    /// <summary>The threads of the process, which each have a stack.</summary>
    public static int Threads() =>
        int.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("Threads:", StringComparison.Ordinal))[8..]);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Info MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, LargeBlocks, LargeBlockBytes, MostUsed, FreeSmall, InUse, Free, TopFree;
    }
}
