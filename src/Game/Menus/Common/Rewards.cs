namespace Bandbox.Game;

/// <summary>Trades an advertisement for something, and explains when it cannot.</summary>
public static class Rewards
{
    /// <summary>
    /// Rewarded advertisements exist on this device. Only the mobile form gets them from the mediation network; a TV or a
    /// computer has one only when some other network has it ready.
    /// </summary>
    public static bool AreOffered => VKPManager.IsMobile() || Ads_Core.IsRewardedAdReady();

    /// <param name="grant">Hands the reward over and answers what to tell the player.</param>
    public static void Offer(Func<string> grant)
    {
        if (InternetConnectivity.IsConnected)
            Ads_Core.ShowRewarded(isEarned => UtilityBox.Tell(isEarned ? grant() : "No Ads to Load.\nPlease try after some time."));
        else
            UtilityBox.Tell("No Internet Connection.\nPlease check your internet connection and try again.");
    }
}
