/*
 * Checks the services on their bundled documents, without a server. The constructor starts them
 * and waits for the manager, so each test begins at that moment and measures its times from there.
 * RunUntil returns the seconds that passed on the game's clock, which the probe test compares with
 * its limits.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Core.Utils;
using VKP.CrossPromotions;

namespace Bandbox.Services.Tests;

/// <summary>With the default settings nothing waits on real time, so these run on the hand-driven clock alone.</summary>
public sealed class OfflineTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public OfflineTests()
    {
        GameLoop.Run(ServiceSetup.Install);
        game.RunUntil(() => VKPManager.Instance.IsInitialized);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBundledDocumentArrivesWithoutAComplaint()
    {
        game.Frame(5);

        Assert.NotNull(QuarnUtils.Instance.PreConfigMetadata!.adConfigUrl);
        Assert.StartsWith("bundled", MetadataFetchService.CurrentVersion);
        // Anything above a plain log entry, such as a warning, counts as a complaint.
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Type != LogType.Log);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void TheProbeConnectsAfterASecondAndThenTakesItsTime(bool isForced, double secondsToNext)
    {
        Assert.InRange(game.RunUntil(() => InternetConnectivity.IsConnected), 1, 1.1);

        // Without the bundle the next probe fails, so the time until the connection is lost is the
        // time until that probe: 11 seconds, or 1 when forced.
        Bundle.Source = null;
        if (isForced)
            InternetConnectivity.ForceCheckConnection();

        Assert.InRange(game.RunUntil(() => !InternetConnectivity.IsConnected), secondsToNext, secondsToNext + 0.1);
    }

    [Fact]
    public void ProbingTheBundledAddressAndWaitingForAdsMakeNoGarbage()
    {
        game.RunUntil(() => InternetConnectivity.IsConnected);
        // Thirty seconds of warm-up let first-time allocations pass before the count, which is
        // exact: a single object made on this thread in the next minute fails the test.
        game.Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(InternetConnectivity.IsConnected);
    }

    [Fact]
    public void ThePolicyPageOpensFromTheDataFolderAndNothingElseLocalDoes()
    {
        VKPManager.OpenPrivacyPolicy();
        var page = Assert.Single(game.OpenedAddresses);

        Assert.StartsWith(game.DataFolder, page.LocalPath);
        Assert.Contains("What is sent", File.ReadAllText(page.LocalPath));
        // Even the page just opened is refused when its address is given to App.OpenAddress
        // directly, so only the manager's own call opens it.
        Assert.All([page.AbsoluteUri, page.LocalPath, "javascript:1", Bundle.Address + "/ping.txt"], address => Assert.False(App.OpenAddress(address)));
    }
}
