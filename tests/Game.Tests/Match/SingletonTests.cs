/*
 * Checks that the first BallHandler created holds Instance, that a later one is dropped while its
 * scene object lives on, and that loading another scene frees the place for a new one.
 */
namespace Bandbox.Game.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void TheFirstToWakeStaysUntilItsSceneEnds()
    {
        using var game = new HeadlessGame();
        var first = new SceneObject("first").Add(new BallHandler());
        var second = new SceneObject("second").Add(new BallHandler());
        Assert.Same(first, BallHandler.Instance);
        Assert.Equal((false, true), (second.IsAlive, second.SceneObject.IsAlive));

        SceneLoader.Register("Empty", () => { });
        SceneLoader.Load("Empty");
        game.Frame();
        Assert.Null(BallHandler.Instance);

        Assert.Same(new SceneObject("third").Add(new BallHandler()), BallHandler.Instance);
    }
}
