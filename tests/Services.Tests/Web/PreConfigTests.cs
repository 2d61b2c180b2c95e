/*
 * Starts the game's online services against a loopback server and checks what they ask for and
 * what they keep when the answers go wrong. The tests set up a fault or a setting, call Start to
 * install the services, and then run the game until an answer or a change shows. The ad
 * configuration takes two requests, the first to the pre-configuration path and the second to a
 * JSON document, so a failure of the first must stop the second. Requests and log entries are read
 * afterwards from the server and the game.
 */
using System.Text.Json.Nodes;
using System.Web;
using Bandbox.Scenes;
using VKP;
using VKP.Core.Modules;
using VKP.Core.Utils;
using VKP.RemoteConfiguration;

namespace Bandbox.Services.Tests;

public sealed class PreConfigTests : IDisposable
{
    private const string PreConfigPath = "/default/getPreConfigMetadata";

    private readonly HeadlessGame game = new();
    private readonly LoopbackServer server = Samples.Serve();

    /// <summary>
    /// Null adds one case beside the server's own faults: a dead address in the ad configuration
    /// test, a healthy server in the remote values test.
    /// </summary>
    public static TheoryData<Fault?> Faults => [null, .. Enum.GetValues<Fault>()];

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false, "test user_id device_id timezone")]
    [InlineData(true, "max_texture_size test timezone")]
    public void TheAdConfigurationIsAskedForAtTheNamedAddressWithTheSameForm(bool coppa, string lastFields)
    {
        Start();
        CoreConfig.Instance!.COPPA = coppa;

        Assert.Equal("sample-1", (string?)FetchAdConfig()?["version"]);

        var body = server.Requests.First(request => request.Path == PreConfigPath).Body;
        Assert.All(server.Requests.Where(request => request.Path == "/ad-config.json"), request => Assert.Equal(body, request.Body));
        var form = HttpUtility.ParseQueryString(body);
        // AllKeys keeps the order of the body, so this also proves that with COPPA on nothing,
        // such as user_id, stands between max_texture_size and test.
        Assert.EndsWith(lastFields, string.Join(' ', form.AllKeys));
        Assert.Equal(("Google_PlayStore", "False", App.Identifier), (form["platform"], form["is_tv"], form["installed_apps"]));
        Assert.Equal((App.Version, $"{App.Version} (.NET {Environment.Version})"), (form["version"], form["unity_version"]));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AServerThatIsDownOrAnswersBadlyGivesTheDefaults(Fault? fault)
    {
        if (fault is null)
            ServiceSettings.Current = new() { ConfigHost = LoopbackServer.DeadAddress() };
        else
            server.Fail(PreConfigPath, fault.Value);
        Start();

        Assert.Null(FetchAdConfig());

        Assert.Equal("UNKNOWN", QuarnUtils.Instance.PreConfigMetadata!.country);
        // The second request is not made once the first has failed.
        Assert.Equal(0, server.Count("/ad-config.json"));
        Assert.Single(game.Log.Entries, entry => entry.Type == LogType.Error);
        Assert.Empty(game.Log.Exceptions);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void RemoteValuesArriveOrKeepTheirDefaults(Fault? fault)
    {
        if (fault is not null)
            server.Fail("/remote-config.json", fault.Value);
        Start();

        game.RunOnlineUntil(() => RemoteConfig_Core.IsInitialized);

        // The fallback passed in is -1, so 1000 can come from the server alone.
        Assert.Equal(fault is null ? 1000 : -1, RC_Variable<int>.Get("initial_coins").Value(-1));
        Assert.Equal(fault is null, game.Log.Contains("Remote Notifications : {\"config\":["));
        Assert.Equal(fault is not null, game.Log.Contains("No remote configuration"));
    }

    [Fact]
    public void TheProbeFollowsTheServer()
    {
        Start();
        var changes = new List<bool>();
        InternetConnectivity.OnChanged += changes.Add;
        Assert.False(InternetConnectivity.IsConnected);
        game.RunOnlineUntil(() => InternetConnectivity.IsConnected);

        server.On("/ping.txt", "", status: 503);
        game.RunOnlineUntil(() => !InternetConnectivity.IsConnected);

        Assert.Equal([true, false], changes);
    }

    private static void Start() => GameLoop.Run(ServiceSetup.Install);

    private JsonNode? FetchAdConfig() => game.Await(() =>
    {
        // GetAdConfig answers through a callback; the completion source turns that into a task
        // that game.Await can wait for while frames go on.
        var answer = new TaskCompletionSource<JsonNode?>();
        QuarnUtils.GetAdConfig(answer.SetResult);
        return answer.Task;
    });
}
