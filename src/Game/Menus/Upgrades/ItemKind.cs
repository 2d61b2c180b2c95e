namespace Bandbox.Game;

/// <summary>How one kind of item (characters, bats or jerseys) is owned, lent, bought and equipped.</summary>
public sealed record ItemKind(Func<int, int> Price, Func<int, bool> IsOwned, Action<int> Unlock, HashSet<int> Lent, Func<int> Equipped, Action<int> Equip)
{
    public bool IsUsable(int index) => IsOwned(index) || Lent.Contains(index);

    /// <summary>The coins and the item change in one tick, and so are saved together.</summary>
    public bool TryBuy(int index)
    {
        if (GameData.GetCoins() < Price(index))
            return false;

        GameData.SetCoins(-Price(index));
        Unlock(index);
        TopBar.Instance.UpdateCoins();
        return true;
    }
}
