/*
 * Plays the button sound and passes a tile press on to UpgradePage; the tile stores no index, so
 * the caller must supply the item's position in the page's lists.
 */
namespace Bandbox.Game;

/// <summary>An item's tile.</summary>
public sealed class UpgradeSelectButton : Component
{
    /// <summary>Enabled on the item that is being shown.</summary>
    public required Image selectimage;

    public required Image icon;
    public Label? nameText;

    public void SelectPlayer(int index) => Choose(UpgradePage.Instance.SelectPlayer, index);

    public void SelectBat(int index) => Choose(UpgradePage.Instance.SelectBat, index);

    public void SelectJersey(int index) => Choose(UpgradePage.Instance.SelectJersey, index);

    private static void Choose(Action<int> select, int index)
    {
        AudioController.Instance.PlayButtonSound();
        select(index);
    }
}
