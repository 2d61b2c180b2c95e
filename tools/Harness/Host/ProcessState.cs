using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bandbox.Harness;

/// <summary>
/// Makes the process look freshly started by putting every static field that can change back to its first value.
/// Read-only statics are left alone: they hold constants and caches of art.
/// </summary>
internal static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Layers = ["Bandbox.Engine", "Bandbox.Services", "Bandbox.Game", "Bandbox.Scenes"];

    private static readonly (FieldInfo Field, object? Value)[] FirstValues =
    [
        .. Layers.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, FirstValue(field))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }

    private static object? FirstValue(FieldInfo field)
    {
        var value = field.GetValue(null);
        return value is null or string or ValueType or Delegate
            ? value
            : throw new InvalidOperationException(
                $"{field.DeclaringType}.{field.Name} starts as an object whose changes would leak into the next game. Create it lazily or make it read-only.");
    }
}
