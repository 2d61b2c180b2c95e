namespace Bandbox.Game;

/// <summary>The page of stadium cards, the last step before a match.</summary>
public sealed class ModeSelection : Page<ModeSelection>
{
    public required SceneObject btnDay;

    /// <summary>
    /// Nobody is locked out for good: a player who cannot pay even the cheapest fee, on a device that offers no way to
    /// earn coins, plays New York for nothing.
    /// </summary>
    public bool IsFreeMatchOwed => GameData.GetCoins() < CheapestFee && !Rewards.AreOffered;

    private int? cheapestFee;

    // The home page asks in every frame, and the cards keep their stakes for the life of the scene.
    private int CheapestFee => cheapestFee ??= mainObject.FindBelow<ModeButton>().Min(card => ModeButton.FeeFor(card.reward));

    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("stadium_selection");
        Click();
        Bar.HideProfile();
        Pages.TurnTo(PageKeys.ModeSelection, screen: PageKeys.ModeSelection);
        Pages.DisableMainButtons();
        PlayIn(btnDay);
        Bar.Open();
    }

    public void Close() => PlayOut();

    /// <summary>Does nothing: each card keeps its own time of day.</summary>
    public void SetectTime(int time)
    {
    }

    /// <param name="paidFee">What the player paid, when it is not the usual fee.</param>
    public void PlayGame(int? paidFee = null)
    {
        OponenetSearch.Instance.Open(paidFee);
        MiscMethods.DeselectButton();
    }
}
