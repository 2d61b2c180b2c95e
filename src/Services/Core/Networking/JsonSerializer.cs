using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using Standard = System.Text.Json.JsonSerializer;

namespace VKP.Core.Utils;

/// <summary>
/// Objects to JSON and back. Failures reach the caller. Documents and the layer's own kinds are written by code made at
/// build time; any other kind is described by reflection, which a native build does not have.
/// </summary>
public static class JsonSerializer
{
    public const string ContentType = "application/json";

    /// <summary>Why a method is marked as needing reflection.</summary>
    public const string ByReflection = "The caller's kinds are described by reflection, which a native build does not keep.";

    private const string VariableBlock = "jsonVariables";
    private const string ExpandedFlag = "expanded";

    // Without the relaxed encoder a marker such as "<" would be written as an escape and never found.
    private static readonly JsonSerializerOptions Serializer = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Serializer) { WriteIndented = true };

    private static readonly ServiceJsonKinds Own = new(new JsonSerializerOptions(Serializer));
    private static readonly ServiceJsonKinds OwnIndented = new(new JsonSerializerOptions(Indented));

    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    public static string Serialize(object? data, bool indented = false) => Standard.Serialize(data, indented ? Indented : Serializer);

    public static string Serialize(JsonNode? document, bool indented = false) => document?.ToJsonString(indented ? Indented : Serializer) ?? "null";

    public static string Serialize(NotificationWrapper notifications, bool indented = false) =>
        Standard.Serialize(notifications, (indented ? OwnIndented : Own).NotificationWrapper);

    /// <summary>Sets the members of an existing object that the text names, and leaves the others as they are.</summary>
    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    public static void Deserialize(string json, object obj)
    {
        var members = Serializer.GetTypeInfo(obj.GetType()).Properties;
        foreach (var (name, value) in ParseObject(json))
        {
            if (members.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { Set: { } set } named)
                set(obj, value.Deserialize(named.PropertyType, Serializer));
        }
    }

    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    public static T? Deserialize<T>(string json, bool expand) =>
        expand ? ExpandVariables(ParseObject(json)).Deserialize<T>(Serializer) : Standard.Deserialize<T>(json, Serializer);

    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    public static void AppendData(JsonObject jObject, object data)
    {
        foreach (var (name, value) in Parse(data))
            jObject[name] = value?.DeepClone();
    }

    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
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
