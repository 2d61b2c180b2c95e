using System.Text.Json;

namespace Bandbox.Scenes;

/// <summary>A file of JSON lines in the data folder. When it is full it becomes the ".old" file and a new one starts.</summary>
public sealed class Journal(string fileName, long maxBytes = 256 << 10)
{
    private readonly string path = Path.Combine(Device.Current.DataFolder, fileName);
    private readonly Queue<string> waiting = [];
    private readonly Lock writing = new();
    private bool isBroken;

    public void Add(string name, object? details)
    {
        var line = JsonSerializer.Serialize(new(Clock.LocalTime, name, details), JournalFormat.Default.JournalLine) + "\n";
        lock (waiting)
            waiting.Enqueue(line);

        Device.Current.RunInBackground(WriteOldest);
    }

    // Background work starts in any order; taking the oldest line keeps the file in the order of events.
    private void WriteOldest()
    {
        lock (writing)
        {
            string line;
            lock (waiting)
                line = waiting.Dequeue();

            if (!isBroken)
                Append(line);
        }
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            isBroken = true;
            Log.Warning($"Nothing more is written to {fileName}: {exception.Message}");
        }
    }
}
