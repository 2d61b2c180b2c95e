using System.Threading.Channels;

namespace Bandbox.Engine;

/// <summary>Keeps the preferences in preferences.json, with a backup, writing in the background.</summary>
public sealed partial class PreferenceFile : IPreferenceStore, IDisposable
{
    /// <summary>How long a read may take before the file is taken for something that never answers, such as a pipe.</summary>
    public static readonly TimeSpan DefaultReadLimit = TimeSpan.FromSeconds(3);

    // A save is a few kilobytes. One far larger is damaged, or is something else that a link leads to.
    private const int MaxSaveBytes = 4 << 20;

    // Each snapshot is the whole save, so only the newest one waiting matters.
    private readonly Channel<Dictionary<string, object>> snapshots =
        Channel.CreateBounded<Dictionary<string, object>>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly string path;
    private readonly Action<string> warn;
    private readonly Task writer;
    private readonly TimeSpan readLimit;
    private bool hasWarned;
    private bool isReadOnly;

    /// <param name="warn">Told once, on any thread, when progress cannot be saved.</param>
    /// <param name="readLimit">Left out, <see cref="DefaultReadLimit"/>.</param>
    public PreferenceFile(string folder, Action<string> warn, TimeSpan? readLimit = null)
    {
        path = Path.Combine(folder, "preferences.json");
        this.warn = warn;
        this.readLimit = readLimit ?? DefaultReadLimit;
        writer = Task.Run(WriteSnapshots);
    }

    /// <summary>The keys that hold the player's progress: a save with none of those its backup holds gives way to it.</summary>
    public IReadOnlyList<ProgressKey> Progress { get; init; } = [];

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Load()
    {
        try
        {
            return ReadOrRecover();
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            // A save that we could not read may still be a good one: never write over it.
            isReadOnly = true;
            WarnOnce(exception);
            return ReadBackup() ?? [];
        }
    }

    public void Save(Dictionary<string, object> values) => snapshots.Writer.TryWrite(values);

    /// <summary>Waits for the last snapshot to reach the disk.</summary>
    public void Dispose()
    {
        snapshots.Writer.TryComplete();
        writer.Wait();
    }

    private static void Replace(string file, byte[] content)
    {
        var draft = file + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            RemoveDraft(draft);
            throw;
        }
    }

    // A draft that this write began is of no use to anyone. A link in its place was put there by someone else.
    private static void RemoveDraft(string draft)
    {
        try
        {
            if (File.Exists(draft) && new FileInfo(draft).LinkTarget is null)
                File.Delete(draft);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            // The write's own failure is what the player is told of; the next write begins the draft afresh.
        }
    }

    private async Task WriteSnapshots()
    {
        await foreach (var values in snapshots.Reader.ReadAllAsync())
        {
            if (!isReadOnly)
                Attempt(() => Write(PreferenceJson.Write(values)));
        }
    }

    private void Write(byte[] content)
    {
        Replace(path, content);
        Replace(BackupPath, content);
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            WarnOnce(exception);
        }
    }

    private void WarnOnce(Exception cause)
    {
        if (!Interlocked.Exchange(ref hasWarned, true))
            warn($"Progress cannot be saved in {Path.GetDirectoryName(path)}: {cause.Message}");
    }
}
