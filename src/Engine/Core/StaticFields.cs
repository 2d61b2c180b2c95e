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
    /// Whether the classes are readied. Compiled natively, the game has room for every static field from the start, and has
    /// no list of its classes to go through.
    /// </summary>
    [FeatureSwitchDefinition("Bandbox.Engine.StaticFields.AreReadied")]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    private static bool AreReadied { get; } = RuntimeFeature.IsDynamicCodeSupported;

    /// <summary>Runs the static initialisers of every class in these assemblies, as their first use would.</summary>
    public static void Ready(params Assembly[] assemblies)
    {
        if (!AreReadied)
            return;

        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;

                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                if (type.IsEnum)
                    LogLine.LearnNamesOf(type);
            }
        }
    }
}
