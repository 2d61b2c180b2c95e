namespace Bandbox.Scenes;

/// <summary>Puts the game on a started engine: the services, the templates and every scene.</summary>
public static class GameSetup
{
    public const string FirstScene = SceneNames.StartUp;

    public static void Install()
    {
        // The code that runs in play. The scenes' own classes hold art, and are used while a scene is built.
        StaticFields.Ready(typeof(Stage).Assembly, typeof(VKP.VKPManager).Assembly, typeof(GameManager).Assembly);
        ServiceSetup.Install();
        Stage.Build(AppShell.Build);
        StartUpScene.Register();
        MenuScene.Register();
        StoreScene.Register();
        MatchScene.RegisterAll();
    }
}
