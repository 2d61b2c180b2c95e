/*
 * Checks the panels that the services lay over the screen: the policy page, the overlay that waits
 * on an operation, the dialog and the consent prompt. Each test starts the services on a headless
 * game, opens one of them and then taps keys or advances the clock. What is left afterwards is
 * compared: the top modal through Panel, the focus, the answers, the log or the stack of back
 * actions.
 */
using VKP;
using VKP.Core.Modules;
using VKP.Core.UI;

namespace Bandbox.Services.Tests;

public sealed class PanelTests : ServicesTest
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void ATelevisionShowsThePolicyAsACodeAndThenGivesTheFocusBack(Key key)
    {
        Relaunch(DeviceKind.Tv);
        Start();
        var link = AddButton("Link");
        Focus.Set(link.SceneObject);
        // This action lies beneath the panel, so a key that gets past the panel fails the test
        // instead of going unnoticed.
        BackActionStacks.Push("Page", () => Assert.Fail("The key got through."));

        VKPManager.OpenPrivacyPolicy();
        Game.Tap(Key.Down);
        Assert.Equal("CLOSE", Focus.Current?.Name);
        Game.Tap(key);
        Game.Frame(3);

        Assert.Null(Panel);
        Assert.True(link.HasFocus);
        Assert.Empty(Game.OpenedAddresses);
        Assert.Empty(Game.Log.Exceptions);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APolicyThatNoBrowserOpensIsShownByItsAddress(bool hasBrowser, bool isShown)
    {
        Relaunch(hasBrowser: hasBrowser);
        Start();

        VKPManager.OpenPrivacyPolicy();
        Game.Frame();

        Assert.Single(Game.OpenedAddresses);
        // The address is noted with or without a browser, so only the label tells the cases apart.
        // Comparing with true turns the null of an absent panel into false.
        Assert.Equal(isShown, Panel?.FindBelow<Label>().Any(label => label.Text == VKPManager.PolicyAddress) == true);
    }

    [Fact]
    public void TheOverlayLeavesAtItsLimitWhileTheOperationGoesOn()
    {
        Start();
        // With scaled time stopped, the limit and the pause can only pass in real seconds.
        Clock.Scale = 0;
        var manager = VKPManager.Instance;
        var overlay = AsyncOperationUI.Show(Pause(3), manager.Transform, timeLimit: 2);
        var operation = manager.StartRoutine(overlay);

        Game.Run(1);
        Assert.Equal(new(-300, -300), overlay.GetDot(0).Transform.LocalPosition.AsVector2(), (a, b) => Vector2.Distance(a, b) < 1);
        // One of the overlay's two seconds is already spent, so it leaves after one more. The
        // pause of three seconds then has one left.
        Assert.Equal(1, Game.RunUntil(() => Panel is null), tolerance: 0.05);
        Assert.Equal(1, Game.RunUntil(() => !operation.IsRunning), tolerance: 0.05);

        // The same overlay object is handed out again, so nothing of its first run may linger: now
        // the operation ends at once, long before the limit.
        Assert.Same(overlay, AsyncOperationUI.Show(Pause(0), manager.Transform, timeLimit: 2));
        manager.StartRoutine(overlay);
        Assert.InRange(Game.RunUntil(() => Panel is null), 0.01, 0.05);
    }

    [Theory]
    [InlineData(Option.OK, Key.Enter)]
    [InlineData(Option.CANCEL, Key.Left, Key.Enter)]
    [InlineData(Option.CANCEL, Key.Escape)]
    public void TheDialogIsAnsweredOnceAndGoesEvenIfItsCallerFails(Option expected, params Key[] keys)
    {
        Start();
        var answers = new List<Option>();
        Dialogbox.Show("Sure?", "Yes", "No", Answer, "no such template");
        Game.Frame();
        // Assert.Subset takes the larger set first, so the panel may hold more labels than these
        // three.
        Assert.Subset(Panel!.FindBelow<Label>().Select(label => label.Text).ToHashSet(), new HashSet<string> { "Sure?", "Yes", "No" });

        Game.Tap(keys);
        Game.Frame(2);

        Assert.Equal([expected], answers);
        Assert.Null(Panel);

        void Answer(Option option)
        {
            // Noted before the throw, so a repeated call would show as a second answer.
            answers.Add(option);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void ConsentIsAskedOnlyWithAModuleAndHoldsBackTheBackKey()
    {
        Start();
        ProxyAnalytics_Core.ReportedPeerFlag = true;
        // Without a module the routine ends at its first step, and the reported flag alone does
        // not make an active peer.
        Assert.False(ProxyAnalytics_Core.ShowDialogBoxAsync().MoveNext());
        Assert.False(ProxyAnalytics_Core.IsActivePeer());

        ProxyAnalytics_Core.Instance = new Peer();
        BackActionStacks.Push("Page", () => { });
        VKPManager.Instance.StartRoutine(ProxyAnalytics_Core.ShowDialogBoxAsync());
        // The consent is still open here, held by the peer's pause of one second.
        Game.Tap(Key.Escape);
        Game.RunUntil(() => !ProxyAnalytics_Core.IsDialogBoxShowing);

        Assert.Equal(["Page"], BackActionStacks.GetStackIds());
        // The module's own IsActivePeer_ answers false, so the true does not come from there.
        Assert.Equal((1, true), (ProxyAnalytics_Core.ConsentShowCount, ProxyAnalytics_Core.IsActivePeer()));
    }

    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    private sealed class Peer : ProxyAnalytics_Core
    {
        protected override void OnActivate()
        {
        }

        protected override IEnumerator<Wait> OnShowDialogboxAsync(string? agreeText, string? disagreeText) => Pause(1);

        protected override IEnumerator<Wait> OnPeerOptOutAsync() => Pause(0);

        protected override bool IsActivePeer_() => false;
    }
}
