/*
 * Opens the quick match's ballpark page with a chosen device and purse, then looks at the cards or
 * follows one press into the opponent search. Start leads to the page and checks that it is
 * showing, so a test can read the cards at once. The cards are judged by the labels a player could
 * see, which IsSeen decides, and the search by the coin objects that appear while it runs.
 */
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

/// <summary>What the ballparks tell a player who cannot pay, and what the search shows of a fee.</summary>
public sealed class BallparkCardTests
{
    private const string Broke = "Not enough coins";
    private const string NoAds = "Opens with an ad, and this device shows none";
    private const string WatchOne = "Watch an ad to play here once";

    /// <summary>249 coins: short of every fee, New York's 250 included.</summary>
    [Theory]
    [InlineData(DeviceKind.Tv, ModeButton.Stadium.NewYork, "")]
    [InlineData(DeviceKind.Tv, ModeButton.Stadium.Boston, Broke)]
    [InlineData(DeviceKind.Tv, ModeButton.Stadium.Chicago, NoAds)]
    [InlineData(DeviceKind.Tv, ModeButton.Stadium.LosAngeles, NoAds)]
    [InlineData(DeviceKind.Tablet, ModeButton.Stadium.NewYork, Broke)]
    [InlineData(DeviceKind.Tablet, ModeButton.Stadium.Chicago, Broke + "|" + WatchOne)]
    public void ALockedCardGivesOnlyTheReasonsThatHold(DeviceKind device, ModeButton.Stadium stadium, string reasons)
    {
        using var game = Start(device, coins: 249);

        var card = Stage.FindAll<ModeButton>().Single(card => card.stadium == stadium).SceneObject;
        // Only the three known reasons are kept, so the card's other labels cannot disturb the
        // result. The ordinal sort below makes the order independent of the scene: "Not enough
        // coins" comes before "Watch an ad".
        var shown = card.FindBelow<Label>().Where(IsSeen).Select(label => label.Text).Where(text => text is Broke or NoAds or WatchOne);
        Assert.Equal(reasons, string.Join("|", shown.Order(StringComparer.Ordinal)));
    }

    [Theory]
    [InlineData(249, 0, "0")]
    [InlineData(1000, 5, "250")]
    public void CoinsFlyOnlyFromAFeeThatWasPaid(int coins, int fewestFromPlayer, string feeShown)
    {
        using var game = Start(DeviceKind.Tv, coins);
        var search = OponenetSearch.Instance;
        var seen = new HashSet<SceneObject>();
        var (fromPlayer, fromOpponent) = (0, 0);
        game.Ticked += () =>
        {
            // Add is true only the first time, so a coin is counted once, at the place where it is
            // first seen. The nearer fee label then tells who paid it; later in its flight that
            // would no longer be certain.
            foreach (var coin in search.coinsAnim.coin.SceneObject.Parent!.Children.Where(child => child.Name == "Coin" && seen.Add(child)).ToList())
            {
                var at = coin.Transform.Position;
                if (Vector3.Distance(at, search.Player_entryFee.Transform.Position) < Vector3.Distance(at, search.ai_entryFee.Transform.Position))
                    fromPlayer++;
                else
                    fromOpponent++;
            }
        };

        game.Choose("NEW YORK by day");
        game.RunUntil(() => LoadingManager.IsLoading);

        Assert.Equal((feeShown, "250"), (search.Player_entryFee.Text, search.ai_entryFee.Text));
        // With 249 coins the range is 0 to 0, so a single coin from the player's side fails. With
        // 1000 it is 5 to 14.
        Assert.InRange(fromPlayer, fewestFromPlayer, fewestFromPlayer == 0 ? 0 : 14);
        Assert.InRange(fromOpponent, 5, 14);
        // The free game leaves 249 untouched, the paid one takes 250 from 1000.
        Assert.Equal(coins == 249 ? 249 : 750, GameData.GetCoins());
    }

    private static HeadlessGame Start(DeviceKind device, int coins)
    {
        var game = new HeadlessGame(new() { Store = Veteran(("Coins", coins)), Facts = DeviceFacts.Of(device) }).Launch().ReachMenu();
        Action<string[]> use = device == DeviceKind.Tv ? game.Choose : game.Press;
        use(["PLAY", "QUICK MATCH"]);
        Assert.Equal(PageKeys.ModeSelection, Page);
        return game;
    }

    /// <summary>Running, and not faded out by itself or anything above it.</summary>
    private static bool IsSeen(Label label)
    {
        // Starts at the label's own object and climbs to the root, because a label at full opacity
        // is still unseen below a group at zero.
        for (var item = label.SceneObject; item is not null; item = item.Parent)
        {
            if (item.Rect.Opacity <= 0)
                return false;
        }

        return label.IsRunning;
    }
}
