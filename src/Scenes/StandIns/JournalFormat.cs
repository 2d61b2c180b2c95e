using System.Text.Json;
using System.Text.Json.Serialization;
using VKP.Analytics;

namespace Bandbox.Scenes;

/// <summary>One line of a <see cref="Journal"/>.</summary>
internal sealed record JournalLine(DateTime Time, string Name, object? Details);

/// <summary>
/// How journal lines are written, made when the game is built. Details may be any of the kinds listed here, or any
/// enumeration, nested in lists and dictionaries as deep as they come.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UseStringEnumConverter = true,
    Converters = [typeof(DetailConverter)])]
[JsonSerializable(typeof(JournalLine))]
[JsonSerializable(typeof(object[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(AdClick))]
[JsonSerializable(typeof(AdImpression))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
internal sealed partial class JournalFormat : JsonSerializerContext;

/// <summary>A detail of whatever kind it is at run time. An enumeration goes by its name, or by its number where it has none.</summary>
internal sealed class DetailConverter : JsonConverter<object>
{
    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("Journals are only written.");

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        if (value is not Enum enumeration)
        {
            // A kind not described here is written as its text, rather than failing the call that it came with.
            if (options.TryGetTypeInfo(value.GetType(), out var kind))
                JsonSerializer.Serialize(writer, value, kind);
            else
                writer.WriteStringValue(value.ToString());
            return;
        }

        var name = enumeration.ToString();
        if (char.IsAsciiDigit(name[0]) || name[0] == '-')
            writer.WriteRawValue(name);
        else
            writer.WriteStringValue(name);
    }
}
