/*
 * Plain data holders for a leaderboard, its entries and a player, without logic. Rank and score
 * start at -1, so an entry that was never filled differs from one with a score of 0.
 */
namespace VKP.FBInstant.Leaderboard;

public sealed class Leaderboard
{
    public string? Id { get; set; }
    public List<LeaderboardEntry> Entries { get; set; } = [];
}

public sealed class LeaderboardEntry
{
    public int Rank { get; set; } = -1;
    public string? PlayerId { get; set; }
    public string? PlayerName { get; set; }
    public string? PlayerDPUrl { get; set; }
    public int Score { get; set; } = -1;
}

public sealed class PlayerInfo
{
    public string? Name { get; set; }
    public string? Id { get; set; }
    public string? DPUrl { get; set; }
}
