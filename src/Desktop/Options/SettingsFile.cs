using VKP;

namespace Bandbox.Desktop;

/// <summary>The file named by --settings.</summary>
internal static class SettingsFile
{
    // A settings file is a few lines; a service document may be 1 MB, and no settings file needs more.
    private const int MaxBytes = 1 << 20;

    /// <summary>As long as a save may take to read: the name may lead to a pipe that nothing writes to.</summary>
    internal static TimeSpan ReadLimit => PreferenceFile.DefaultReadLimit;

    /// <exception cref="StartupException">It cannot be read, or something in it is wrong.</exception>
    public static ServiceSettings Read(string? path)
    {
        try
        {
            return path is null ? new() : ServiceSettings.Parse(SmallFile.ReadText(path, MaxBytes, ReadLimit));
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException or TimeoutException || FileFaults.Includes(exception))
        {
            throw new StartupException($"The settings file {path} cannot be used: {exception.Message}");
        }
    }
}
