/*
 * Runs the end of a match as a routine: the pot scales in, coins fly to whoever takes it, the
 * prize is credited, and an interstitial follows. Its callback, FinishPayout, shrinks the pot and
 * brings in the buttons. Both the prize and the coins' targets depend on youwin and IsTie, so
 * these must be settled before Payout starts.
 */
namespace Bandbox.Game;

// The coin shower. The prize is paid twice, both times as the shower lands: a player who leaves during the
// interstitial that follows has already been paid in full.
public sealed partial class ResultPage
{
    private const float Beat = 0.5f;
    private const float PotSeconds = 0.3f;
    private const float AfterShower = 1.2f;
    private const float ButtonSeconds = 1;

    public required Image coin;
    public required SceneObject reward, continueButton, rematchButton;
    public required SoundSource coinsound;
    public Ease easType = Ease.InQuad;

    private static int Stake => GameData.GetGameReward();

    /// <summary>
    /// IsTie is tested first because youwin is true for a tie as well. With a stake of 500, each of
    /// the two payments is 250 for a tie, 500 for a win and 0 for a loss.
    /// </summary>
    private int Prize => IsTie ? Stake / 2 : youwin ? Stake : 0;

    public static bool IsAdRewardedItemsActive() =>
        GameData.RewardedPlayers.Contains(GameData.SelectedUpgradePlayer) || GameData.RewardedStadiums.Contains(GameData.GetMode())
        || GameData.RewardedBats.Contains(GameData.GetBat()) || GameData.RewardedJersey.Contains(GameData.GetJersey());

    private static void Offer(SceneObject button)
    {
        button.Show();
        // UnitZ is zero in X and Y, the two axes that ScaleXYTo then grows to 1.
        button.Transform.LocalScale = Vector3.UnitZ;
        button.Transform.ScaleXYTo(1, ButtonSeconds).Eased(Ease.OutExpo);
    }

    private IEnumerator<Wait> Payout()
    {
        reward.Transform.LocalScale = Vector3.UnitZ;
        yield return Wait.Seconds(Beat);
        reward.Transform.ScaleXYTo(1, PotSeconds);
        yield return Wait.Seconds(Beat);

        PlayerResult[] takers = IsTie ? [my_player, ai_player] : [youwin ? my_player : ai_player];
        // In a tie each round launches one coin to either side, so a draw of 9 gives 4 rounds and
        // 8 coins.
        for (var rounds = FlyingCoin.DrawCount() / takers.Length; rounds > 0; rounds--)
        {
            foreach (var side in takers)
                FlyingCoin.Launch(coin, coin.Transform.Position, side.profile.Transform.Position, easType, coinsound);

            yield return Wait.Seconds(FlyingCoin.Spacing);
        }

        GameData.SetCoins(Prize);
        GameData.SetCoins(Prize);
        yield return Wait.Seconds(AfterShower);
        Ads_Core.ShowInterstitial(FinishPayout);
    }

    private void FinishPayout()
    {
        reward.Transform.ScaleXYTo(0, PotSeconds);
        Offer(continueButton);
        // The balance is read after the payout, so the prize just won can cover the rematch.
        if (!IsAdRewardedItemsActive() && GameData.GetCoins() >= ModeButton.FeeFor(Stake))
            Offer(rematchButton);

        GameManager.ResetAllRewardedItemsIfUsed();
    }
}
