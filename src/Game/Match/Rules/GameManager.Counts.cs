namespace Bandbox.Game;

// What happens on the field, turned into strikes, outs and runs.
public sealed partial class GameManager
{
    private const float SingleCallDelay = 0.1f;
    private const float HomeRunPause = 2;
    private const int BalkCycle = 4;

    // Long enough for the catcher's return throw to land.
    private const float MissedPitchPause = 3;

    public int MaxStrikesCountToOut = 1;

    /// <summary>The batter last called out.</summary>
    public BatasmanDetails? ThisBatsmanData;

    private bool wasMissedWhileBatting;

    public void SetPlayerOutData(int battingOrderIndex)
    {
        var (team, batter) = (CurrentBattingTeamDetails, ThisBatsmanData = BattingOrder[battingOrderIndex]);
        if (!batter.IsInPlay || TutorialController.IsActive)
            return;

        batter.IsInPlay = false;
        batter.IsOut = true;
        batter.PlayPosition = BatasmanDetails.OutPosition;
        team.totalPlayersInPlay--;
        team.TotalOutsCount++;

        // The fielders' count runs on over the match, which is why a side's later half-innings end at one out.
        team.OutsCount = ++FieldingTeamDetails.BowlerData.OutsCount;
        Hud.ShowOut();
        Hud.ShowOutCount(team.TotalOutsCount);
    }

    public void SetBatsmanStrike()
    {
        if (++CurrentBatsmanData.PlayerStrikes >= MaxStrikesCountToOut)
        {
            Hud.strikeOut = true;
            SetBatsmanStrikeOut();
            CurrentBatsmanData.PlayerStrikes = 0;
            Hud.ShowMessage(IsMySideBatting ? Message.StrikeOut_MyBating : Message.StrikeOut_AI, UiController.AtOnce);
        }
        else if (!Ball.IsFoulShot)
        {
            Hud.ShowMessage(IsMySideBatting ? Message.Strike_MyBating : Message.Strike_AI, UiController.AtOnce);
        }

        Hud.ShowStrikeCount(CurrentBatsmanData.PlayerStrikes);
    }

    public void SetBatsmanStrikeOut()
    {
        Log.Info($"------- SetCurrentHitBatsmanOut currentbattingplayerorderindex={CurrentBattingPlayerOrderIndex}");
        SetPlayerOutData(CurrentBattingPlayerOrderIndex);

        // An icon on an occupied first base is that runner's, not the batter's.
        if (!IsPlayerAtPosition(1))
            Board.CatchOut(1);
    }

    public void SetBatsmanCatchOut()
    {
        Board.CatchOut(CurrentBatsmanData.PlayPosition);
        SetPlayerOutData(CurrentBattingPlayerOrderIndex);
    }

    /// <param name="runnerNo">The base that the throw reached first.</param>
    public void SetBatsmanRunOut(int runnerNo)
    {
        for (var slot = 0; slot < BattingOrder.Length; slot++)
        {
            if (BattingOrder[slot].PlayPosition == runnerNo)
            {
                SetPlayerOutData(slot);
                break;
            }
        }

        Board.RunOut(runnerNo);
    }

    /// <summary>Everyone is safe. With the bases loaded, that forces one run in.</summary>
    public void CheckNSetScore()
    {
        Log.Info("----------- Check N SetScore 11111");
        if (CurrentBattingTeamDetails.IsPlayerAtPos.Contains(false))
        {
            Hud.ShowMessage(Message.Single, SingleCallDelay);
            return;
        }

        Log.Info($"----------- Check N SetScore 222222 totalScore={CurrentBattingTeamDetails.totalScore}");
        AddRuns(1);
        CheckWinLoss();
    }

    /// <summary>
    /// Everyone in play scores once and leaves the bases, so the next in the order bats. The play ends once the last
    /// of them is home.
    /// </summary>
    public Routine HomeRun() => homeRun.Start();

    private IEnumerator<Wait> HomeRunRounds()
    {
        while (true)
        {
            yield return Wait.NextTick;
            AddRuns(CurrentBattingTeamDetails.totalPlayersInPlay);
            ClearBases();
            yield return Wait.Seconds(HomeRunPause);
            while (IsAnyoneTrotting())
                yield return Wait.NextTick;

            if (!CheckWinLoss())
                RaiseResetAll();
            yield return Wait.RoundEnd;
        }
    }

    public void IncreaseBalkBall()
    {
        Log.Info("------- IncreaseNoBalls");
        var record = FieldingTeamDetails.BowlerData;
        record.BalksCount = (record.BalksCount + 1) % BalkCycle;
    }

    public void BallMissed_InMyBatting() => MissPitch(whileBatting: true);

    public void BallMissed_InMyBowling() => MissPitch(whileBatting: false);

    private void MissPitch(bool whileBatting)
    {
        wasMissedWhileBatting = whileBatting;
        missedPitch.Start();
    }

    private IEnumerator<Wait> MissedPitchRounds()
    {
        while (true)
        {
            BattingAimUIObj.Hide();
            if (wasMissedWhileBatting)
                yield return Wait.NextTick;
            if (!Ball.IsBalkBall)
                SetBatsmanStrike();

            yield return Wait.Seconds(MissedPitchPause);
            RaiseResetAll();
            yield return Wait.RoundEnd;
        }
    }

    /// <summary>Uses up one of a quick match's pitches, unless it is a balk.</summary>
    public void CheckNReduceBallsCount()
    {
        Log.Info("----- CheckNReduceBallsCount");
        if (!IsQuickMatch || Ball.IsBalkBall || isTutorialScene)
            return;

        CurrentBattingTeamDetails.RemainingBallsCount--;
        Hud.SetQuickBallsCount();
    }

    private void AddRuns(int runs)
    {
        CurrentBattingTeamDetails.totalScore += runs;
        Hud.ShowRun(runs);
        Hud.SetMyScore(TeamDetails[MyIndex].totalScore);
        Hud.SetAIScore(TeamDetails[OppIndex].totalScore);
    }
}
