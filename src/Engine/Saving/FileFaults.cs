namespace Bandbox.Engine;

/// <summary>The ways a disk says no: full, missing, locked or not ours to write.</summary>
public static class FileFaults
{
    public static bool Includes(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
