namespace Bandbox.Game;

/// <summary>The dots of the score board, each row lit from its first.</summary>
public sealed class ScoreBoard
{
    public List<SceneObject> balkBalls = [], strikeBalls = [], OutBalls = [];
}

/// <summary>A side's box on the score board: its club's flag and name, and its runs.</summary>
public sealed class PlayerDetails
{
    public required Image profile;
    public required Label PlayerName, runs;
}

/// <summary>A side's box on the versus panel: the player's avatar and name, and the club's flag and name.</summary>
public sealed class PlayerIntro
{
    public required Image profile, countryImage;
    public required Label PlayerName, country;
}
