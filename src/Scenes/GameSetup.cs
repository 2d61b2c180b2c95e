namespace Bandbox.Scenes;

/// <summary>Puts the game on a started engine: the services, the templates and every scene.</summary>
public static class GameSetup
{
    public const string FirstScene = "InGame_Stadium_0 Day";

    public static void Install()
    {
        ServiceSetup.Install();
        MatchScene.RegisterAll();
    }
}
