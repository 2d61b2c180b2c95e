/*
 * Draws every row of dots through Light, which shows the first so many and hides the rest. Balks
 * and outs keep their own counters here and light one dot per call, while strikes and quick-match
 * pitches are drawn from a count passed in or read from the batting side. ShowScoreBoard refills
 * the quick-match row, and HideScoreBoard also takes down the running board.
 */
namespace Bandbox.Game;

// Runs, the strike, out and balk dots, and a quick match's pitches.
public sealed partial class UiController
{
    public required SceneObject scoreBoardObject;
    public required ScoreBoard scoreBoard;
    public required PlayerDetails my_player, ai_player;
    public required SceneObject QuickMatchBallsObject;

    /// <summary>An empty slot and a filled dot for each pitch of a quick match.</summary>
    public required SceneObject[] QuickMatchBalls, QuickMatchFillBalls;

    public int balkCounter, outCounter;

    public void ShowScoreBoard()
    {
        scoreBoardObject.Show();
        QuickMatchBallsObject.SetShown(GameManager.IsQuickMatch);
        if (GameManager.IsQuickMatch)
            SetQuickMatchTotalBalls();
    }

    public void HideScoreBoard()
    {
        scoreBoardObject.Hide();
        RunAnimController.Instance.HideRuningBoard();
        QuickMatchBallsObject.Hide();
    }

    /// <summary>
    /// Clears the dots and the runners; the run labels are not written here.
    /// </summary>
    public void ReSetScoreBoard()
    {
        ResetBalk();
        ResetOut();
        ResetStrike();
        RunAnimController.Instance.ResetAllRunners();
    }

    public void ResetBalk() => ShowBalkCount(balkCounter = 0);

    public void ResetOut() => ShowOutCount(outCounter = 0);

    public void ResetStrike() => ShowStrikeCount(0);

    public void ShowStrikeCount(int val) => Light(scoreBoard.strikeBalls, val);

    /// <summary>
    /// Changes the dots only: PlayerOut goes on from outCounter, not from this value.
    /// </summary>
    public void ShowOutCount(int val) => Light(scoreBoard.OutBalls, val);

    public void ShowBalkCount(int val) => Light(scoreBoard.balkBalls, val);

    /// <summary>Lights the next balk dot, or clears them all when none is left.</summary>
    public void SetBalk()
    {
        // With three dots, calls one to three light them in turn, and the fourth leaves none lit
        // and the counter at 0.
        if (balkCounter < scoreBoard.balkBalls.Count)
        {
            scoreBoard.balkBalls[balkCounter++].Show();
            return;
        }

        ResetBalk();
        Log.Info("Reset Balk");
    }

    public void PlayerOut()
    {
        if (outCounter < scoreBoard.OutBalls.Count)
            scoreBoard.OutBalls[outCounter++].Show();
        else
            ShowFade();
    }

    public void SetMyScore(int Score) => my_player.runs.Text = NumberText(Score);

    public void SetAIScore(int Score) => ai_player.runs.Text = NumberText(Score);

    /// <summary>
    /// Fills the row to the side's whole allowance; SetQuickBallsCount redraws the same row with
    /// what remains.
    /// </summary>
    public void SetQuickMatchTotalBalls() => Light(QuickMatchFillBalls, Match.CurrentBattingTeamDetails.TotalBallsCount);

    public void SetQuickBallsCount() => Light(QuickMatchFillBalls, Match.CurrentBattingTeamDetails.RemainingBallsCount);

    private static void Light(IReadOnlyList<SceneObject> dots, int count)
    {
        // A count of 2 on three dots gives on, on, off. Zero clears the row, and a count past its
        // end lights it all.
        for (var i = 0; i < dots.Count; i++)
            dots[i].SetShown(i < count);
    }
}
