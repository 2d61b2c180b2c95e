using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bandbox.Engine;

/// <summary>
/// The runtime makes room for a class's static fields when the class is first used, and every few thousand such fields it
/// takes a new block of tens of kilobytes for them. A class first used in play would allocate there, so the game readies
/// the static fields of all its classes at start, and the names of its enumerations for the log.
/// </summary>
public static class StaticFields
{
    /// <summary>
    /// Whether the classes are readied. Compiled natively, the game has room for every static field from the start, and keeps
    /// a description of only some of its classes, such as its enumerations, to go through.
    /// </summary>
    [FeatureSwitchDefinition("Bandbox.Engine.StaticFields.AreReadied")]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    private static bool AreReadied { get; } = RuntimeFeature.IsDynamicCodeSupported;

    /// <summary>Runs the static initialisers of every class in these assemblies, as their first use would, and learns the names of their enumerations.</summary>
    public static void Ready(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in Described(assembly))
            {
                if (type.IsEnum)
                    EnumNames.Learn(type);
                else if (AreReadied && !type.ContainsGenericParameters)
                    RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification =
        "Compiled natively, the list holds the types the program keeps a description of, which include the enumerations it names; any other is learned as first logged.")]
    private static Type[] Described(Assembly assembly) => assembly.GetTypes();
}
