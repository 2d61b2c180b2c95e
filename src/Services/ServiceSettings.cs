using System.Text.Json;

namespace VKP;

/// <summary>Every address and key of the services. The defaults are bundled documents, so nothing leaves the machine.</summary>
public sealed record ServiceSettings
{
    private const string PolicyPage = Bundle.Address + "/privacy.html";

    /// <summary>Set this before the services are installed.</summary>
    public static ServiceSettings Current { get => field ??= new(); set; }

    /// <summary>The pre-configuration request goes to a fixed path under this address.</summary>
    public string ConfigHost { get; init; } = Bundle.Address;

    public string RemoteConfigUrl { get; init; } = Bundle.Address + "/remote-config.json";

    /// <summary>The remote key "crosspromo_host" overrides it.</summary>
    public string PromotionsHost { get; init; } = Bundle.Address + "/promotions";

    public string ConnectivityProbeUrl { get; init; } = Bundle.Address + "/ping.txt";
    public string PrivacyPolicyUrl { get; init; } = PolicyPage;
    public string TermsOfServiceUrl { get; init; } = PolicyPage;

    /// <summary>The store that the game's own page is on.</summary>
    public string StoreHost { get; init; } = Bundle.Address;

    /// <summary>Where a good rating leads. Without it, nothing is opened.</summary>
    public string RatingUrl { get; init; } = "";

    /// <summary>Where the settings page's web-indexing row leads: by default a bundled page that says no such service is connected.</summary>
    public string WebIndexingInfoUrl { get; init; } = Bundle.Address + "/web-indexing.html";
    public string DeveloperPageUrl { get; init; } = "";
    public string FacebookUrl { get; init; } = "";
    public string InstagramUrl { get; init; } = "";
    public string YouTubeUrl { get; init; } = "";
    public string TwitterUrl { get; init; } = "";

    public string RemoteConfigEnvironment { get; init; } = "production";
    public string RemoteConfigDevelopmentEnvironment { get; init; } = "development";
    public string ApiToken { get; init; } = "";
    public string MediationAppId { get; init; } = "";
    public string MediationAppSignature { get; init; } = "";
    public string InterstitialPlacement { get; init; } = "Interstitial";
    public string RewardedPlacement { get; init; } = "Rewarded";
    public string BannerPlacement { get; init; } = "Banner";
    public string AttributionAppKey { get; init; } = "";
    public string FlurryApiKey { get; init; } = "";
    public string AppsflyerDevKey { get; init; } = "";

    /// <summary>Reads a JSON object whose keys are these properties in camel case. What it leaves out keeps its default.</summary>
    /// <exception cref="InvalidDataException">The message says what is wrong, and with which key.</exception>
    public static ServiceSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("it must hold one JSON object");

            var settings = new ServiceSettings();
            foreach (var member in document.RootElement.EnumerateObject())
                settings.Take(member.Name, member.Value);

            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"it is not valid JSON: {exception.Message}");
        }
    }

    // Values stay out of the messages: some of them are secrets.
    private void Take(string key, JsonElement value)
    {
        var property = Array.Find(GetType().GetProperties(), known => known.PropertyType == typeof(string) && JsonNamingPolicy.CamelCase.ConvertName(known.Name) == key)
            ?? throw new InvalidDataException($"\"{key}\" is not a setting");
        var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new InvalidDataException($"\"{key}\" must be a text");
        var isHost = key.EndsWith("Host", StringComparison.Ordinal);
        if ((isHost || key.EndsWith("Url", StringComparison.Ordinal)) && !WebAddress.TryParse(text, out _))
            throw new InvalidDataException($"\"{key}\" must be an http or https address");

        property.SetValue(this, isHost ? text.TrimEnd('/') : text);
    }
}
