/*
 * Decides what a press on a panel's main button does: an item that is owned or lent is equipped,
 * and one that is neither is bought if the coins suffice. The kinds differ only in the delegates
 * of their ItemKind, so EquipOrBuy and UnlockItemAsReward serve all three. Each entry point acts
 * on the index its tab is showing, and that tab is then redrawn because ownership or the equipped
 * item may have changed.
 */
namespace Bandbox.Game;

// Equipping, buying and borrowing. What is bought or borrowed still has to be equipped with a second press.
public sealed partial class UpgradePage
{
    /// <summary>
    /// Built on first use and kept. The set of lent items is fetched once, at that moment, while
    /// the price and the equipped index are read again on every call.
    /// </summary>
    public ItemKind Characters => field ??= new(
        index => data.playersData[index].price, GameData.IsPlayerUnlock, GameData.UnlockPlayer, GameData.RewardedPlayers, () => GameData.SelectedUpgradePlayer, EquipPlayer);

    public ItemKind Bats => field ??= new(
        index => data.batsData[index].price, GameData.IsBatUnlock, GameData.UnlockBat, GameData.RewardedBats, GameData.GetBat, GameData.SetBat);

    public ItemKind Jerseys => field ??= new(
        index => data.jerseyData[index].Price, GameData.IsJerseyUnlock, GameData.UnlockJersey, GameData.RewardedJersey, GameData.GetJersey, GameData.SetJersey);

    public void BuyPlayer()
    {
        if (EquipOrBuy(Characters, playerindex, $"Not Enough CoinsIndex ={playerindex}"))
            UtilityBox.Tell($"Unlocked\n{data.playersData[playerindex].name}");

        CheckPlayersDetails();
    }

    public void BuyBat()
    {
        EquipOrBuy(Bats, batIndex, $"Not Enough CoinsIndex ={batIndex}");
        CheckBatDetails();
    }

    public void BuyJersey()
    {
        EquipOrBuy(Jerseys, jerseyIndex, "Not Enough Coins");
        CheckJerseysDetails();
    }

    public void UnlockPlayerAsReward() =>
        UnlockItemAsReward(Characters, playerindex, CheckPlayersDetails, $"Rewarded player\n{data.playersData[playerindex].name}");

    public void UnlockBatAsReward() => UnlockItemAsReward(Bats, batIndex, CheckBatDetails, $"Rewarded bat\n{data.batsData[batIndex].name}");

    public void UnlockJerseyAsReward() =>
        UnlockItemAsReward(Jerseys, jerseyIndex, CheckJerseysDetails, $"Rewarded Jersey\n{data.jerseyData[jerseyIndex].name}");

    private static void EquipPlayer(int index)
    {
        Log.Info($"------------- Equip player click selectedUpgradePlayer={GameData.SelectedUpgradePlayer}");
        GameData.SelectedUpgradePlayer = index;
    }

    private static void UnlockItemAsReward(ItemKind kind, int index, Action redraw, string message) => Rewards.Offer(() =>
    {
        // Index and message were fixed at the press, so the loan goes to that item even if another
        // tile is shown by now.
        kind.Lent.Add(index);
        redraw();
        return message;
    });

    /// <returns>Whether the item was bought.</returns>
    private bool EquipOrBuy(ItemKind kind, int index, string tooDear)
    {
        if (kind.IsUsable(index))
        {
            kind.Equip(index);
            if (kind != Characters)
                MiscMethods.SelectActiveButton(btnPlayer);
            // Equipping also answers false, so that BuyPlayer announces purchases only.
            return false;
        }

        var isBought = kind.TryBuy(index);
        if (!isBought)
            Log.Info(tooDear);

        return isBought;
    }
}
