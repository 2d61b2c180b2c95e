namespace VKP.Core.DataManagement;

/// <summary>Files under the data folder, by relative path. A path that leads outside it throws <see cref="ArgumentException"/>.</summary>
public static partial class Storage
{
    private static readonly string[] ImageExtensions = [".png", ".jpg", ".jpeg", ".gif"];
    private static readonly string[] VideoExtensions = [".mp4"];

    private static string Root => Device.Current.DataFolder;

    public static bool DirExists(string dirPath) => Directory.Exists(GetFullPath(dirPath));

    public static bool FileExists(string filePath) => File.Exists(GetFullPath(filePath));

    public static void DirCreate(string dirPath) => Directory.CreateDirectory(GetFullPath(dirPath));

    public static string GetFullPath(string filePath)
    {
        var fullPath = Root + "/" + filePath;
        if (Path.IsPathRooted(filePath) || FromRoot(fullPath).Split(Path.DirectorySeparatorChar)[0] == "..")
            throw new ArgumentException($"'{filePath}' leads outside the data folder.");

        return fullPath;
    }

    /// <summary>Creates the folder that would hold a file, given by its relative or its full path.</summary>
    public static void EnsureDir(string filePath)
    {
        var relative = filePath.StartsWith(Root, StringComparison.Ordinal) ? FromRoot(filePath) : filePath;
        Directory.CreateDirectory(Path.GetDirectoryName(GetFullPath(relative))!);
    }

    public static bool SupportedImageExists(string dirPath) => HoldsAny(dirPath, ImageExtensions);

    public static bool SupportedVideoExists(string dirPath) => HoldsAny(dirPath, VideoExtensions);

    /// <summary>Logs a failure instead of throwing. The data folder itself, which holds the save, is never deleted.</summary>
    public static void DirDelete(string dirPath)
    {
        try
        {
            var fullPath = GetFullPath(dirPath);
            if (FromRoot(fullPath) == ".")
                throw new ArgumentException("The data folder itself cannot be deleted.");

            Directory.Delete(fullPath, recursive: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void DirReset(string dirPath)
    {
        if (DirExists(dirPath))
            DirDelete(dirPath);

        DirCreate(dirPath);
    }

    private static string FromRoot(string fullPath) => Path.GetRelativePath(Root, fullPath);

    private static bool HoldsAny(string dirPath, string[] extensions) =>
        Directory.EnumerateFiles(GetFullPath(dirPath)).Any(file => extensions.Contains(Path.GetExtension(file).ToLowerInvariant()));

    /// <summary>Writes beside the file and then renames, so that the file is whole or not there at all.</summary>
    private static void WriteWhole(string fullPath, byte[] bytes)
    {
        var draft = Path.Combine(Path.GetDirectoryName(fullPath)!, $"{Guid.NewGuid():N}.part");
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, fullPath, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
