/*
 * Builds the menu's home page: the player's figure, the logo, a top bar and a column of buttons
 * right of the middle. MenuPage is added last, because it takes references to the views made
 * before it. The buttons reach it through its static instance when clicked.
 */
namespace Bandbox.Scenes;

internal static class HomeScreen
{
    private const float Column = 290;

    /// <summary>
    /// Looked up at each use. The click handlers must stay lambdas, since they are created before
    /// the MenuPage is added.
    /// </summary>
    private static MenuPage Home => MenuPage.Instance;

    /// <param name="front">Where the exit question goes, so that it covers the bars too.</param>
    public static void Build(SceneObject canvas, SceneObject front, MenuStage stage, SceneObject tabMark)
    {
        var page = new PageFrame(canvas, "Home");
        page.Main.Add(new EquippedPlayer { Stage = stage });

        // Calms the skyline behind the logo and the buttons.
        var shade = page.Main.AddImage(Art.Load("Menu/side-shade"), ImageFit.Stretch);
        // Moving the lower-left anchor to the bottom centre keeps the shade to the right half,
        // plus 90 units left of the middle.
        shade.Inset(-90, 0, 0, 0).Rect.AnchorMin = Anchor.Bottom;
        page.Pop(page.Main.AddImage(MenuArt.Logo).At(Column, 100, 600, 320).SceneObject);

        var top = page.Part(TweenType.moveUp);
        var profile = top.AddProfileButton(Theme.Margin, () => ProfilePage.Instance.Open(PageKeys.Home));
        var coins = top.AddCoinBar();

        var actions = page.Part(TweenType.moveRight);
        actions.AddButton("PLAY", ButtonStyle.Primary, () => Home.Play(), Icons.Play, 54).At(Column, -130, 400, 112);
        // This and the next button together match PLAY's width: 90 to 322 and 334 to 490, with a
        // gap of 12.
        actions.AddButton("HOW TO PLAY", click: () => Home.PlayTutorial(), size: 22).At(Column - 84, -232, 232, 64);
        actions.AddButton("PRIVACY", ButtonStyle.Quiet, () => Home.OpenPrivacyPolicy(), size: 22).At(Column + 122, -232, 156, 64);
        actions.AddLabel("Out of coins? Press PLAY: New York is free.", 22).Tinted(Theme.Gold).At(Column, -290, 460, 30).SceneObject
            .Add(new ShownWhile(() => ModeSelection.Instance.IsFreeMatchOwed));

        page.Host.Add(new MenuPage
        {
            mainObject = page.Main,
            activeButton = tabMark,
            playerAvatar = profile.Avatar,
            playerName = profile.Name,
            coins = coins.Coins,
            exitPanel = front.AddQuestion("LEAVING?", "Do you want to quit Bandbox?", () => Home.CloseExitPanel(), () => Home.ExitGame()).Dialog.Root,
        });
    }
}
