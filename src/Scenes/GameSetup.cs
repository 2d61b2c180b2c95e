namespace Bandbox.Scenes;

/// <summary>Puts the game on a started engine: the services, the templates and every scene.</summary>
public static class GameSetup
{
    public const string FirstScene = SceneNames.StartUp;

    public static void Install()
    {
        ServiceSetup.Install();
        Stage.Build(AppShell.Build);
        StartUpScene.Register();
        MenuScene.Register();
        StoreScene.Register();
        MatchScene.RegisterAll();
    }
}
