using VKP;

namespace Bandbox.Desktop;

/// <summary>The file named by --settings.</summary>
internal static class SettingsFile
{
    /// <exception cref="StartupException">It cannot be read, or something in it is wrong.</exception>
    public static ServiceSettings Read(string? path)
    {
        try
        {
            return path is null ? new() : ServiceSettings.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException || FileFaults.Includes(exception))
        {
            throw new StartupException($"The settings file {path} cannot be used: {exception.Message}");
        }
    }
}
