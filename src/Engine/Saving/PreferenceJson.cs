/*
 * Turns the preferences into UTF-8 JSON bytes and back for PreferenceFile, which puts the same
 * bytes in the save and its backup. Neither method keeps anything between calls. A null from Read
 * makes PreferenceFile treat the save as corrupt and turn to its backup, while an empty object
 * gives an empty dictionary and counts as readable.
 */
using System.Buffers;
using System.Text.Json;

namespace Bandbox.Engine;

/// <summary>The save format: one flat JSON object, key to number or text, keys in ordinal order, indented.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true };

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes what it still holds, so the buffer is read only after this
        // block; read inside it, the JSON could be cut short.
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case string text:
                        writer.WriteString(key, text);
                        break;
                    case double number:
                        // Throws for NaN and the infinities, which is why Preferences.SetFloat
                        // stores 0 in their place.
                        writer.WriteNumber(key, number);
                        break;
                    default:
                        throw new ArgumentException($"{key} holds a {value.GetType().Name}: a save holds only numbers and texts.", nameof(values));
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values, or null when the text is not a save. Entries of any other kind are dropped.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A number such as 1e999 parses as infinity and is dropped. When a key occurs
                // twice, its last usable entry wins.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[entry.Name] = number;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Empty or malformed text raises JsonException; a root such as [1] makes
            // EnumerateObject raise InvalidOperationException.
            return null;
        }
    }
}
