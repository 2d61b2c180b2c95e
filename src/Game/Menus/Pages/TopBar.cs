/*
 * Stays up while pages change, because PageController does not close it. Pages call Open to
 * refresh the coins, while wins are redrawn only on the first run or through UpdateWinCount.
 */
namespace Bandbox.Game;

/// <summary>The player's name, wins and coins, above every page but home.</summary>
public sealed class TopBar : Page<TopBar>
{
    public required SceneObject profile, coinsBar;
    public required Label coins, playerName, winCount;
    public required Image playerAvatar;
    public Label? totalWinCount;

    public void Open()
    {
        UpdateCoins();
        // A bar already on screen gets new coins without playing its entrance again.
        if (!mainObject.IsShown)
            PlayIn();
    }

    public void Close() => PlayOut();

    public void ShowCoinsBar() => coinsBar.Show();

    public void HideCoinsBar() => coinsBar.Hide();

    public void ShowProfile() => profile.Show();

    public void HideProfile() => profile.Hide();

    public void UpdateCoins() => coins.Text = $"{GameData.GetCoins()}";

    public void UpdateWinCount()
    {
        winCount.Text = $"{GameData.WinsCount}";
        totalWinCount?.Text = winCount.Text;
    }

    protected override void OnFirstRun()
    {
        UpdateCoins();
        UpdateWinCount();
    }
}
