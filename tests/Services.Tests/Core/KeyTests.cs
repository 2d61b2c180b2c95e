/*
 * Plays keys and focus through the headless game and checks which handler runs, or which button
 * ends up focused, pressed or clicked. In the back-key test each handler adds its letter to one
 * string, so that order and repeats both show.
 */
using VKP;
using VKP.Core.Utils;

namespace Bandbox.Services.Tests;

public sealed class KeyTests : ServicesTest
{
    [Fact]
    public void TheBackKeyRunsTheNewestHandlerAndObeysItsFlags()
    {
        Start();
        var ran = "";
        BackActionStacks.Push("A", () => ran += "old");
        BackActionStacks.Push("B", handler => (ran, handler.KeepAlive) = (ran + "B", true));
        // Replaces the first A and goes above B, so "old" does not run.
        BackActionStacks.Push("A", handler => (ran, handler.PassForward) = (ran + "A", true));
        BackActionStacks.Push("C", () => ran += "C");

        Game.Tap(Key.Escape);
        Assert.Equal("C", ran);
        // Escape runs A, which passes the key on to B and is then gone; PadCancel finds B, kept
        // alive, and runs it again. The string grows from C to CAB to CABB.
        Game.Tap(Key.Escape, Key.PadCancel);

        Assert.Equal("CABB", ran);
        Assert.Equal(["B"], BackActionStacks.GetStackIds());
    }

    [Theory]
    [InlineData(DeviceKind.Tv, true)]
    [InlineData(DeviceKind.Tablet, false)]
    public void OnlyATelevisionLooksForSomethingToFocus(DeviceKind kind, bool isFound)
    {
        Relaunch(kind);
        Start();
        var (hidden, shown) = (AddButton("Hidden", 200).SceneObject, AddButton("Shown").SceneObject);
        hidden.Hide();

        Assert.Equal(isFound, MiscMethods.SelectActiveButton(hidden));
        Assert.Equal(isFound ? shown : null, Focus.Current);
    }

    [Fact]
    public void ExplicitNavigationOverridesTheLayout()
    {
        var (top, middle, bottom) = (AddButton("Top", 200), AddButton("Middle"), AddButton("Bottom", -200));
        MiscMethods.SetNavigationBetweenButtons(NavigationMode.Explicit, top, bottom, middle);
        Focus.Set(top.SceneObject);

        Game.Tap(Key.Down);
        Assert.True(bottom.HasFocus);
        // The chain is top, bottom, middle, whatever the positions on screen. The first Down
        // reaches middle and the second stays there, as the chain does not wrap.
        Game.Tap(Key.Down, Key.Down);
        Assert.True(middle.HasFocus);
    }

    [Fact]
    public void AFakeClickPressesAndThenClicksOnce()
    {
        var (button, clicks) = (AddButton("Target"), 0);
        button.Clicked += () => clicks++;
        button.StartRoutine(MiscMethods.FakeClick(button.SceneObject));

        Game.Run(0.15);
        Assert.Equal((ControlLook.Pressed, 0), (button.Look, clicks));
        Game.Run(1);
        Assert.Equal(1, clicks);
    }
}
