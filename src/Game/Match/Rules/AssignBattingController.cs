namespace Bandbox.Game;

/// <summary>The batter characters of one model type.</summary>
public sealed class PlayerModelType
{
    public required BattingHandler[] BattingHandlerList_Type;

    /// <summary>The last one taken for the line-up.</summary>
    public int AssignedIndex = -1;
}

/// <summary>Chooses the nine batters that both sides use: the player's own character first, the rest shuffled within their types.</summary>
public sealed class AssignBattingController : GenericSingleton<AssignBattingController>
{
    /// <summary>The model type of each texture index.</summary>
    public readonly int[] ModelIndexList = [0, 0, 0, 0, 1, 1, 2, 2, 3, 3];

    public readonly int[] ModelTexureIndexList = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    public readonly BattingHandler[] FinalBattingHandlersList = new BattingHandler[TeamDetailsHandler.BattingOrderLength];

    public required PlayerModelType PlayerModelType0, PlayerModelType1, PlayerModelType2, PlayerModelType3;

    /// <summary>The model type of each slot. It must begin 0, 1, 2, 3, and ask no pool for more than it holds.</summary>
    public int[] ModelTypesList = [0, 1, 2, 3, 0, 1, 2, 3, 0];

    public int SelectedFirstModelType = 2;
    public int SelectedModelTextureIndex;
    public int FoundAtIndex;

    private PlayerModelType[] Pools => [PlayerModelType0, PlayerModelType1, PlayerModelType2, PlayerModelType3];

    public static int ModelIndexOf(BattingHandler batter) => batter.Looks.ModelIndex;

    public static void Shuffle(BattingHandler[] pool) => Chance.Play.Shuffle(pool);

    public void SetFirstPlayer()
    {
        if (Pools.ElementAtOrDefault(SelectedFirstModelType)?.BattingHandlerList_Type is not { } pool)
            return;

        if (Array.FindIndex(pool, batter => ModelIndexOf(batter) == SelectedModelTextureIndex) is >= 0 and var found)
            FoundAtIndex = found;

        (pool[0], pool[FoundAtIndex]) = (pool[FoundAtIndex], pool[0]);
    }

    /// <summary>Brings the player's type to the front of the order.</summary>
    public void SetBattingCharactersOrder()
    {
        Array.Copy(ModelTypesList, 0, ModelTypesList, 1, SelectedFirstModelType);
        ModelTypesList[0] = SelectedFirstModelType;
    }

    public void SetBattingCharacters()
    {
        for (var slot = 0; slot < FinalBattingHandlersList.Length; slot++)
        {
            if (Pools.ElementAtOrDefault(ModelTypesList[slot]) is { } pool)
                FinalBattingHandlersList[slot] = pool.BattingHandlerList_Type[++pool.AssignedIndex];
        }
    }

    public void SetTeamBattingOrder()
    {
        foreach (var team in GameManager.Instance.TeamDetails)
        {
            foreach (var (slot, batter) in team.BatsmanData.Index())
            {
                batter.CurrentBattingHandler = FinalBattingHandlersList[slot];
                batter.CurrentBattingHandler.PlayerBattingOrder = slot;
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsAlive)
            return;

        SelectedFirstModelType = ModelIndexList[GameData.SelectedPlayer];
        SelectedModelTextureIndex = ModelTexureIndexList[GameData.SelectedPlayer];
        foreach (var pool in Pools)
            Shuffle(pool.BattingHandlerList_Type);

        SetFirstPlayer();
        SetBattingCharactersOrder();
        SetBattingCharacters();
    }
}
