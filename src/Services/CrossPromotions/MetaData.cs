using System.Text.Json.Nodes;
using VKP.Core.Logging;

namespace VKP.CrossPromotions;

public interface IJsonParsable
{
    void Parse(JsonObject node);
}

/// <summary>The promotion catalogue. A list that the document leaves out is empty.</summary>
public sealed class MetaData
{
    private const string SupportedVersion = "1.0";

    /// <summary>For a screen that is wider than high.</summary>
    public required Placement[] Placements { get; init; }

    public required Placement[] PlacementsPortrait { get; init; }

    /// <summary>In order of preference.</summary>
    public required GameData[] GamesData { get; init; }

    /// <returns>Null for a document of another version, which is flushed, or of another shape.</returns>
    public static MetaData? Parse(JsonObject json)
    {
        try
        {
            if (Read(json, out var version) is { } catalogue)
                return catalogue;

            VKLog.VKP.Log($"plugin_version mismatch. Supported version : {SupportedVersion}, given : {version}");
            MetadataFetchService.FlushCache();
            return null;
        }
        catch (Exception exception)
        {
            VKLog.VKP.LogError("Error in JSON parsing");
            VKLog.VKP.LogError(exception.Message);
            return null;
        }
    }

    /// <summary>Why a document cannot be a catalogue of any version, or null when it can.</summary>
    public static string? FlawOf(JsonObject json)
    {
        try
        {
            Read(json, out _);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    /// <returns>Null for another version.</returns>
    /// <exception cref="Exception">The document is not a catalogue.</exception>
    private static MetaData? Read(JsonObject json, out string? version)
    {
        var result = json["result"] as JsonObject ?? throw new InvalidDataException("The catalogue has no \"result\" object.");
        version = result["version"]?.ToString();
        return version != SupportedVersion
            ? null
            : new()
            {
                Placements = ParseArray<Placement>(result["placements"]?.AsArray()),
                PlacementsPortrait = ParseArray<Placement>(result["placementsPortrait"]?.AsArray()),
                GamesData = ParseArray<GameData>(result["gamesData"]?.AsArray()),
            };
    }

    public static T[] ParseArray<T>(JsonArray? array) where T : IJsonParsable, new() =>
    [
        .. (array ?? []).Select(element =>
        {
            var item = new T();
            item.Parse(element as JsonObject ?? throw new InvalidDataException($"A {typeof(T).Name} has to be an object."));
            return item;
        }),
    ];
}
