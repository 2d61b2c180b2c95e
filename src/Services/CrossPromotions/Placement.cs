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

    /// <summary>The most of the width or the height of the screen that the tile may take, so that the page stays in reach.</summary>
    public const float MostOfScreen = 0.4f;

    /// <summary>A copy that lies wholly inside an area of this size and takes at most <see cref="MostOfScreen"/> of it.</summary>
    public Placement FittedInto(Vector2 area)
    {
        var (fittedAnchor, fittedPivot) = (Vector2.Clamp(anchor, Vector2.Zero, Vector2.One), Vector2.Clamp(pivot, Vector2.Zero, Vector2.One));
        var fittedSize = Shrunk(size, area);
        var corner = fittedAnchor * area + position - fittedSize * fittedPivot;
        var inside = Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(area - fittedSize, Vector2.Zero));
        return new() { name = name, anchor = fittedAnchor, pivot = fittedPivot, size = fittedSize, position = position + inside - corner };
    }

    /// <summary>A size scaled down, keeping its shape, to at most <see cref="MostOfScreen"/> of the area each way.</summary>
    public static Vector2 Shrunk(Vector2 size, Vector2 area)
    {
        var (positive, limit) = (Vector2.Max(size, Vector2.Zero), area * MostOfScreen);
        return positive * MathF.Min(Ratio(limit.X, positive.X), Ratio(limit.Y, positive.Y));

        static float Ratio(float most, float length) => length > most ? most / length : 1;
    }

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
