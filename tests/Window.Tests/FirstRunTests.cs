/*
 * Plays the first run of the game in a real window, from the privacy notice through the name and
 * the tutorial to the main menu, with simulated mouse and keys. Progress is followed through the
 * game's log, and the save file is read after the game has quit.
 */
using System.Text.Json.Nodes;

namespace Bandbox.Window.Tests;

public sealed class FirstRunTests : WindowTest
{
    private const string AcceptButton = "mousemove 790 613";

    /// <summary>
    /// Each text is waited for in this order, so the order must match the tutorial's course.
    /// </summary>
    private static readonly string[] Milestones =
        ["CurrentState=Hit3Pitches", "CurrentState=ItsTimeToPitch", "CurrentState=Pitch3Balls", "CurrentState=NowReady", "Registering scene location : MainMenu"];

    [Fact]
    public void ANewPlayerGetsFromThePrivacyNoticeThroughTheTutorialToTheHomePage()
    {
        using var game = StartGame([]);
        game.WaitForLog("Scene loaded: StartUp");
        Screen.Do($"windowfocus --sync {FindWindow()}");
        Repeat(game, $"{AcceptButton} click 1", until: "Pro :");
        game.WaitForLog("Scene loaded: Menu_Final");

        // Typing is heard only once the page is on screen, and a name that is too short is simply refused.
        Repeat(game, "mousemove 690 226 click 1 sleep 0.2 key End BackSpace BackSpace BackSpace A n n Return", until: "Name Set");
        foreach (var milestone in Milestones)
            Repeat(game, "key Left Return", until: milestone);

        Assert.Equal((0, "", ""), game.Quit());
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!;
        Assert.Equal((1, 1, "Ann"), ((int)save["PrivacyPolicy"]!, (int)save["Tutorial"]!, (string?)save["Playername"]));
        Assert.DoesNotContain("Exception", game.Log);
    }

    private void Repeat(RunningGame game, string input, string until) => game.WaitUntil(
        () =>
        {
            // Input is sent before each look at the log, and the pause gives the game time to
            // react.
            Screen.Do($"{input} sleep 0.25");
            return game.Log.Contains(until);
        },
        until);
}
