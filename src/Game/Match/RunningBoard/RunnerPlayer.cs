namespace Bandbox.Game;

/// <summary>A runner's icon on the running board.</summary>
public sealed class RunnerPlayer
{
    public required Image mainObject, outIcon, profile;
    public required Label runnerName;

    /// <summary>Its position on the board: 0 home, 1 to 3 the bases.</summary>
    public int index;

    public bool running;
}
