/*
 * Builds the back button, profile button and coin bar as one sliding part, and gives the pieces
 * that change to a new TopBar.
 */
namespace Bandbox.Scenes;

internal static class TopBarView
{
    public static void Build(SceneObject canvas)
    {
        var page = new PageFrame(canvas, "Top bar");
        var bar = page.Part(TweenType.moveUp);
        bar.AddIconButton(Icons.Back, click: () => PageController.Instance.BackButton()).At(Anchor.TopLeft, 52, -52, 64, 68).Named("Back");
        var profile = bar.AddProfileButton(96, () => ProfilePage.Instance.Open(PageKeys.Settings));
        // The win count is added under this bar's root below, so hiding or moving the bar takes it
        // along.
        var coins = bar.AddCoinBar();
        page.Host.Add(new TopBar
        {
            mainObject = page.Main,
            profile = profile.Root,
            playerAvatar = profile.Avatar,
            playerName = profile.Name,
            coinsBar = coins.Root,
            coins = coins.Coins,
            winCount = coins.Root.AddGroup("Wins").At(Anchor.Left, -80, 0, 116, 50).AddAmount(Icons.Trophy),
        });
    }
}
