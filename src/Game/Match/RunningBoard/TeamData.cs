namespace Bandbox.Game;

/// <summary>A side's names and portraits, by character model index.</summary>
public sealed class TeamData
{
    public List<Player> players = [];

    public sealed class Player
    {
        public Picture? playerPic;
        public required string playerName;

        /// <summary>By jersey.</summary>
        public List<Picture> profilePic = [];
    }
}
