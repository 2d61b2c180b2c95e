namespace Bandbox.Harness;

/// <summary>Preferences that last as long as this object. Hand the same one to a second game to restart.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    /// <summary>Each value is a double or a string.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public int SaveCount { get; private set; }

    public Dictionary<string, object> Load() => new(Values);

    public void Save(Dictionary<string, object> values)
    {
        Values = values;
        SaveCount++;
    }
}

public sealed class RecordedLog : ILogHandler
{
    private readonly List<(LogType Type, string Text)> entries = [];

    public IReadOnlyList<(LogType Type, string Text)> Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    public IEnumerable<string> Lines => Entries.Select(entry => entry.Text);
    public IEnumerable<string> Exceptions => Entries.Where(entry => entry.Type == LogType.Exception).Select(entry => entry.Text);

    public int Count(string fragment) => Lines.Count(line => line.Contains(fragment));

    public bool Contains(string fragment) => Count(fragment) > 0;

    public void LogFormat(LogType type, object? context, string format, params object?[] arguments)
    {
        lock (entries)
            entries.Add((type, string.Format(format, arguments)));
    }

    public void LogException(Exception exception, object? context) => LogFormat(LogType.Exception, context, "{0}", exception);
}

public sealed class RecordedSpeaker : ISpeaker
{
    public float Volume { get; set; } = 1;

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Played { get; } = [];

    public void Play(SoundSource source) => Played.Add(source.Clip.Name);

    public void Stop(SoundSource source)
    {
    }
}

/// <summary>A typeface in which every character is a glyph of its own, half as wide as it is high, named by its code point.</summary>
public sealed class EvenFont : IFontMetrics
{
    public int Generation => 0;

    public void Shape(ReadOnlySpan<char> text, Font font, List<ShapedGlyph> glyphs)
    {
        for (var index = 0; index < text.Length;)
        {
            System.Text.Rune.DecodeFromUtf16(text[index..], out var rune, out var length);
            glyphs.Add(new((uint)rune.Value, index, 0.5f));
            index += length;
        }
    }
}
