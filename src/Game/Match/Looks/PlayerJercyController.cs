/*
 * Draws the opponent's jersey on the first run, then gives the batters one club's number and the
 * fielders the other's. SwitchBatting calls NewInnings again after PutAtBat, because
 * IsMySideBatting decides which number goes where.
 */
namespace Bandbox.Game;

/// <summary>Draws the computer's club, and dresses whoever bats and whoever fields in their club's kit.</summary>
public sealed class PlayerJercyController : GenericSingleton<PlayerJercyController>
{
    public required UpgradeData PlayerUpgradeData;

    /// <summary>The batters, who serve both sides.</summary>
    public required PlayerModelIndexHandler[] BattingPlayerModelIndexList;

    public List<int> AIJercyAvailableList = [];
    public int opponentJerse;

    public void NewInnings()
    {
        var myJersey = GameData.GetJersey();
        var (batting, fielding) = GameManager.Instance.IsMySideBatting ? (myJersey, opponentJerse) : (opponentJerse, myJersey);
        foreach (var batter in BattingPlayerModelIndexList)
            batter.SetBatterTexture(batting);

        FieldersController.Instance.SetBowlerTexture(fielding);
    }

    protected override void OnFirstRun()
    {
        AIJercyAvailableList.AddRange(Enumerable.Range(0, PlayerUpgradeData.jerseyData.Count));
        // The list holds indexes into jerseyData, so this removes by value: with 4 clubs and
        // jersey 2, the draw is among 0, 1 and 3 and can't match the player's.
        AIJercyAvailableList.Remove(GameData.GetJersey());
        opponentJerse = Chance.Play.Pick(AIJercyAvailableList);
        foreach (var model in BattingPlayerModelIndexList.Concat(FieldersController.Instance.Models))
            model.ExpectKits(GameData.GetJersey(), opponentJerse);
        NewInnings();
    }
}
