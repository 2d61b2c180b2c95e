using System.Collections.Concurrent;

namespace Bandbox.Engine;

/// <summary>
/// The names of each enumeration's values, by number, for the log. The game learns those of its own enumerations at start
/// (<see cref="StaticFields.Ready"/>), so that the first line to log one in play makes no garbage; any other enumeration
/// is learned as it is first logged, and a value without a name is named as it is first logged.
/// </summary>
internal static class EnumNames
{
    private static readonly ConcurrentDictionary<Type, ConcurrentDictionary<long, string>> Learned = new();

    public static void Learn(Type enumeration) => Of(enumeration);

    public static ConcurrentDictionary<long, string> Of(Type enumeration) => Learned.GetOrAdd(enumeration, static type =>
    {
        var numbers = Enum.GetValuesAsUnderlyingType(type);

        // Lines are written by one thread at a time, mostly, so one lock is enough.
        var names = new ConcurrentDictionary<long, string>(concurrencyLevel: 1, numbers.Length);
        foreach (var number in numbers)
            names.TryAdd(Key(number), $"{Enum.ToObject(type, number)}");

        return names;
    });

    // The number as the log reads it from a value in place: its bytes, widened as the signed number of their size.
    private static long Key(object number) => number switch
    {
        sbyte value => (byte)value,
        byte value => value,
        short value => value,
        ushort value => (short)value,
        int value => value,
        uint value => (int)value,
        long value => value,
        ulong value => (long)value,
        _ => Convert.ToInt64(number, null),
    };
}
