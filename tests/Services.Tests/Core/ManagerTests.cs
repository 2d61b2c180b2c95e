/*
 * Covers the manager from start to relaunch: the order in which modules start, a second manager
 * giving way, the device form, launch counting, actions queued from another thread and the
 * analytics fan-out. Where the full module set would get in the way, tests start small Probe
 * modules or a bare CoreConfig. They then read the manager's static state, the tick count or the
 * recorded events.
 */
using VKP;
using VKP.Core;
using VKP.Core.Modules;
using static VKP.VKPManager;

namespace Bandbox.Services.Tests;

public sealed class ManagerTests : ServicesTest
{
    [Fact]
    public void ModulesStartAFrameApartBehindTheConfigurationWhateverOneThrows()
    {
        var ticks = new List<long>();
        var config = new CoreConfig();
        // The configuration is given third but must come first in modules. The probe that throws
        // does not hold up the rest, and the null uses up a frame of its own: the recording probes
        // on either side of it run at ticks 3 and 5.
        Start(new Probe(() => throw new InvalidOperationException("broken")), new Probe(() => ticks.Add(Clock.TickCount)), config, null, new Probe(() => ticks.Add(Clock.TickCount)));

        Assert.Same(config, Instance.modules[0]);
        Assert.Equal([3, 5], ticks);
        Assert.Equal(6, Clock.TickCount);
        Assert.Contains("broken", Assert.Single(Game.Log.Exceptions));
    }

    [Fact]
    public void ALaterManagerGoesAwayAndLeavesTheFirstInCharge()
    {
        Start();
        var (first, config) = (Instance, CoreConfig.Instance);

        // Creates a second manager and then changes the scene, so the first has to survive both
        // the rival and the unloading.
        Templates.Create(TemplateName);
        SceneLoader.Register("Next", () => { });
        SceneLoader.Load("Next");
        Game.Frame(10);

        Assert.Same(first, Assert.Single(Stage.FindAll<VKPManager>()));
        Assert.Same(config, CoreConfig.Instance);
    }

    [Theory]
    [InlineData("AFTMM", "Android OS 9", true, DeviceFormType.TV)]
    [InlineData("Box", "tvOS 17", false, DeviceFormType.TV)]
    [InlineData("PC", "Windows 10", true, DeviceFormType.Desktop)]
    [InlineData("Bandbox Tablet", "Android OS 14", true, DeviceFormType.Mobile)]
    [InlineData("PC", "Linux", false, DeviceFormType.Unknown)]
    [InlineData("PC", "FreeBSD 14.1-RELEASE", false, DeviceFormType.Unknown, HostPlatform.Other)]
    [InlineData("PC", "Linux 6.1.0-18-amd64 #1 SMP PREEMPT_DYNAMIC Debian", false, DeviceFormType.Desktop, HostPlatform.Linux)]
    [InlineData("PC", "Darwin 24.1.0", false, DeviceFormType.Desktop, HostPlatform.MacOS)]
    public void TheFormFollowsTheFacts(string model, string system, bool isMobile, DeviceFormType form, HostPlatform platform = HostPlatform.Android)
    {
        var facts = DeviceFacts.Of(DeviceKind.Tablet) with { Platform = platform, Model = model, OperatingSystem = system, IsMobilePlatform = isMobile };
        using var game = new HeadlessGame(new() { Facts = facts });
        DetectEnvironment();

        // A pointer is expected on each form but TV, Unknown included. Several facts decide the
        // form: "Windows 10" is a desktop even when marked mobile, and a Linux system is Unknown
        // on the Android platform but a desktop on the Linux one.
        Assert.Equal((form, form != DeviceFormType.TV), (DeviceForm, IsPointerActive));
    }

    // As the window builds it with --device desktop, whatever system this runs on.
    [Fact]
    public void ThisComputerIsADesktop()
    {
        using var game = new HeadlessGame(new() { Facts = DeviceFacts.Of(DeviceKind.Desktop) with { GraphicsVendor = "Mesa" } });
        DetectEnvironment();

        Assert.Equal(DeviceFormType.Desktop, DeviceForm);
    }

    [Fact]
    public void LaunchesAreCountedOnceAndOnlyTheFirstIsReported()
    {
        // Attached before Start, because the launch is reported while the services start.
        var events = RecordedEvents.Listen();
        Start(new CoreConfig());
        // A further update within the same launch must leave the count at 1.
        PlayerInfo.UpdateData();
        var firstTime = PlayerInfo.CurrentLaunch;
        Assert.Equal((1, firstTime, firstTime), (PlayerInfo.LaunchCount, PlayerInfo.FirstLaunch, PlayerInfo.LastLaunch));
        var report = Assert.Single(events.Calls).Arguments;
        Assert.Equal("first_launch", report[0]);
        Assert.Equal<object>([RuntimeType.Android, AppStoreType.Google, DeviceFormType.Mobile, "Bandbox Tablet"], ((Dictionary<string, object>)report[1]!).Values);

        Relaunch();
        // Moves the clock on, so that this launch's time can differ from the first one's.
        Game.Run(1);
        events = RecordedEvents.Listen();
        Start(new CoreConfig());

        Assert.Equal((2, firstTime, firstTime), (PlayerInfo.LaunchCount, PlayerInfo.FirstLaunch, PlayerInfo.LastLaunch));
        Assert.True(PlayerInfo.CurrentLaunch > firstTime);
        Assert.Empty(events.Calls);
    }

    [Fact]
    public void ActionsFromOtherThreadsWaitForAFrameAndOutliveOneThatFails()
    {
        Start();
        var ran = new List<string>();
        var other = new Thread(() =>
        {
            RunOnMainThread(() => throw new InvalidOperationException());
            RunOnMainThread(() => ran.Add("queued"));
        });
        other.Start();
        other.Join();

        // On the main thread the action runs inside the call, and so comes before the two queued
        // earlier, which need a frame.
        RunOnMainThread(() => ran.Add("at once"));
        Game.Frame(2);

        Assert.Equal(["at once", "queued"], ran);
        Assert.Single(Game.Log.Exceptions);
    }

    [Fact]
    public void TheFanOutForwardsEverythingPastABackEndThatThrows()
    {
        RecordedEvents.Listen().Throws = true;
        var events = RecordedEvents.Listen();
        var operations = typeof(VKP.Core.Analytics.IAnalyticsEvents).GetInterfaces().SelectMany(kind => kind.GetMethods()).ToList();

        // The arguments are all null, which reflection turns into the default for a value type, so
        // one loop can call operations of any signature.
        foreach (var operation in operations)
            operation.Invoke(Analytics_Core.Custom, new object?[operation.GetParameters().Length]);

        Assert.Equal(operations.Select(operation => operation.Name), events.Calls.Select(call => call.Name));
    }

    private sealed class Probe(Action start) : Module
    {
        public override void Init(VKPManager manager) => start();

        protected override void OnActivate()
        {
        }
    }
}
