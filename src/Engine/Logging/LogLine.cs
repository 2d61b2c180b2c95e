using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Bandbox.Engine;

/// <summary>
/// A message put together in a kept buffer, for the game logs as it plays and its messages would otherwise each be a
/// new string. Values are formatted as in any interpolated string.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private const int FirstLength = 256;

    // Taken while a line is being written, so that a value that logs as it is formatted gets a buffer of its own.
    [ThreadStatic]
    private static char[]? kept;

    private char[] chars;
    private int length;

    public LogLine(int literalLength, int formattedCount, out bool isEnabled)
    {
        isEnabled = Log.Default.Handler is not null;
        chars = isEnabled ? kept ?? new char[Math.Max(FirstLength, literalLength * 2)] : [];
        kept = isEnabled ? null : kept;
        length = 0;
    }

    internal readonly ReadOnlySpan<char> Text => chars.AsSpan(0, length);

    public void AppendLiteral(string text) => Append(text);

    public void AppendFormatted(string? text) => Append(text);

    public void AppendFormatted<T>(T value) => AppendFormatted(value, null);

    /// <summary>A value that may be missing, without boxing it: nothing when it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AppendFormatted<T>(T? value) where T : struct
    {
        if (value.HasValue)
            AppendFormatted(value.GetValueOrDefault(), null);
    }

    // Optimised from the first call, as only then does testing a number for the interface not box it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AppendFormatted<T>(T value, string? format)
    {
        if (typeof(T).IsEnum && format is null)
        {
            Append(NameOf<T>.Value(value));
            return;
        }

        if (value is not ISpanFormattable)
        {
            Append(value is IFormattable formattable ? formattable.ToString(format, null) : value?.ToString());
            return;
        }

        int written;
        while (!((ISpanFormattable)value).TryFormat(chars.AsSpan(length), out written, format, null))
            Grow(chars.Length * 2);

        length += written;
    }

    /// <summary>Gives the buffer back for the next line.</summary>
    internal readonly void Release()
    {
        if (chars.Length > 0)
            kept = chars;
    }

    private void Append(ReadOnlySpan<char> text)
    {
        if (length + text.Length > chars.Length)
            Grow(Math.Max(length + text.Length, chars.Length * 2));

        text.CopyTo(chars.AsSpan(length));
        length += text.Length;
    }

    /// <summary>The names of an enumeration's values, kept where formatting one would box it.</summary>
    private static class NameOf<T>
    {
        private static readonly ConcurrentDictionary<long, string> Names = EnumNames.Of(typeof(T));

        public static string Value(T value) => Names.TryGetValue(Key(value), out var name) ? name : Names[Key(value)] = $"{value}";

        // As EnumNames.Key reads the same number boxed.
        private static long Key(T value) => Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.As<T, byte>(ref value),
            2 => Unsafe.As<T, short>(ref value),
            4 => Unsafe.As<T, int>(ref value),
            _ => Unsafe.As<T, long>(ref value),
        };
    }

    private void Grow(int size)
    {
        var larger = new char[Math.Max(size, FirstLength)];
        Text.CopyTo(larger);
        chars = larger;
    }
}
