namespace Bandbox.Game;

// When the sides change, and when the match is over. Only an even half-inning can decide it.
public sealed partial class GameManager
{
    public const int TieBreakPitches = 3;

    private const int FirstDecidingHalf = 2;
    private const int LastQuickMatchHalf = 4;
    private const int LastFullGameHalf = 6;
    private const float ScoreBoardResetDelay = 0.2f;

    /// <summary>The half-inning, from 1.</summary>
    public int InningsCount;

    public int maxOutCountCheck = 3;

    private bool IsHalfInningOver =>
        IsQuickMatch ? CurrentBattingTeamDetails.RemainingBallsCount <= 0 : CurrentBattingTeamDetails.OutsCount >= maxOutCountCheck;

    private bool IsDecidingHalf => InningsCount % 2 == 0;

    private int BattingSideLead => CurrentBattingTeamDetails.totalScore - FieldingTeamDetails.totalScore;

    /// <summary>The side batting second wins the moment it goes ahead.</summary>
    public bool CheckWinLoss() => IsDecidingHalf && BattingSideLead > 0 && Decide(BattingTeamIndex);

    /// <summary>At the end of a full game's half-inning. A tie after the last goes to the human.</summary>
    public bool CheckWinLoss_3outcase()
    {
        if (IsDecidingHalf && BattingSideLead < 0)
            return Decide(BowlingTeamIndex);

        return InningsCount == LastFullGameHalf && BattingSideLead == 0 && Decide(MyIndex);
    }

    /// <summary>At the end of a quick match's half-inning. A first tie is played off; a second stands.</summary>
    public bool CheckWinLoss_QuickMatchcase()
    {
        if (IsDecidingHalf && BattingSideLead != 0)
            return Decide(BattingSideLead > 0 ? BattingTeamIndex : BowlingTeamIndex);

        ResultPage.Instance.IsTie = InningsCount == LastQuickMatchHalf;
        return IsTie && Decide(MyIndex);
    }

    public void CheckNSetInningsCount()
    {
        if (IsHalfInningOver)
            StartNextHalf();
        else
            SetBatsmanAtPlay();
    }

    public void CheckNSetInningsCount_QuickMatch()
    {
        Log.Info($"---------- CheckNSetInningsCount_QuickMatch remainingballscount={CurrentBattingTeamDetails.RemainingBallsCount}");
        if (!IsHalfInningOver)
        {
            SetBatsmanAtPlay();
            return;
        }

        if (InningsCount == FirstDecidingHalf)
            StartTieBreak();

        StartNextHalf();
        Hud.SetQuickBallsCount();
    }

    public void StartNextInnings() => SwitchBatting();

    public void SwitchBatting()
    {
        PutAtBat(1 - BattingTeamIndex);
        PlayerJercyController.Instance.NewInnings();
        InitValuesAtNewInnings();
        Hud.Reset();
        CallAfter(ScoreBoardResetDelay, ScoreBoardReset);
        ShowOccupancy();
        Board.ResetAllRunners();
    }

    public void InitValuesAtNewInnings()
    {
        CurrentBattingTeamDetails.OutsCount = 0;
        HideBatters();
        AudioController.Instance.PlaySound(AudioController.SoundType.GameStartCrowd);
        if (!TutorialController.IsActive)
            IsShowIntro = true;
    }

    /// <summary>A side that comes back to bat finds its runners on the board, and its batter's strikes on the dots.</summary>
    public void ResetScoreBoard()
    {
        Hud.ReSetScoreBoard();
        if (InningsCount <= FirstDecidingHalf)
            return;

        ShowSideOnBoard();
        Hud.ShowStrikeCount(CurrentBatsmanData.PlayerStrikes);
    }

    private void StartNextHalf()
    {
        InningsCount++;
        SwitchBatting();
        if (InningsCount > FirstDecidingHalf)
            SetExistedBatsmanAtPlay();
        else
            SetBatsmanAtPlay();
    }

    private void StartTieBreak()
    {
        foreach (var team in TeamDetails)
            team.TotalBallsCount = team.RemainingBallsCount = TieBreakPitches;

        Hud.SetQuickMatchTotalBalls();
        AIHomeRunsCount = 0;
        MaxAIHomeRunsCount = 1;
    }
}
