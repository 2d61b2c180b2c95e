namespace Bandbox.Engine;

// Finding the save to start from. The backup is a copy of the last whole save, so it stands in for a save that is
// missing, damaged or someone else's, and is never written over by a first run.
public sealed partial class PreferenceFile
{
    private Dictionary<string, object> ReadOrRecover()
    {
        if (!File.Exists(path))
        {
            if (ReadBackup() is not { } kept)
                return [];

            Log.Warning($"preferences.json is {(Directory.Exists(path) ? "a folder" : "missing")}, so its backup is used.");
            return kept;
        }

        var save = Read(path);
        var backup = ReadBackup();
        if (save is null)
            return Recover("is corrupt", backup);

        // Each save is written before its backup, so a save without the progress that its backup holds, or with it only
        // as values of the wrong kind, is not the player's, however much else it holds.
        if (backup is not null && Progress.Any(key => key.IsIn(backup)) && !Progress.Any(key => key.IsIn(backup) && key.IsIn(save)))
            return Recover("holds none of the player's progress", backup);

        // Otherwise the two share their keys unless one of them is not ours: then the save is taken for the stranger,
        // unless it holds more.
        var isStranger = backup is { Count: > 0 } && backup.Count >= save.Count && !save.Keys.Any(backup.ContainsKey);
        return isStranger ? Recover("holds none of the saved keys", backup) : save;
    }

    /// <summary>Null when the backup is missing, damaged or cannot be read.</summary>
    private Dictionary<string, object>? ReadBackup()
    {
        try
        {
            return File.Exists(BackupPath) ? Read(BackupPath) : null;
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            Log.Warning($"preferences.json.bak cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when the file is not a save, or is too large for one.</summary>
    /// <exception cref="IOException">The file cannot be read, or gives nothing within the limit, as a pipe does.</exception>
    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            return PreferenceJson.Read(SmallFile.ReadText(file, MaxSaveBytes, readLimit));
        }
        catch (InvalidDataException)
        {
            return null;
        }
        catch (TimeoutException)
        {
            throw new IOException($"{Path.GetFileName(file)} gave nothing to read within {readLimit.TotalSeconds:0.##} s, so it is left alone");
        }
    }

    private Dictionary<string, object> Recover(string problem, Dictionary<string, object>? backup)
    {
        Log.Warning($"preferences.json {problem}. It is set aside as preferences.json.corrupt and "
            + (backup is null ? "there is no good backup, so the game starts afresh." : "the backup is used."));
        Attempt(() =>
        {
            // Moved, not copied: a save that is a link to a device would never end.
            File.Move(path, path + ".corrupt", overwrite: true);
            Replace(path, PreferenceJson.Write(backup ?? []));
        });
        return backup ?? [];
    }
}
