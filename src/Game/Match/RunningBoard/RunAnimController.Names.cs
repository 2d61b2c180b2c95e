/*
 * Writes the batter's picture and name to the icons whose index is Home, so runners already on
 * their way keep the ones they were given.
 */
namespace Bandbox.Game;

// The batter's portrait and name, on every icon still at home.
public sealed partial class RunAnimController
{
    public void Set_PlayerProfile(int playerNo) => ShowBatter(playerNo, GameData.GetJersey());

    public void Set_AiProfile(int playerNo) => ShowBatter(playerNo, PlayerJercyController.Instance.opponentJerse);

    public void SetMy_PLayerName(int playerNo) => NameBatter(my_teamData, playerNo);

    public void SetAi_PLayerName(int playerNo) => NameBatter(ai_teamData, playerNo);

    private void ShowBatter(int playerNo, int jersey)
    {
        foreach (var runner in runners)
        {
            if (runner.index == Home)
                runner.profile.Picture = my_teamData.players[playerNo].profilePic[jersey];
        }

        // The name is written here too, so a separate call to set the name must come after the
        // profile call for its name to stand.
        NameBatter(my_teamData, playerNo);
    }

    private void NameBatter(TeamData team, int playerNo)
    {
        foreach (var runner in runners)
        {
            if (runner.index == Home)
                runner.runnerName.Text = team.players[playerNo].playerName;
        }
    }
}
