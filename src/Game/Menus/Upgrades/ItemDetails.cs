namespace Bandbox.Game;

/// <summary>What the three detail panels share: the name, the main button, the equipped badge and the loan button.</summary>
public sealed class ItemOffer
{
    /// <summary>The price is the main button's caption.</summary>
    public required Label name, price;

    public required SceneObject button, coinIcon, selectedButton, btnAd;

    /// <summary>The main button's face.</summary>
    public required Image buttonImage;
}

/// <summary>One statistic, as a number and a bar.</summary>
public sealed record StatRow(Label Number, Gauge FillBar)
{
    public const float Best = 50;

    public void Show(float value) => (Number.Text, FillBar.Value) = ($"{value}", value / Best);
}

public sealed class PlayerDeatails
{
    public required ItemOffer Offer;
    public required StatRow power, accuracy, topspin, felding;
    public required Label level;
    public required Image levelFillBar;
}

public sealed class BatDeatails
{
    public required ItemOffer Offer;
    public required StatRow power, accuracy, topspin;
}

public sealed class jerseysDetails
{
    public required ItemOffer Offer;
    public required Image jerseysIcon;
}
