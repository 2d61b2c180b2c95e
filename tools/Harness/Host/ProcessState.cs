using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bandbox.Harness;

/// <summary>
/// Makes the process look freshly started by putting every static field that can change back to its first value.
/// Read-only statics are left alone: they hold constants and caches of art.
/// </summary>
/// <remarks>
/// Going through every class is the point, so a native build of a program that holds games one after another must keep
/// every class of these assemblies with its fields, as the Lab does.
/// </remarks>
internal static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string KeptWhole = "Every class of the game's assemblies is kept with its fields where the Harness is compiled natively.";

    private static readonly string[] Layers = ["Bandbox.Engine", "Bandbox.Services", "Bandbox.Game", "Bandbox.Scenes"];

    private static readonly (FieldInfo Field, object? Value)[] FirstValues = [.. Layers.SelectMany(ChangingFields).Select(field => (field, FirstValue(field)))];

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }

    // The analysers cannot follow a type that comes from a list of them.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole)]
    private static List<FieldInfo> ChangingFields(string assembly)
    {
        var fields = new List<FieldInfo>();
        foreach (var type in Assembly.Load(assembly).GetTypes())
        {
            if (!type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                fields.AddRange(type.GetFields(Statics).Where(field => !field.IsInitOnly && !field.IsLiteral));
        }

        return fields;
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
