/*
 * Plays the tutorial with a TV's keys, pressing OK before a step is ready to take it. Each test
 * opens the tutorial, presses at set times, and then checks which step was reached and that no
 * error was logged.
 */
using System.Globalization;
using static Bandbox.Game.TutorialController;

namespace Bandbox.Game.Tests;

/// <summary>On a TV, an OK pressed while a step or its hint is still on its way counts once the step is ready, and only once.</summary>
public sealed class TutorialPressTests
{
    private static TutorialController Tutorial => TutorialController.Instance;

    [Fact]
    public void AnOkDuringTheStrengthHintSwingsOnceTheSwingHintShows()
    {
        using var game = Open();
        game.Tap(Key.Enter);
        game.Run(1);
        game.Tap(Key.Left);
        game.Run(1);
        Assert.Equal(BatsmanControlsTutorialState.Strength, Tutorial.BatsmanTutorialState);

        // The swing hint is not up yet, so this press has to be kept. With no further press,
        // reaching the next state shows that it was used.
        game.Tap(Key.Enter);
        game.Run(3.2);
        Assert.Equal(TutorialState.LetsTryFacingPitcher, Tutorial.CurrentState);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Type is LogType.Error or LogType.Exception);
    }

    /// <param name="script">Seconds to wait, and OK presses (K), from the moment the pitching step is entered.</param>
    [Theory]
    [InlineData("0.5 K 4.8", BowlingTutorialState.BallSwingControl, GameManager.gameState.BallSwingControl)]
    [InlineData("2 K 0.3 K 3.2", BowlingTutorialState.BallSwingControl, GameManager.gameState.BallSwingControl)]
    [InlineData("2 K 0.3 K 3.2 2.2", BowlingTutorialState.BallSwingSelect, GameManager.gameState.BallSwingControl)]
    [InlineData("5.2 K 0.5 K 1.7", BowlingTutorialState.BallPitchBarSelect, GameManager.gameState.BallPitchBarControl)]
    [InlineData("5.2 K 2.2 K", BowlingTutorialState.BallPitchBarSelect, GameManager.gameState.BallPitchBarControl)]
    public void AnOkWhileAPitchingHintArrivesCountsOnceTheHintThatAsksForItShows(string script, BowlingTutorialState step, GameManager.gameState state)
    {
        using var game = Open();
        Tutorial.SetTutorialState(TutorialState.ItsTimeToPitch);
        // In "2 K 0.3 K 3.2" two presses fall within one hint and move on by one step only, to
        // BallSwingControl. With 2.2 seconds more, the next hint appears but the second press is
        // not spent on it.
        foreach (var word in script.Split(' '))
        {
            if (word == "K")
                game.Tap(Key.Enter);
            else
                game.Run(double.Parse(word, CultureInfo.InvariantCulture));
        }

        // The tutorial's step and the match's state are compared together, since a press must move
        // both on in step.
        Assert.Equal((step, state), (Tutorial._BowlingTutorialState, GameManager.Instance.CurrentGameState));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Type is LogType.Error or LogType.Exception);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. The second run here lets the tutorial get
    /// under way before the first press.
    /// </summary>
    private static HeadlessGame Open()
    {
        var game = new HeadlessGame(new() { Facts = DeviceFacts.Of(DeviceKind.Tv) });
        game.Open(SceneNames.Tutorial).Run(1);
        return game;
    }
}
