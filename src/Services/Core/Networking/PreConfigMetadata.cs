using System.Text.Json.Nodes;

namespace VKP.Core.Utils;

/// <summary>The configuration service's reply. Whatever is missing, or of the wrong kind, has its default.</summary>
public sealed class PreConfigMetadata(JsonNode? reply)
{
    public readonly bool enableVfr = Read<bool>(reply, "enable_vfr");
    public readonly bool disableBrightData = Read<bool>(reply, "disable_brightdata");
    public readonly bool disablePromo = Read<bool>(reply, "disable_promo");
    public readonly string country = Read<string>(reply, "country") ?? "UNKNOWN";
    public readonly string? adConfigUrl = Read<string>(reply, QuarnUtils.AdConfigKey);
    public readonly string? vkAdConfigUrl = Read<string>(reply, QuarnUtils.HouseAdConfigKey);

    private static T? Read<T>(JsonNode? reply, string member) =>
        (reply as JsonObject)?[member] is JsonValue value && value.TryGetValue(out T? read) ? read : default;
}
