using System.Text.Json.Nodes;
using VKP.Core.DataManagement;

namespace VKP.Ads;

/// <summary>One entry of the advertising configuration: it gives a network a place in a waterfall.</summary>
public sealed record AdDelegateMetadata(string? network, string? placement, string? type, string? placementId, int cacheLimit)
{
    public const int DefaultCacheLimit = 999;

    private const string NoNetwork = "unnamed";

    /// <param name="group">The placement of an entry that names none.</param>
    public static AdDelegateMetadata From(JsonNode? entry, string group)
    {
        return entry is null
            ? new(null, null, null, null, 0)
            : new(Text("network") ?? NoNetwork, Text("placement") ?? group, Text("type") ?? "interstitial", Text("placementId") ?? "Default", TextValues.Parse(Text("cacheLimit"), DefaultCacheLimit));

        string? Text(string key) => TextValues.Plain((entry as JsonObject)?[key]);
    }
}
