/*
 * Redraws a tab from its shown index, the catalogue and the ownership kept in GameData. A tile
 * press reaches a Select method, which stores the index and runs that tab's Check method; buying,
 * equipping and rewards run the same Check method again. Each Check method ends in DrawPanel,
 * which handles any kind of item through its ItemKind. Tiles, icons, models and catalogue entries
 * are matched by position, so their lists must keep the same order.
 */
namespace Bandbox.Game;

// Draws each tab: its tiles, its model and its detail panel.
public sealed partial class UpgradePage
{
    public required List<UpgradeSelectButton> players, bats, jerseys;
    public required List<Picture> playersFaces, batsIcons;
    public required List<JerseyController> player_3d;
    public required SceneObject batModel;
    public required Image displayImage;
    public required PlayerDeatails playerDeatails;
    public required BatDeatails batDetails;
    public required jerseysDetails jerseysDetails;

    /// <summary>The main button's face for an item to buy, and for one to equip.</summary>
    public required Picture lockImg, unlockImg;

    public required Color textColor;

    /// <summary>The item shown on each tab, which need not be the equipped one.</summary>
    public int playerindex, batIndex, jerseyIndex;

    public void SelectPlayer(int index)
    {
        playerindex = index;
        CheckPlayersDetails();
    }

    public void SelectBat(int index)
    {
        batIndex = index;
        CheckBatDetails();
    }

    public void SelectJersey(int index)
    {
        jerseyIndex = index;
        CheckJerseysDetails();
    }

    public void CheckJerseysDetails()
    {
        var icons = data.jerseyData.ConvertAll(jersey => jersey.teamIcon);
        DrawTiles(jerseys, icons, jerseyIndex);
        // Zip stops at the shorter list, and a tile without a name label is passed over.
        foreach (var (tile, icon) in jerseys.Zip(icons))
            tile.nameText?.Text = icon.Name;
        // Hidden models are dressed too, so whichever character is shown next already wears this
        // jersey. It is the one being looked at, equipped or not.
        foreach (var model in player_3d)
            model.SetJersey(jerseyIndex);

        jerseysDetails.jerseysIcon.Picture = icons[jerseyIndex];
        DrawPanel(jerseysDetails.Offer, icons[jerseyIndex].Name, Jerseys, jerseyIndex);
    }

    private static void DrawTiles(List<UpgradeSelectButton> tiles, List<Picture> icons, int shown)
    {
        // Each tile needs an icon at its own index, or the lookup throws; spare icons are ignored.
        foreach (var (index, tile) in tiles.Index())
            (tile.icon.Picture, tile.selectimage.Enabled) = (icons[index], index == shown);
    }

    private void CheckPlayersDetails()
    {
        Log.Info($"Seled------Player{GameData.SelectedPlayer}");
        Log.Info($"Check------Player{playerindex}");
        DrawTiles(players, playersFaces, playerindex);
        // This hides the bat as well, leaving one character visible. UpgradTypt therefore sets the
        // models' visibility again after its redraws.
        HideModels();
        player_3d[playerindex].SceneObject.Show();

        var player = data.playersData[playerindex];
        playerDeatails.power.Show(player.power);
        playerDeatails.accuracy.Show(player.accuracy);
        playerDeatails.topspin.Show(player.topspin);
        playerDeatails.felding.Show(player.fielding);
        playerDeatails.level.Text = $"lvl.{player.level}";
        playerDeatails.levelFillBar.FillAmount = player.fielding / StatRow.Best;
        Log.Info(Characters.IsUsable(playerindex)
            ? $"UNLoack------Player{playerindex}::selectedPlaeyr={GameData.SelectedPlayer}"
            : $"Loack------Player{playerindex}");
        DrawPanel(playerDeatails.Offer, player.name, Characters, playerindex);
    }

    private void CheckBatDetails()
    {
        var bat = data.batsData[batIndex];
        DrawTiles(bats, batsIcons, batIndex);
        displayImage.Picture = batsIcons[batIndex];
        // Only the first renderer below the bat is dressed, and there must be at least one.
        batModel.FindBelow<MeshRenderer>().First().Material = bat.BatMaterial;
        batDetails.power.Show(bat.power);
        batDetails.accuracy.Show(bat.accuracy);
        batDetails.topspin.Show(bat.topspin);
        DrawPanel(batDetails.Offer, bat.name, Bats, batIndex);
    }

    /// <summary>
    /// Lent items count as usable here. An item priced 500 that is neither owned nor lent shows
    /// "500", the coin, the lock face and, if Rewards.AreOffered, the loan button. Once usable it
    /// shows "Equip" without coin or loan button, and once equipped the badge replaces the main
    /// button.
    /// </summary>
    private void DrawPanel(ItemOffer panel, string name, ItemKind kind, int index)
    {
        var (isUsable, isEquipped) = (kind.IsUsable(index), kind.Equipped() == index);
        panel.name.Text = name;
        panel.price.Text = isUsable ? "Equip" : $"{kind.Price(index)}";
        panel.price.Color = isUsable ? textColor : Color.White;
        panel.buttonImage.Picture = isUsable ? unlockImg : lockImg;
        panel.coinIcon.SetShown(!isUsable);
        panel.btnAd.SetShown(!isUsable && Rewards.AreOffered);
        panel.button.SetShown(!isEquipped);
        panel.selectedButton.SetShown(isEquipped);
    }

    private void HideModels()
    {
        batModel.Hide();
        foreach (var model in player_3d)
            model.SceneObject.Hide();
    }
}
