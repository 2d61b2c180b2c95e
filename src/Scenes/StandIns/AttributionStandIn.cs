using VKP.Analytics;

namespace Bandbox.Scenes;

/// <summary>Stands in for the attribution kit: events go to a local journal, and no campaign is ever credited.</summary>
public sealed class AttributionStandIn : IAttributionKit
{
    private const int Success = 0;

    private readonly Journal journal = new("attribution.jsonl");

    // A local file needs no key.
    public void PreInitialize(string appKey)
    {
    }

    public void Initialize(string appKey, AttributionSettings settings, AttributionRemoteSettings remoteSettings, Action<int, Dictionary<string, object>?> onAttribution, Action<int> onInitCompleted)
    {
        onInitCompleted(Success);
        onAttribution(Success, []);
    }

    public void TrackCustomEvent(string name, Dictionary<string, object> parameters) => journal.Add(name, parameters);

    // The journal holds nothing back.
    public void ReportImmediately()
    {
    }

    public void TrackAdClick(AdClick click) => journal.Add(nameof(AdClick), click);

    public void TrackAdImpression(AdImpression impression) => journal.Add(nameof(AdImpression), impression);
}
