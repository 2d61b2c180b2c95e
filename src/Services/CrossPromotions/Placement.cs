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

    /// <summary>Smaller than this either way, the tile would be no more than its badge.</summary>
    private const float LeastSide = 1;

    /// <summary>Whether there is a tile to see: the catalogue may give any size, none and negative ones included.</summary>
    public bool HasArea => size.X >= LeastSide && size.Y >= LeastSide;

    /// <summary>A copy of the size given that lies wholly inside an area of this size, shrunk to fit where it does not.</summary>
    public Placement FittedInto(Vector2 area, Vector2 wantedSize)
    {
        var (fittedAnchor, fittedPivot) = (Vector2.Clamp(anchor, Vector2.Zero, Vector2.One), Vector2.Clamp(pivot, Vector2.Zero, Vector2.One));
        var fittedSize = Shrunk(wantedSize, area);
        var corner = fittedAnchor * area + position - fittedSize * fittedPivot;
        var inside = Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(area - fittedSize, Vector2.Zero));
        return new() { name = name, anchor = fittedAnchor, pivot = fittedPivot, size = fittedSize, position = position + inside - corner };
    }

    /// <summary>A size scaled down, keeping its shape, until it fits the area; one that fits already stays as it is.</summary>
    public static Vector2 Shrunk(Vector2 size, Vector2 area)
    {
        var positive = Vector2.Max(size, Vector2.Zero);
        return positive * MathF.Min(Ratio(area.X, positive.X), Ratio(area.Y, positive.Y));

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
