namespace Bandbox.Game;

public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string Menu = "Menu_Final";
    public const string Tutorial = "Tutorial";
    public const string Store = "Store";

    /// <summary>The stadium last paid for, at the time of day chosen for it.</summary>
    public static string ChosenMatch => Match(GameData.GetMode(), GameData.GetDay_Nigiglt(GameData.GetMode()));

    public static string Match(int stadium, string timeOfDay) => $"InGame_Stadium_{stadium} {timeOfDay}";
}
