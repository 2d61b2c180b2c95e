namespace Bandbox.Window.Tests;

public sealed class InputTests : WindowTest
{
    private const string OverButton = "mousemove 300 360";
    private const string OverField = "mousemove 900 100";

    [Fact]
    public void NoInstantTapIsLost()
    {
        using var game = StartFocused();

        // Half in one burst, half spread over many frames. Each press is released at once.
        // X11 reports a held key as a release and a press in the same instant, so the key taps need a gap.
        Screen.Do("key --delay 0 --repeat 10 --repeat-delay 5 Return");
        Screen.Do("key --delay 0 --repeat 10 --repeat-delay 37 KP_Enter");
        Screen.Do($"{OverButton} click --delay 0 --repeat 10 1");
        Screen.Do(string.Concat(Enumerable.Repeat("mousedown 1 mouseup 1 sleep 0.037 ", 10)));
        TypeLine(game, "done");

        Assert.Equal((20, 20), (game.Count("Probe: enter down"), game.Count("Probe: click")));
    }

    [Fact]
    public void TypingReachesAFieldOnlyWhileItIsEdited()
    {
        using var game = StartFocused();
        Screen.Do("type stray");

        TypeLine(game, "Max 42");

        Assert.Contains("Probe: typed Max 42\n", game.Log);
    }

    [Fact]
    public void ThePointerFollowsAResizedWindowAndAltEnterIsNotEnter()
    {
        using var game = StartFocused();

        // At the old size this point is on the field; in a window twice as wide it is on the button.
        Screen.Do($"windowsize --sync {FindWindow()} 2560 720 sleep 0.5 {OverField} click 1");
        game.WaitForLog("Probe: click");
        Screen.Do("key alt+Return");
        game.Quit();

        Assert.Equal((0, 1), (game.Count("Probe: enter down"), game.Count("Probe: click")));
    }

    [Fact]
    public void ATvHasKeysButNoPointer()
    {
        using var game = StartFocused("--device", "tv");

        Screen.Do($"{OverButton} click 1 key Return");
        game.WaitForLog("Probe: enter up");

        Assert.Equal(0, game.Count("Probe: click"));
    }

    [Fact]
    public void LosingTheFocusIsGoingToTheBackground()
    {
        using var game = StartFocused();
        Screen.Do("keydown Return");
        game.WaitForLog("Probe: enter down");

        var window = FindWindow();
        Screen.Do($"windowunmap --sync {window}");
        game.WaitForLog("Probe: background");
        game.WaitForLog("Probe: enter up");
        Screen.Do($"keyup Return windowmap --sync {window} windowfocus {window}");
        game.WaitForLog("Probe: foreground");
    }

    private RunningGame StartFocused(params string[] options)
    {
        var game = StartProbe("input-probe", options);
        game.WaitForLog("Scene loaded");
        Screen.Do($"windowfocus --sync {FindWindow()}");
        return game;
    }

    private void TypeLine(RunningGame game, string text)
    {
        Screen.Do($"{OverField} click 1");
        game.WaitForLog("Probe: editing");
        Screen.Do($"type \"{text}\"");
        Screen.Do("key Return");
        game.WaitForLog("Probe: typed");
    }
}
