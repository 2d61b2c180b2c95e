namespace Bandbox.Game;

/// <summary>One side's record of the match.</summary>
public sealed class TeamDetailsHandler : Component
{
    public const int BattingOrderLength = 9;

    /// <summary>Home plate and the three bases, as they were taken when the pitch began.</summary>
    public readonly bool[] IsPlayerAtPos = new bool[BatasmanDetails.PositionCount];

    /// <summary>The outs that count towards ending this half-inning.</summary>
    public int OutsCount;

    public int TotalOutsCount;
    public int totalPlayersInPlay;
    public int totalScore;

    /// <summary>The slot that last came to bat.</summary>
    public int PlayedBatsmanCount = -1;

    /// <summary>In a quick match, the pitches of a half-inning and those left of them.</summary>
    public int TotalBallsCount, RemainingBallsCount;

    public BatasmanDetails[] BatsmanData = [.. Enumerable.Range(0, BattingOrderLength).Select(_ => new BatasmanDetails())];
    public BowlerDetails BowlerData = new();
}

/// <summary>One slot of a batting order.</summary>
public sealed class BatasmanDetails
{
    public const int OutPosition = -1;

    /// <summary>Where a batter is who has scored on a home run: not on a base, and not out either.</summary>
    public const int OffField = OutPosition;
    public const int HomePosition = 0;
    public const int PositionCount = 4;

    /// <summary>At the plate or on a base.</summary>
    public bool IsInPlay;

    public bool IsPlayerJoinedAtThisOrder;
    public bool IsOut;

    /// <summary>On the way to a base.</summary>
    public bool GoForRun;

    public int PlayerStrikes;
    public int BatsmanModelIndex;

    /// <summary>0 bats right-handed, 1 left-handed.</summary>
    public int PlayerHand;

    /// <summary>The character, given by the line-up when the match starts.</summary>
    public BattingHandler CurrentBattingHandler = null!;

    /// <summary>-1 out or off the field, 0 home, 1 to 3 the bases. A runner who goes all the way round is at home again.</summary>
    public int PlayPosition
    {
        get;
        set => field = value < PositionCount ? value : HomePosition;
    }
}

/// <summary>A side's record in the field, over the whole match.</summary>
public sealed class BowlerDetails
{
    public int BalksCount;
    public int OutsCount;
}
