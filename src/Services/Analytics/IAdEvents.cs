using VKP.Core.Ads;

namespace VKP.Core.Analytics;

/// <summary>These may be raised on the mediation kit's own thread.</summary>
public interface IAdEvents
{
    void Requested(AdBidDetails bidDetails);

    void Loaded(AdBidDetails bidDetails);

    void Shown(AdBidDetails bidDetails);

    void Clicked(AdBidDetails bidDetails);

    void RewardGranted(AdBidDetails bidDetails);

    void LoadFailed(AdBidDetails bidDetails);

    void ShowFailed(AdBidDetails bidDetails);

    void RecordImpression(Dictionary<string, object> parameters);

    /// <summary>The unit that an event is about, and the bid that won it.</summary>
    public sealed class AdBidDetails(AdDelegate.AdType adType, string? placementId, string? placement, string? network)
    {
        private string? _partner;

        public string Partner
        {
            get => string.IsNullOrEmpty(_partner) ? "unknown" : _partner;
            set => _partner = value;
        }

        public string Placement => placement ?? "";
        public string PlacementId => placementId ?? "";
        public string Network => network ?? "";
        public string AdType => adType.ToString();
        public float BidValue { get; set; }
    }
}
