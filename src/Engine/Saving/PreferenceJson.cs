using System.Buffers;
using System.Text.Json;

namespace Bandbox.Engine;

/// <summary>The save format: one flat JSON object, key to number or text, in the order of the keys.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true };

    public static byte[] Write(Dictionary<string, object> values) => new Writer().Write(values).ToArray();

    /// <summary>Writes saves into buffers that it keeps, as the game saves while it plays. One thread at a time.</summary>
    internal sealed class Writer
    {
        private readonly ArrayBufferWriter<byte> buffer = new();
        private readonly List<string> keys = [];
        private Utf8JsonWriter? json;

        /// <returns>Good until the next save.</returns>
        public ReadOnlySpan<byte> Write(Dictionary<string, object> values)
        {
            buffer.ResetWrittenCount();
            keys.Clear();
            keys.AddRange(values.Keys);
            keys.Sort(StringComparer.Ordinal);
            if (json is null)
                json = new(buffer, Readable);
            else
                json.Reset(buffer);

            json.WriteStartObject();
            foreach (var key in keys)
            {
                json.WritePropertyName(key);
                switch (values[key])
                {
                    case double number:
                        json.WriteNumberValue(number);
                        break;
                    case string text:
                        json.WriteStringValue(text);
                        break;
                    case var other:
                        JsonSerializer.Serialize(json, other);
                        break;
                }
            }

            json.WriteEndObject();
            json.Flush();
            return buffer.WrittenSpan;
        }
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
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[entry.Name] = number;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
