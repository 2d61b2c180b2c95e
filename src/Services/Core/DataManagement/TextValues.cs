using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using VKP.Core.Utils;

namespace VKP.Core.DataManagement;

/// <summary>Values to text and back, the same in every culture.</summary>
public static class TextValues
{
    public static string Of(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text without its quotes; an object or array as JSON.</summary>
    public static string? Plain(JsonNode? node) => node?.GetValueKind() switch
    {
        null => null,
        JsonValueKind.String => node.ToString(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        _ => node.ToJsonString(),
    };

    public static T Parse<T>(string? text, T fallback) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static JsonNode? ParseJson(string? text, string? fallback = null) =>
        JsonDocuments.Read(text ?? "", out _) ?? (fallback is null ? null : JsonDocuments.Read(fallback, out _));
}
