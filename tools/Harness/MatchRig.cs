using Bandbox.Game;
using Bandbox.Scenes;

namespace Bandbox.Harness;

/// <summary>Opens a real match scene for a player who has done the tutorial.</summary>
public static class MatchRig
{
    /// <summary>Opens the match on a game that has not opened a scene yet.</summary>
    public static HeadlessGame OpenMatch(this HeadlessGame game, GameManager.GameMode mode, int stadium = 0, bool night = false)
    {
        SetUp(mode, stadium);
        return game.Open(MatchScene.NameOf(stadium, night));
    }

    /// <summary>Leaves the choices behind that the menus would.</summary>
    public static void SetUp(GameManager.GameMode mode, int stadium)
    {
        GameData.TutorialStatus = 1;
        GameData.SetMode(stadium);
        GameData.SetPlayerName("Casey");
        GameData.SetOpponentName("Morgan");
        GameData.SetOpponentProfile(5);
        GameManager.CurrentGameMode = mode;
    }

    /// <summary>Opens a match whose toss went the wanted way, trying seeds from the given one on, and runs it to the first controls.</summary>
    public static HeadlessGame Start(bool humanBats, GameManager.GameMode mode = GameManager.GameMode.FullGame, HeadlessOptions? options = null)
    {
        for (options ??= new(); ; options = options with { Seed = options.Seed + 1 })
        {
            var game = new HeadlessGame(options).OpenMatch(mode);
            if (GameManager.Instance.BattingTeamIndex == GameManager.Instance.MyIndex == humanBats)
            {
                game.RunUntil(() => GameManager.Instance.CurrentGameState != GameManager.gameState.None);
                return game;
            }
        }
    }

    /// <summary>Goes on, with no input, to the controls of the next pitch.</summary>
    public static void RunToNextPitch(this HeadlessGame game)
    {
        var isOver = false;
        GameManager.ResetAll += () => isOver = true;
        game.RunUntil(() => isOver);
        game.Run(1.1);
        game.RunUntil(() => !GameManager.Instance.IsShowIntro);
    }
}
