using System.Text.Json.Nodes;

namespace VKP.CrossPromotions;

/// <summary>Where the tile sits at one scene location, in the terms of a <see cref="UiRect"/>.</summary>
public sealed class Placement : IJsonParsable
{
    public string name = "";
    public Vector2 anchor;
    public Vector2 size;
    public Vector2 pivot;
    public Vector2 position;

    public void Parse(JsonObject node)
    {
        name = node["name"]?.ToString() ?? "";
        anchor = ReadVector(node["anchor"]);
        size = ReadVector(node["size"]);
        pivot = ReadVector(node["pivot"]);
        position = ReadVector(node["position"]);
    }

    private static Vector2 ReadVector(JsonNode? node) => node switch
    {
        JsonObject named => Pair(named["x"], named["y"]),
        JsonArray and [var x, var y] => Pair(x, y),
        _ => Vector2.Zero,
    };

    private static Vector2 Pair(JsonNode? x, JsonNode? y) => Number(x) is { } first && Number(y) is { } second ? new(first, second) : Vector2.Zero;

    private static float? Number(JsonNode? node) => node is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number) ? number : null;
}
