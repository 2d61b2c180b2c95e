/*
 * Lays out the club chooser and gives its picture, name and button parts to a new TeamSelection.
 * The arrows and the SELECT button call TeamSelection.Instance, looked up on the click. The icons
 * keep the order of jerseyData, so a position in teams is also an index there.
 */
namespace Bandbox.Scenes;

internal static class TeamScreen
{
    private static TeamSelection Teams => TeamSelection.Instance;

    public static void Build(SceneObject canvas)
    {
        var page = new PageFrame(canvas, "Teams");
        page.Main.AddBackdrop();
        var card = page.Pop(page.Main.AddPanel().At(Anchor.Centre, 0, -56, 640, 540));
        card.AddRibbon("YOUR CLUB", 380);
        card.AddImage(MenuArt.Glow).Tinted(Color.White.WithAlpha(0.45f)).At(0, 60, 340, 340);
        card.AddIconButton(Icons.Left, click: () => Teams.Previous()).At(-235, 60, 80, 96).Named("Previous");
        card.AddIconButton(Icons.Right, click: () => Teams.Next()).At(235, 60, 80, 96).Named("Next");
        // Its caption and a coin icon on its face go to the controller below, so SELECT is the
        // starting text.
        var choose = card.AddButton("SELECT", ButtonStyle.Primary, () => Teams.SelectTeam(), size: 34).At(Anchor.Bottom, 0, 72, 300, 80);
        page.Host.Add(new TeamSelection
        {
            mainObject = page.Main,
            teams = [.. Catalogue.Upgrades.jerseyData.Select(jersey => jersey.teamIcon)],
            teamImage = card.AddImage(null).At(0, 60, 240, 240),
            teamName = card.AddHeadline("", 42).At(0, -106, 560, 56),
            ButtonText = choose.Caption(),
            coinIcon = choose.Face().AddImage(Icons.Coin).At(Anchor.Left, 48, 0, 46, 46),
        });
    }
}
