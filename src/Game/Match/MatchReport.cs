/*
 * Reports a match's start and end to analytics under the current game mode, reading the set-up
 * from GameData afresh at each call.
 */
namespace Bandbox.Game;

/// <summary>Tells analytics how a match was set up, and how it ended.</summary>
internal static class MatchReport
{
    public static void Started() => Analytics_Core.Progression.Started($"{GameManager.CurrentGameMode}", WithSetUp([]));

    public static void Completed(string result) =>
        Analytics_Core.Progression.Completed($"{GameManager.CurrentGameMode}", WithSetUp(new() { ["result"] = result }));

    /// <summary>
    /// Fills the dictionary it is given and returns that same one, so the result that Completed put
    /// in goes out beside the set-up.
    /// </summary>
    private static Dictionary<string, object> WithSetUp(Dictionary<string, object> parameters)
    {
        parameters["game_mode"] = $"{(ModeButton.Stadium)GameData.GetMode()} : {GameData.GetDay_Nigiglt(GameData.GetMode())}";
        parameters["character_index"] = GameData.SelectedUpgradePlayer;
        parameters["bat_index"] = GameData.GetBat();
        parameters["jersey_index"] = GameData.GetJersey();
        return parameters;
    }
}
