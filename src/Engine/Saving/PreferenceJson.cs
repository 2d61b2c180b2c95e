using System.Text.Json;

namespace Bandbox.Engine;

/// <summary>The save format: one flat JSON object, key to number or text.</summary>
internal static class PreferenceJson
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    public static byte[] Write(Dictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, object>(values, StringComparer.Ordinal), Readable);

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
