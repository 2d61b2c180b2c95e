using System.Globalization;

namespace VKP.Core.Analytics;

/// <summary>The parameters that every back end writes, or reads, in the same way.</summary>
internal static class EventValues
{
    public const string Currency = "USD";

    public static Dictionary<string, object> OfUnit(IAdEvents.AdBidDetails bid) => new()
    {
        ["placement"] = bid.Placement,
        ["placement_id"] = bid.PlacementId,
        ["network"] = bid.Network,
        ["ad_type"] = bid.AdType,
    };

    public static Dictionary<string, object> OfBid(IAdEvents.AdBidDetails bid) => new(OfUnit(bid)) { ["partner"] = bid.Partner, ["bid_value"] = bid.BidValue };

    public static string Text(object? value) =>
        Convert.ToString(value ?? throw new ArgumentNullException(nameof(value)), CultureInfo.InvariantCulture) ?? "";

    /// <summary>Throws when a key is missing or the revenue is not a number.</summary>
    public static (string Partner, string Network, string AdType, string Placement, double Revenue) ReadImpression(Dictionary<string, object> parameters) =>
        (Text(parameters["partner"]), Text(parameters["network"]), Text(parameters["ad_type"]), Text(parameters["placement"]), (double)parameters["ad_revenue"]);
}
