namespace Bandbox.Window.Tests;

/// <summary>
/// A test of the clips, which the game decodes with programs from the PATH. Where one is missing the runner reports the
/// test as skipped and says which: `./test.sh` installs them.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NeedsToolsFactAttribute : FactAttribute
{
    public NeedsToolsFactAttribute(params string[] programs)
    {
        var missing = programs.Where(program => !IsOnPath(program)).ToArray();
        if (missing.Length > 0)
            Skip = $"{string.Join(" and ", missing)} {(missing.Length == 1 ? "is" : "are")} not on the PATH: install {(missing.Length == 1 ? "it" : "them")}, or run ./test.sh, which does.";
    }

    private static bool IsOnPath(string program)
    {
        var name = OperatingSystem.IsWindows() ? program + ".exe" : program;
        return (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, name)));
    }
}
