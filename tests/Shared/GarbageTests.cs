using System.Diagnostics;
using System.Reflection;

namespace Bandbox.Tests;

/// <summary>
/// A test that counts what the game allocates. A debug build compiles the game without optimisation, and so boxes a number
/// that it formats, which an optimised build never does: such a test runs only in an optimised build, as `./test.sh` makes.
/// </summary>
public sealed class GarbageFactAttribute : FactAttribute
{
    public GarbageFactAttribute() => Skip = OptimisedBuild.SkipReason;
}

/// <inheritdoc cref="GarbageFactAttribute"/>
public sealed class GarbageTheoryAttribute : TheoryAttribute
{
    public GarbageTheoryAttribute() => Skip = OptimisedBuild.SkipReason;
}

internal static class OptimisedBuild
{
    public static string? SkipReason { get; } =
        typeof(Stage).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true
            ? "It counts allocations, which only an optimised build keeps as the game does: run it with -c Release."
            : null;
}
