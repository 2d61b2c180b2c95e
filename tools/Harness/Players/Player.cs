using Bandbox.Game;

namespace Bandbox.Harness;

public enum PlayerKind { Expert, Casual, Novice, Keys, Monkey }

/// <summary>Someone at the controls. A player may look at anything, but acts only through input events.</summary>
public abstract class Player(IPlayable game, long seed)
{
    protected IPlayable Game => game;

    /// <summary>The player's own luck, apart from the game's.</summary>
    protected Chance Luck { get; } = new(seed * 7919 + 1);

    protected static GameManager Match => GameManager.Instance;

    public static Player Of(PlayerKind kind, IPlayable game, long seed) => kind switch
    {
        PlayerKind.Expert => new PointerPlayer(game, seed, timingError: 0.04f, leastForce: 0.7f),
        PlayerKind.Casual => new PointerPlayer(game, seed, timingError: 0.12f, leastForce: 0.3f),
        PlayerKind.Novice => new PointerPlayer(game, seed, timingError: 0.25f, leastForce: 0.3f),
        PlayerKind.Keys => new KeyPlayer(game, seed, timingError: 0.08f),
        _ => new Monkey(game, seed),
    };

    /// <summary>Sends the input of the coming frame and runs it.</summary>
    public void PlayFrame()
    {
        Act();
        game.Frame();
    }

    public void PlayUntil(Func<bool> condition, double limitSeconds = 1800) => game.RunUntil(
        () =>
        {
            if (condition())
                return true;

            Act();
            return false;
        },
        limitSeconds);

    protected abstract void Act();
}
