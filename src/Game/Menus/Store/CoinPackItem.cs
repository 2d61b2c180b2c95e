using Bandbox.Game;

namespace VKP.Scripts.UI;

/// <summary>A tile that gives coins for watching an advertisement.</summary>
public sealed class CoinPackItem : Component
{
    public void WatchAdToGetCoins(int rewardedCoins) => Rewards.Offer(() =>
    {
        Log.Info($"Delivering coins... {rewardedCoins}");
        GameData.SetCoins(rewardedCoins);
        TopBar.Instance?.UpdateCoins();
        StoreController.UpdateCoins();
        return $"Rewarded\n{rewardedCoins} coins";
    });
}
