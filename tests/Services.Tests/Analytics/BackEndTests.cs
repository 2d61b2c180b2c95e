using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Bandbox.Scenes;
using com.velkora.analytics.android;
using VKP.Analytics;
using VKP.Core.Ads;
using VKP.Core.Analytics;

namespace Bandbox.Services.Tests;

public sealed class BackEndTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly RecordedJava java = new();
    private readonly IAnalyticsEvents android;
    private readonly IAnalyticsEvents attribution = new SolarImpl(new AttributionStandIn());

    /// <summary>
    /// Built here because a field initializer cannot refer to java, another instance field.
    /// </summary>
    public BackEndTests() => android = new EventsHandler(java);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAndroidLibraryGetsKeysAndValuesInTurn()
    {
        android.Started("QuickMatch", new Dictionary<string, object> { ["game_mode"] = "Boston : Night", ["character_index"] = 2 });
        android.Failed("FullGame", 3);
        android.Sink(5, "bat", "gear", null);
        android.Shown(new(AdDelegate.AdType.rewarded, "id", "Default", "helium") { BidValue = 1.5f });

        // Arguments become one flat list of names and values in turn, with numbers as text. The
        // null given to Sink adds nothing, and the partner left unset in the call to Shown is
        // written as unknown.
        Assert.Equal(
            [
                "logEvent(level_started, [level_name|QuickMatch|game_mode|Boston : Night|character_index|2])",
                "logEvent(level_failed, [level_name|FullGame|score|3])",
                "logEvent(resource_sink, [amount|5|item|bat|item_type|gear])",
                "logEvent(ad_shown, [placement|Default|placement_id|id|network|helium|ad_type|rewarded|partner|unknown|bid_value|1.5])",
            ],
            java.Calls);
    }

    [Theory]
    [InlineData(0.0999, 1, 0)]
    [InlineData(0.1, 0, 0)]
    [InlineData("much", 0, 1)]
    public void OnlyPlausibleRevenueIsReported(object revenue, int reports, int complaints)
    {
        Dictionary<string, object> impression = new() { ["partner"] = "is", ["network"] = "helium", ["ad_type"] = "rewarded", ["placement"] = "p", ["ad_revenue"] = revenue };

        // Both back ends report 0.0999 and both drop 0.1 without a word, so 0.1 is already too
        // much. Text in place of a number is dropped as well, but leaves one error of each wording
        // in the log.
        android.RecordImpression(impression);
        attribution.RecordImpression(impression);

        Assert.Equal(Enumerable.Repeat("logAdImpressionEvent(is, helium, rewarded, p, 0.0999, USD)", reports), java.Calls);
        Assert.Equal(reports, Journalled().Count);
        Assert.Equal((complaints, complaints), (game.Log.Count("Error in logging Record Impression"), game.Log.Count("Logging Impression Revenue error")));
    }

    [Theory]
    [InlineData(99, "AdClick ad_click")]
    [InlineData(150, "ad_click")]
    public void AClickIsAlwaysAnEventButAReportOnlyBelowTheCap(float bid, string names)
    {
        attribution.Clicked(new(AdDelegate.AdType.rewarded, "id", "Default", "helium") { Partner = "applovin", BidValue = bid });

        // A bid of 99 gives the AdClick report and the ad_click event, 150 the event alone. The
        // event's details are the same either way, with applovin renamed and rewarded sent as 1.
        Assert.Equal(names, string.Join(' ', Journalled().Select(line => line["name"])));
        Assert.Equal("""{"ad_platform":"AppLovin","ad_type":1,"ad_id":"id","mediation_platform":"helium"}""", Journalled()[^1]["details"]!.ToJsonString());
    }

    [Theory]
    [InlineData("unity", "UnityAds")]
    [InlineData("is", "IronSource")]
    [InlineData("Unity", "Unity")]
    public void ThePartnerReachesTheKitUnderTheNameItKnows(string partner, string platform)
    {
        // The lookup minds case: unity becomes UnityAds, while Unity is not matched and passes
        // through unchanged.
        attribution.Clicked(new(AdDelegate.AdType.interstitial, "id", "Default", "helium") { Partner = partner, BidValue = 1 });

        Assert.Equal(platform, (string?)Journalled()[^1]["details"]!["ad_platform"]);
    }

    [Fact]
    public void AJournalStaysSmallAndKeepsTheNewest()
    {
        var journal = new Journal("attribution.jsonl", maxBytes: 500);

        for (var i = 0; i < 100; i++)
            journal.Add("tick", i);

        // The sum covers the files in the folder together and may reach twice maxBytes. A hundred
        // lines would take several thousand bytes, so older ones must have been dropped.
        Assert.InRange(Directory.GetFiles(game.DataFolder).Sum(file => new FileInfo(file).Length), 1, 1000);
        Assert.Equal(99, (int)Journalled()[^1]["details"]!);
    }

    // Each kind of detail the stand-ins are given, written as it always was: names in camel case, enumerations and odd
    // numbers by name, and a kind the journal does not describe as its text.
    [Fact]
    public void JournalLinesKeepTheirFormat()
    {
        // Serves as the reference. Web defaults give camel case to property names but leave
        // dictionary keys alone, so "Rendered" keeps its capital.
        var old = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new JsonStringEnumConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        object?[] details =
        [
            null,
            7,
            "Zoë <b>",
            new object?[] { "logEvent", "ad_shown", new[] { "ad_type", "rewarded" }, 1.5, double.NaN, null },
            VKP.VKPManager.RuntimeType.Linux,
            new object[] { (VKP.VKPManager.RuntimeType)77, new Dictionary<string, object> { ["kind"] = VKP.VKPManager.RuntimeType.Linux } },
            new Dictionary<string, object> { ["ad_type"] = 2, ["ad_revenue"] = 0.25, ["Rendered"] = true, ["big"] = 1L << 40, ["f"] = 0.1f },
            new AdClick("applovin", 3, "id", "helium"),
            new AdImpression("applovin", "helium", null, "id", 3, 0.002, "USD", IsRendered: true),
            new object[] { "logEvent", Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e") },
        ];
        var journal = new Journal("attribution.jsonl");

        // Lines carry the time, so the expected ones are made in full before the journal is
        // written, with no frame in between to move the clock.
        var expected = details.Select(detail =>
            System.Text.Json.JsonSerializer.Serialize(new { Time = Clock.LocalTime, Name = "e", Details = detail }, old)).ToList();
        foreach (var detail in details)
            journal.Add("e", detail);

        Assert.Equal(expected, File.ReadAllLines(Path.Combine(game.DataFolder, "attribution.jsonl")));
    }

    /// <summary>
    /// A missing file counts as no lines, which the cases that expect no report depend on.
    /// </summary>
    private List<JsonNode> Journalled()
    {
        var path = Path.Combine(game.DataFolder, "attribution.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }
}
