using static Bandbox.Game.BatasmanDetails;

namespace Bandbox.Game;

// Who is at the plate and who is on the bases.
public sealed partial class GameManager
{
    private const int NoBatter = -1;

    public required Transform Batsman_PositionTr_RightHand, Batsman_PositionTr_LeftHand;

    /// <summary>By position: where a runner runs to, and where he waits for the next pitch.</summary>
    public required Transform[] RunnerTargetPoints, RunnerInitPoints;

    /// <summary>The slot at the plate; -1 while there is none.</summary>
    public int CurrentBattingPlayerOrderIndex = NoBatter;

    /// <summary>The batter at the plate, from the first pitch on.</summary>
    public BatasmanDetails CurrentBatsmanData = null!;

    public BattingHandler CurrentHitBatsmanHandler = null!;

    private BatasmanDetails[] BattingOrder => CurrentBattingTeamDetails.BatsmanData;

    public bool IsPlayerAtPosition(int position) => CurrentBattingTeamDetails.IsPlayerAtPos[position];

    public void SetTeamDetails_IsPlayerAtPos(int position, bool occupied) => CurrentBattingTeamDetails.IsPlayerAtPos[position] = occupied;

    /// <summary>Takes off the field everyone who is out, and those who came home on a home run.</summary>
    public void CheckPlayerOut()
    {
        foreach (var batter in BattingOrder)
        {
            if (!batter.IsInPlay)
                batter.CurrentBattingHandler.SceneObject.Hide();
        }
    }

    /// <summary>Whoever stands at home bats, even a runner who has just scored; failing that, the next in the order.</summary>
    public void SetBatsmanAtPlay()
    {
        var isSomeoneAtHome = TakeBatterAtHome();
        Log.Info($"----- SetBatsmanAtPlay 2222 CurrentBatsmanModelIndexAtBat={CurrentBattingPlayerOrderIndex}");
        if (!isSomeoneAtHome)
        {
            BringIn(CurrentBattingTeamDetails.PlayedBatsmanCount + 1);
            ShowOnBoard(CurrentHitBatsmanHandler);
        }

        Hud.ShowStrikeCount(CurrentBatsmanData.PlayerStrikes);
        RaiseSetBatsmanInitPosition();
    }

    /// <summary>A side that comes back to bat finds its runners where it left them.</summary>
    public void SetExistedBatsmanAtPlay()
    {
        Log.Info("----- SetBatsmanAtPlay 111111");
        var isSomeoneAtHome = TakeBatterAtHome();
        foreach (var batter in BattingOrder)
        {
            if (!batter.IsInPlay)
                continue;

            batter.CurrentBattingHandler.SceneObject.Show();
            SetTeamDetails_IsPlayerAtPos(batter.PlayPosition, true);
            RaiseSetBatsmanInitPosition();
        }

        if (isSomeoneAtHome)
            return;

        BringIn(Array.FindIndex(BattingOrder, batter => !batter.IsPlayerJoinedAtThisOrder));
        CurrentHitBatsmanHandler.SetBatsmanInitPosition();
    }

    private bool TakeBatterAtHome()
    {
        CurrentBattingPlayerOrderIndex = Array.FindIndex(BattingOrder, batter => batter is { IsInPlay: true, PlayPosition: HomePosition });
        if (CurrentBattingPlayerOrderIndex == NoBatter)
            return false;

        TakeBatter(CurrentBattingPlayerOrderIndex);
        return true;
    }

    private void TakeBatter(int slot)
    {
        CurrentBattingPlayerOrderIndex = slot;
        CurrentBatsmanData = BattingOrder[slot];
        CurrentHitBatsmanHandler = CurrentBatsmanData.CurrentBattingHandler;
    }

    /// <summary>Once the order has run out, the first slot not in play comes back as a fresh batter.</summary>
    private void BringIn(int slot)
    {
        if (BattingOrder.ElementAtOrDefault(slot) is not { IsPlayerJoinedAtThisOrder: false })
            slot = Array.FindIndex(BattingOrder, batter => !batter.IsInPlay);

        CurrentBattingTeamDetails.PlayedBatsmanCount = slot;
        var batter = BattingOrder[slot];
        batter.IsOut = batter.GoForRun = false;
        batter.PlayerStrikes = 0;
        SendToPlate(slot);
        Log.Info("------------ Total Players In Play Count ++++++");
        CurrentBattingTeamDetails.totalPlayersInPlay++;
    }

    private void SendToPlate(int slot)
    {
        TakeBatter(slot);
        CurrentBatsmanData.IsInPlay = CurrentBatsmanData.IsPlayerJoinedAtThisOrder = true;
        CurrentBatsmanData.PlayPosition = HomePosition;
        CurrentHitBatsmanHandler.PlayerHand = CurrentBatsmanData.PlayerHand;
        CurrentHitBatsmanHandler.SceneObject.Show();
        SetTeamDetails_IsPlayerAtPos(HomePosition, true);
    }

    private void ShowSideOnBoard()
    {
        foreach (var runner in BattingOrder)
        {
            if (runner is not { IsInPlay: true, PlayPosition: not HomePosition })
                continue;

            ShowOnBoard(runner.CurrentBattingHandler);
            Board.PlaceRunner(runner.PlayPosition);
        }

        ShowOnBoard(CurrentHitBatsmanHandler);
    }

    private void ShowOnBoard(BattingHandler batter)
    {
        var model = AssignBattingController.ModelIndexOf(batter);
        if (IsMySideBatting)
        {
            Board.Set_PlayerProfile(model);
            Board.SetMy_PLayerName(model);
        }
        else
        {
            Board.Set_AiProfile(model);
            Board.SetAi_PLayerName(model);
        }
    }

    /// <summary>
    /// Those who have scored are no longer in play, but they are not out: once the order runs out they bat again. They
    /// trot on round to home and leave the field there.
    /// </summary>
    private void ClearBases()
    {
        foreach (var batter in BattingOrder)
        {
            if (!batter.IsInPlay)
                continue;

            batter.CurrentBattingHandler.TrotHome();
            batter.IsInPlay = false;
            batter.PlayPosition = OffField;
        }

        CurrentBattingTeamDetails.totalPlayersInPlay = 0;
        Board.ClearBases();
        RunnerCamHandler.Instance.DisableRunnerCam();
    }

    private void RecordOccupancy()
    {
        Array.Clear(CurrentBattingTeamDetails.IsPlayerAtPos);
        foreach (var batter in BattingOrder)
        {
            if (batter.IsInPlay)
                SetTeamDetails_IsPlayerAtPos(batter.PlayPosition, true);
        }

        ShowOccupancy();
    }

    private void ShowOccupancy() => Board.DisplayRunner(IsPlayerAtPosition(1), IsPlayerAtPosition(2), IsPlayerAtPosition(3));

    private void HideBatters()
    {
        foreach (var batter in BattingOrder)
            batter.CurrentBattingHandler.SceneObject.Hide();
    }
}
