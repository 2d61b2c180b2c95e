/*
 * Builds the upgrade page and connects it to the models on the menu's stage. Tabs, strips of
 * tiles, detail panels and match buttons are made first or inside the initialiser, and then handed
 * to one UpgradePage. Clicks go to UpgradePage.Instance, or to the tile's own UpgradeSelectButton
 * with its index. Lists are matched by position, so player, bat and club must keep the same order
 * in the tabs, strips and panels.
 */
namespace Bandbox.Scenes;

/// <summary>Tabs on the left, tiles along the bottom, details on the right, and the model between them.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// The visible width of a strip: the shelf is 16 wider and the list is inset by 8 at either
    /// side. Six tiles need 6 * 112 + 16 = 688 and fit; seven need 800 and must scroll.
    /// </summary>
    private const float StripWidth = 770;
    private const float TileStep = 112;

    private static readonly string[] TabNames = ["PLAYER", "BAT", "CLUB"];

    private static UpgradePage Upgrades => UpgradePage.Instance;

    public static void Build(SceneObject canvas, MenuStage stage, SceneObject tabMark)
    {
        var (page, data) = (new PageFrame(canvas, "Upgrades"), Catalogue.Upgrades);
        var side = page.Part(TweenType.moveLeaft);
        // The tab's position is the number passed to UpgradTypt, and it sets the height: 170, 88
        // and 6.
        var tabs = TabNames.Select((name, tab) => side.AddButton(name, click: () => Upgrades.UpgradTypt(tab), size: 26).At(-545, 170 - tab * 82, 150, 70)).ToList();

        var shelf = page.Part(TweenType.moveDown).AddPanel().At(Anchor.Centre, -227, -268, StripWidth + 16, 148);
        // A tile's index is its item's index in the catalogue list. The faces, icons and 3D
        // figures below are made from the same indexes, so they line up with the tiles.
        var players = AddStrip(shelf, "Player", data.playersData.Count, (tile, index) => tile.SelectPlayer(index));
        var bats = AddStrip(shelf, "Bat", data.batsData.Count, (tile, index) => tile.SelectBat(index));
        var jerseys = AddStrip(shelf, "Club", data.jerseyData.Count, (tile, index) => tile.SelectJersey(index));

        var details = new UpgradeDetails(page.Part(TweenType.moveRight).AddPanel().At(Anchor.Centre, 405, 34, 430, 436));
        // The faces use the jersey that GameData returns at this moment. A figure is created for
        // each player tile, and they share the stage's one stand with the bat.
        page.Host.Add(new UpgradePage
        {
            mainObject = page.Main,
            activeButton = tabMark,
            data = data,
            btnPlayer = tabs[0].SceneObject,
            selectButtons = tabs.ConvertAll(tab => tab.Face().AddPill(Theme.Gold).At(Anchor.Bottom, 0, 9, 100, 5)),
            upgrades = [players.List.SceneObject, bats.List.SceneObject, jerseys.List.SceneObject],
            upgradesdetails = details.Panels,
            scrollRect = players.List,
            players = players.Tiles,
            bats = bats.Tiles,
            jerseys = jerseys.Tiles,
            playersFaces = [.. players.Tiles.Select((_, character) => Portraits.Of(character, GameData.GetJersey()))],
            batsIcons = [.. bats.Tiles.Select((_, bat) => BatIcons.Of(bat))],
            player_3d = [.. players.Tiles.Select((_, character) => stage.AddPlayer(character))],
            batModel = stage.AddBat(),
            displayImage = details.BatPicture,
            playerDeatails = details.Player,
            batDetails = details.Bat,
            jerseysDetails = details.Jersey,
            lockImg = Skins.Button(Theme.Gold.Darker(0.12f)),
            unlockImg = Skins.Button(Theme.Sky),
            textColor = Theme.Cream,
            QuickMatchBtn = AddMatchButton(page.Main, "QUICK MATCH", "6 pitches a side", -1, () => Upgrades.PlayQuickMatch()),
            FullMatchBtn = AddMatchButton(page.Main, "FULL MATCH", "3 outs a side", 1, () => Upgrades.PlayFullMatch()),
        });
    }

    /// <summary>
    /// A side of -1 gives x = 295 and 1 gives 515, so the pair spans 190 to 620, the same as the
    /// details card above. The buttons go straight on page.Main, not through Part or Pop, so they
    /// are not in the tween list.
    /// </summary>
    private static SceneObject AddMatchButton(SceneObject page, string title, string note, int side, Action click)
    {
        var button = page.AddBlankButton(title, ButtonStyle.Primary, click).At(405 + side * 110, -268, 210, 144);
        // Makes the quick match the main action of the pair.
        button.IsMainAction = side < 0;
        button.Face().AddImage(side < 0 ? Icons.Ball : Icons.Trophy).At(0, 34, 46, 46);
        button.Face().AddHeadline(title, 26).At(0, -10, 188, 34);
        button.Face().AddLabel(note, 19, Theme.Overlay).At(0, -42, 188, 24);
        return button.SceneObject;
    }

    private static (ScrollView List, List<UpgradeSelectButton> Tiles) AddStrip(SceneObject shelf, string kind, int count, Action<UpgradeSelectButton, int> select)
    {
        var list = shelf.AddScrollView(count * TileStep + 16, 134).Inset(8, 9, 8, 5);
        // The spread runs the query once, here, and a count of zero gives an empty list. Each call
        // has its own tile and index, so a click handler keeps the pair it was made with.
        return (list, [.. Enumerable.Range(0, count).Select(index =>
        {
            // Tile 0 is centred at 8 + 56 = 64 and tile 1 at 176; a width of 102 leaves a gap of
            // 10.
            var button = list.Content.SceneObject.AddBlankButton($"{kind} {index}", ButtonStyle.Quiet).At(Anchor.Left, 8 + (index + 0.5f) * TileStep, 0, 102, 110);
            var tile = button.SceneObject.Add(new UpgradeSelectButton
            {
                icon = button.Face().AddImage(null).Inset(8, 5, 8, 8),
                selectimage = button.Face().AddImage(Skins.Ring(Theme.Gold)).Inset(-3, -7, -3, -3),
            });
            button.Clicked += () => select(tile, index);
            return tile;
        })]);
    }
}
