namespace Bandbox.Game;

// The end of the match: the winner, the closing picture and the loans.
public sealed partial class GameManager
{
    private const float ResultFadeSeconds = 0.3f;
    private const float ResultCallSeconds = 2;

    public int WinnerTeamIndex;

    /// <summary>Where the human's side and the computer's stand in the closing picture, whoever won.</summary>
    public required Transform winPos, lossPos;

    private static bool IsTie => ResultPage.Instance.IsTie;

    /// <summary>Takes back each kind of item whose equipped one was lent for this match.</summary>
    public static void ResetAllRewardedItemsIfUsed()
    {
        EndLoan(GameData.RewardedPlayers, GameData.SelectedUpgradePlayer, index =>
        {
            // The line-up goes by the second key, and the way through the team page never writes it.
            GameData.SelectedUpgradePlayer = index;
            GameData.SetPlayer(index);
        });
        EndLoan(GameData.RewardedBats, GameData.GetBat(), GameData.SetBat);
        EndLoan(GameData.RewardedJersey, GameData.GetJersey(), GameData.SetJersey);
        EndLoan(GameData.RewardedStadiums, GameData.GetMode(), GameData.SetMode);
    }

    public IEnumerator<Wait> CheckNShowWinLossPage()
    {
        CurrentGameState = gameState.Finish;
        Hud.ShowFade();
        yield return Wait.Seconds(ResultFadeSeconds);
        Field.Keeper.Show();
        Field.Keeper.Get<FielderHandler>().SetAnim(FielderHandler.AnimState.KeeperIdle);
        Board.HideRuningBoard();
        ShowWinLossPlayers();
        yield return Wait.NextTick;

        var win = TeamDetails[MyIndex].totalScore >= TeamDetails[OppIndex].totalScore;
        WinnerTeamIndex = win ? MyIndex : OppIndex;
        if (win)
            GameData.WinsCount = int.CreateSaturating(GameData.WinsCount + 1L);

        Hud.ShowMessage(IsTie ? Message.MatchTie : win ? Message.MatchWin : Message.MatchLost, UiController.AtOnce);
        HideControls();
        yield return Wait.Seconds(ResultCallSeconds);
        ResultPage.Instance.ShowResult(win);
    }

    /// <summary>One batter stands for the batting side, and the pitcher for the other.</summary>
    public void ShowWinLossPlayers()
    {
        Hud.HideBowlerControls();
        HideBatters();
        HideFielders();
        var (batter, pitcher) = (BattingOrder[0].CurrentBattingHandler, Field.Pitcher);
        BattingOrder[0].GoForRun = false;
        batter.SceneObject.Show();
        pitcher.SceneObject.Show();
        batter.Transform.CopyPose(IsMySideBatting ? winPos : lossPos);
        pitcher.Transform.CopyPose(IsMySideBatting ? lossPos : winPos);
        batter.SetRightHandBat();

        var (batterMood, pitcherMood) =
            IsTie ? (BattingAnimState.IdleBreath, FielderHandler.AnimState.IdleBreath)
            : WinnerTeamIndex == BattingTeamIndex ? (BattingAnimState.Win, FielderHandler.AnimState.loss)
            : (BattingAnimState.loss, FielderHandler.AnimState.Celebration);
        batter.SetAnim(batterMood);
        pitcher.SetAnim(pitcherMood);
        Log.Info($"The match ended with the player's side {(IsMySideBatting ? "batting" : "fielding")}");
    }

    private static void EndLoan(HashSet<int> lent, int equipped, Action<int> equip)
    {
        if (!lent.Contains(equipped))
            return;

        equip(0);
        lent.Clear();
    }

    private static void HideFielders()
    {
        foreach (var fielder in Field.Fielders)
            fielder.SceneObject.Hide();
    }

    /// <summary>Ends the match, unless it has ended already.</summary>
    /// <returns>Always true, so that a rule can end with it.</returns>
    private bool Decide(int winner)
    {
        if (!IsFinished)
        {
            WinnerTeamIndex = winner;
            StartRoutine(CheckNShowWinLossPage());
        }

        return true;
    }
}
