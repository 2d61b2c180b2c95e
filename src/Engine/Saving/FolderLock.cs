namespace Bandbox.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // "Held by someone else" as Linux, macOS and Windows report it.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written needs no guarding.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            return SharingViolations.Contains(exception.HResult) ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
