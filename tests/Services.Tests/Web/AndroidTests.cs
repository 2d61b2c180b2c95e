/*
 * Checks the calls that cross between the services and Android's Java side. Without a bridge the
 * calls fall back or throw; with RecordedJava set as Java.Bridge, each call is noted as text with
 * its arguments. The moment at which a test sets the bridge is therefore part of what it checks.
 */
using System.Text.Json.Nodes;
using VKP.Core.Natives.Android;
using VKP.Core.Utils;
using VKP.WebView;

namespace Bandbox.Services.Tests;

public sealed class AndroidTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly RecordedJava java = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutAJavaSideTheBridgeFallsBackAndTheOthersThrow()
    {
        Assert.False(AndroidBridge.IsInternetConnected());
        Assert.Empty(game.Log.Lines);

        Assert.Equal("", AndroidBridge.GetTimeZone());
        Assert.Equal((true, false), (AppInstallsRepo.IsInstalled(App.Identifier), AppInstallsRepo.IsInstalled("other")));
        // These calls still answer, but leave two exceptions in the log, unlike the connection
        // check above, which logs nothing.
        Assert.Equal(2, game.Log.Exceptions.Count());
        Assert.Throws<JavaException>(() => DialogBox.Show("?", "yes", "no"));
    }

    [Fact]
    public void TheStartAsksForTheCrashFixByTheNameTheJavaSideKnows()
    {
        GameLoop.Run(Bandbox.Scenes.ServiceSetup.Install);
        // Set after the start but before the first frame, which is early enough for the call to be
        // heard.
        Java.Bridge = java;
        game.Frame();

        Assert.Contains(java.Calls, call => call.StartsWith("runUnityCrashFix("));
    }

    [Fact]
    public void ReadyToUseIsTriedUntilItIsHeardOnce()
    {
        // Nobody hears this first report, so it must not count as done. The second gets through
        // and the third is held back.
        AndroidBridge.ReportReadyToUse();
        Java.Bridge = java;
        AndroidBridge.ReportReadyToUse();
        AndroidBridge.ReportReadyToUse();

        Assert.Equal(["reportReadyToUse()"], java.Calls);
    }

    [Fact]
    public void OnlyNotificationsWithEntriesAreScheduled()
    {
        Java.Bridge = java;
        foreach (var json in new[] { "{}", "[]", "\"{}\"", """{ "config": [ 1 ] }""" })
            NotificationManager.Instance.ScheduleRemoteNotifications(JsonNode.Parse(json));

        // An empty object, an empty array and a string that merely looks like an object are
        // dropped.
        Assert.Equal(["""scheduleNotification({"config":[1]})"""], java.Calls);
    }

    [Fact]
    public void AWebViewHandsItsPrefixesToTheMainThread()
    {
        GameLoop.Run(Scenes.ServiceSetup.Install);
        game.RunUntil(() => VKP.VKPManager.Instance.IsInitialized);
        Java.Bridge = java;
        var (view, taken) = (VKPWebView.Create(), new List<string>());
        // The prefix is given twice, yet an address that matches may be handed over only once.
        view.OverrideUrlSchemes(taken.Add, "game:", "game:");
        var listener = new WebviewListener(view);
        var answers = (false, false);
        var android = new Thread(() => answers = (listener.OnUrlIntercept("game:shop"), listener.OnUrlIntercept("web:page")));

        android.Start();
        // Joining first makes the answers complete. The callback has not run yet, because it waits
        // for the next frame on the main thread.
        android.Join();
        Assert.Empty(taken);
        game.Frame();

        Assert.Equal((true, false), answers);
        Assert.Equal(["game:shop"], taken);
        view.Dispose();
        // A disposed view must not be handed out again.
        Assert.NotSame(view, VKPWebView.Create());
    }
}
