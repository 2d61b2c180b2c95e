using System.Text.Json;
using System.Text.Json.Nodes;

namespace VKP.Core.Utils;

/// <summary>Reads JSON that comes from outside.</summary>
public static class JsonDocuments
{
    /// <summary>The document, safe to walk; or null, and why.</summary>
    public static JsonNode? Read(string text, out string problem)
    {
        try
        {
            // Nodes are read lazily: unless found now, a repeated key or a broken escape would throw in whoever reads them.
            var document = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            document?.ToJsonString();
            problem = document is null ? "The document is null." : "";
            return document;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>The document that a finished request brought; or null, and why.</summary>
    public static JsonNode? Read(WebCall call, out string problem)
    {
        problem = call.Error;
        return call.HasFailed ? null : Read(call.Text, out problem);
    }

    /// <summary>The same, for a document that has to be an object.</summary>
    public static JsonObject? ReadObject(WebCall call, out string problem)
    {
        var document = Read(call, out problem);
        if (document is not (null or JsonObject))
            problem = "The document is not a JSON object.";

        return document as JsonObject;
    }
}
