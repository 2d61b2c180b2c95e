/*
 * Browses the clubs through teamIndex, which Open sets back to the equipped jersey, so a club only
 * looked at is forgotten. Ownership, price and purchase belong to UpgradePage.Jerseys, and
 * CheckDetails redraws from it after each step or choice.
 */
namespace Bandbox.Game;

/// <summary>Steps through the clubs. Choosing one equips its jersey, or first buys it.</summary>
public sealed class TeamSelection : Page<TeamSelection>
{
    public required Image teamImage, coinIcon;
    public required Label teamName, ButtonText;
    public required List<Picture> teams;
    public int teamIndex;

    private static UpgradePage Upgrades => UpgradePage.Instance;

    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("team_selection");
        teamIndex = GameData.GetJersey();
        Bar.Open();
        Pages.TurnTo(PageKeys.TeamSelection, screen: null);
        PlayIn(ButtonText.SceneObject.FindAbove<Button>()?.SceneObject);
        CheckDetails();
    }

    public void Close() => mainObject.Hide();

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    /// <summary>
    /// A usable jersey is equipped and leads on to the stadiums. A purchase does not move on, and a
    /// failed one returns before anything is redrawn.
    /// </summary>
    public void SelectTeam()
    {
        if (Upgrades.Jerseys.IsUsable(teamIndex))
        {
            Upgrades.Jerseys.Equip(teamIndex);
            Upgrades.ContinueToStadiums();
        }
        else if (!Upgrades.Jerseys.TryBuy(teamIndex))
        {
            return;
        }

        Upgrades.SelectJersey(teamIndex);
        CheckDetails();
    }

    protected override void OnFirstRun() => Log.Info($"team Index {teamIndex = GameData.GetJersey()}");

    private void Step(int by)
    {
        // Stops at either end instead of wrapping: Previous at club 0 stays at 0.
        teamIndex = Math.Clamp(teamIndex + by, 0, teams.Count - 1);
        CheckDetails();
    }

    private void CheckDetails()
    {
        teamImage.Picture = teams[teamIndex];
        teamName.Text = teams[teamIndex].Name;
        coinIcon.Enabled = !Upgrades.Jerseys.IsUsable(teamIndex);
        // The coin icon doubles as the flag for a club still to be bought, so it must be set
        // first.
        ButtonText.Text = coinIcon.Enabled ? $"{Upgrades.Jerseys.Price(teamIndex)}" : "SELECT";
    }
}
