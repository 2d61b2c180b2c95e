using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using VKP.Core.DataManagement;
using Standard = System.Text.Json.JsonSerializer;

namespace VKP.Core.Utils;

/// <summary>Objects to JSON and back. Failures reach the caller.</summary>
public static class JsonSerializer
{
    public const string ContentType = "application/json";

    private const string VariableBlock = "jsonVariables";
    private const string ExpandedFlag = "expanded";

    // Without the relaxed encoder a marker such as "<" would be written as an escape and never found.
    private static readonly JsonSerializerOptions Serializer = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly JsonSerializerOptions Indented = new(Serializer) { WriteIndented = true };

    public static string Serialize(object? data, bool indented = false) => Standard.Serialize(data, indented ? Indented : Serializer);

    /// <summary>Sets the members of an existing object that the text names, and leaves the others as they are.</summary>
    public static void Deserialize(string json, object obj)
    {
        var members = Serializer.GetTypeInfo(obj.GetType()).Properties;
        foreach (var (name, value) in ParseObject(json))
        {
            if (members.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { Set: { } set } named)
                set(obj, value.Deserialize(named.PropertyType, Serializer));
        }
    }

    public static T? Deserialize<T>(string json, bool expand) =>
        expand ? ExpandVariables(ParseObject(json)).Deserialize<T>(Serializer) : Standard.Deserialize<T>(json, Serializer);

    public static void AppendData(JsonObject jObject, object data)
    {
        foreach (var (name, value) in Parse(data))
            jObject[name] = value?.DeepClone();
    }

    public static JsonObject Parse(object data) => ParseObject(Serialize(data));

    /// <summary>Replaces each {name} in a document by the value that its "jsonVariables" block gives, once.</summary>
    public static JsonObject ExpandVariables(JsonObject json)
    {
        if (json[VariableBlock] is not JsonObject block || block[ExpandedFlag]?.GetValueKind() == JsonValueKind.True)
            return json;

        var variables = new OrderedDictionary<string, string>(block.Select(member => KeyValuePair.Create(member.Key, TextOf(member.Value))));
        var start = variables.Remove("startChar", out var opening) ? opening : "{";
        var end = variables.Remove("endChar", out var closing) ? closing : "}";
        block[ExpandedFlag] = true;
        return ParseObject(variables.Aggregate(Serialize(json), (text, variable) => text.Replace(start + variable.Key + end, variable.Value)));
    }

    private static JsonObject ParseObject(string json) => JsonNode.Parse(json) as JsonObject ?? throw new JsonException("A JSON object was expected.");

    private static string TextOf(JsonNode? value) => value is JsonObject or JsonArray ? Serialize(value, indented: true) : TextValues.Plain(value) ?? "";
}
