namespace Bandbox.Desktop;

/// <summary>Folders that belong to the system, so that the game must not keep its save, log and lock in them.</summary>
internal static class SystemFolders
{
    // Those of Linux and macOS. A folder inside them, such as /usr/local/games/bandbox, may still be the game's own.
    private static readonly string[] Unix =
    [
        "/bin", "/boot", "/dev", "/etc", "/home", "/lib", "/lib32", "/lib64", "/libx32", "/lost+found", "/media", "/mnt", "/opt",
        "/proc", "/run", "/sbin", "/snap", "/srv", "/sys", "/tmp", "/usr", "/usr/bin", "/usr/lib", "/usr/lib64", "/usr/local",
        "/usr/local/bin", "/usr/local/lib", "/usr/local/share", "/usr/sbin", "/usr/share", "/var", "/var/cache", "/var/lib",
        "/var/log", "/var/tmp", "/Applications", "/Library", "/Network", "/System", "/Users", "/Volumes", "/cores", "/private",
        "/private/etc", "/private/tmp", "/private/var",
    ];

    // What the kernel shows as files: nothing can be kept anywhere inside them.
    private static readonly string[] Kernel = ["/proc/", "/sys/"];

    private static readonly Environment.SpecialFolder[] Windows =
    [
        Environment.SpecialFolder.Windows, Environment.SpecialFolder.System, Environment.SpecialFolder.SystemX86,
        Environment.SpecialFolder.ProgramFiles, Environment.SpecialFolder.ProgramFilesX86, Environment.SpecialFolder.CommonProgramFiles,
        Environment.SpecialFolder.CommonApplicationData,
    ];

    /// <summary>The folder, or the one its link leads to, is the root of a disk or one of the system's own.</summary>
    public static bool Includes(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return IsTheSystems(full) || LinkTarget(full) is { } target && IsTheSystems(target);
    }

    private static bool IsTheSystems(string full)
    {
        if (full == Path.GetPathRoot(full))
            return true;
        if (!OperatingSystem.IsWindows())
        {
            // macOS usually ignores the case of names.
            var comparison = OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
            return Unix.Any(system => string.Equals(full, system, comparison)) || Kernel.Any(inside => (full + "/").StartsWith(inside, comparison));
        }

        var users = Path.GetDirectoryName(Known(Environment.SpecialFolder.UserProfile));
        return Windows.Select(Known).Append(users).Any(system => !string.IsNullOrEmpty(system)
            && string.Equals(full, Path.TrimEndingDirectorySeparator(system), StringComparison.OrdinalIgnoreCase));
    }

    private static string Known(Environment.SpecialFolder kind) => Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);

    private static string? LinkTarget(string full)
    {
        try
        {
            return Directory.ResolveLinkTarget(full, returnFinalTarget: true) is { } target
                ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(target.FullName))
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
