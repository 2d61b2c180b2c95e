namespace Bandbox.Game;

/// <summary>The page of stadium cards, the last step before a match.</summary>
public sealed class ModeSelection : Page<ModeSelection>
{
    public required SceneObject btnDay;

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

    public void PlayGame()
    {
        OponenetSearch.Instance.Open();
        MiscMethods.DeselectButton();
    }
}
