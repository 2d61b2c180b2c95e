/*
 * Checks remote variables against a loopback server that serves or spoils the configuration
 * document. Fetch starts the services with the two modules needed and runs until the configuration
 * counts as initialized, which it must do after a failure too. The server therefore has to be
 * prepared before Fetch is called.
 */
using System.Text.Json.Nodes;
using VKP;
using VKP.Core.Modules;
using VKP.RemoteConfiguration;

namespace Bandbox.Services.Tests;

public sealed class RemoteConfigTests : ServicesTest
{
    private const string Document = "/remote-config.json";

    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    [Fact]
    public void VariablesAnswerTheDefaultUntilAFetchHoldsTheirKey()
    {
        using var server = Samples.Serve();
        server.On(Document, """{"coins":250,"word":"many","on":true,"real":0.25,"tree":{"a":1}}""");
        var early = RC_Variable<int>.Get("coins");
        Assert.Equal(1000, early.Value(1000));

        Fetch();

        // A variable taken before the fetch may be kept: it is the same object and answers the new
        // value.
        Assert.Same(early, RC_Variable<int>.Get("coins"));
        // The default is for an absent key only: "word" is there but holds no number, so it gives
        // 0 and not 7.
        Assert.Equal((250, 0, 7), (early.Value(1000), RC_Variable<int>.Get("word").Value(7), RC_Variable<int>.Get("absent").Value(7)));
        Assert.Equal(("250", true, 0.25), (RC_Variable<string>.Get("coins").Value(""), RC_Variable<bool>.Get("on").Value(false), RC_Variable<double>.Get("real").Value(0)));
        Assert.Equal(1, (int?)RC_Variable<JsonNode>.Get("tree").Value(new JsonObject())["a"]);
        Assert.Equal(1, server.Count(Document));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABadFetchStillCompletes(Fault fault)
    {
        using var server = Samples.Serve();
        server.Fail(Document, fault);
        var heard = 0;
        RemoteConfig_Core.RegisterConfigUpdateListener(_ => heard++);

        Fetch();

        // Listeners hear of a failed fetch once as well.
        Assert.Equal((1, 7), (heard, RC_Variable<int>.Get("a").Value(7)));
        Assert.True(Game.Log.Contains("No remote configuration"));
        Assert.Empty(Game.Log.Exceptions);
    }

    private void Fetch()
    {
        Start(new CoreConfig(), new RemoteConfig(new Scenes.RemoteConfigStandIn()));
        Game.RunOnlineUntil(() => RemoteConfig_Core.IsInitialized);
    }
}
