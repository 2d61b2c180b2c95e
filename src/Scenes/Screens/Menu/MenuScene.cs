namespace Bandbox.Scenes;

/// <summary>The menu: all of its pages on one canvas, in front of the player standing in a ballpark.</summary>
internal static class MenuScene
{
    public static void Register() => SceneLoader.Register(SceneNames.Menu, Build, prepare: MenuStage.Prepare);

    private static void Build()
    {
        SceneAudio.Build();
        var stage = new MenuStage();
        var canvas = Canvas.Create("Menu").SceneObject;
        var pages = canvas.AddGroup("Pages");
        pages.Add(new FitInsideSafeArea());

        // The bars lie over the pages, but must exist before the pages can be given their tabs.
        var tabs = new MainButtons(canvas);
        HomeScreen.Build(pages, canvas, stage, tabs.HomeMark);
        UpgradeScreen.Build(pages, stage, tabs.UpgradeMark);
        SettingsScreen.Build(pages, tabs.SettingsMark);
        TeamScreen.Build(pages);
        StadiumScreen.Build(pages);
        ProfileScreen.Build(pages);
        TopBarView.Build(pages);
        SearchScreen.Build(canvas);

        var store = new PageFrame(pages, "Store");
        store.Host.Add(new StorePage { mainObject = store.Main });
        pages.Add(new PageTween());
        pages.Add(new PageController { mainButtons = tabs.Root });
        LoadingOverlay.Build();
    }
}
