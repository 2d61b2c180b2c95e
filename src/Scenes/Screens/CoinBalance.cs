namespace Bandbox.Scenes;

/// <summary>Keeps a label at the player's coins.</summary>
internal sealed class CoinBalance(Label label) : Component
{
    private int? shown;

    protected override void OnLateFrame()
    {
        if (shown != GameData.GetCoins())
            label.Text = $"{shown = GameData.GetCoins()}";
    }
}
