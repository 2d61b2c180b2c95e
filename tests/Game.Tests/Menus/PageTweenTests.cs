/*
 * Checks the timing of a page whose parts enter with different delays, using one moved and one
 * scaled object. The steps share one tween and build on each other: entering while still leaving,
 * finishing under a paused clock, then a second round measured for allocations.
 */
namespace Bandbox.Game.Tests;

public sealed class PageTweenTests
{
    [Fact]
    public void PartsComeInOneAfterTheOtherEvenWhileTheyAreStillLeaving()
    {
        using var game = new HeadlessGame();
        var page = Canvas.Create("page").SceneObject;
        var (title, card) = (new SceneObject("title", page), new SceneObject("card", page));
        var tween = page.Add(new PageTween
        {
            tweenContent =
            [
                new() { tweentype = TweenType.moveUp, tweenObj = title, time = 0.3f },
                new() { tweentype = TweenType.scaleX, tweenObj = card, time = 0.3f, delay = 0.5f },
            ],
        });

        tween.Detween();
        game.Run(0.1);
        // Only 0.1 of the 0.3 seconds of leaving have passed, so the entry interrupts it.
        tween.Tween();
        // After 0.4 seconds the title's 0.3 are over, while the card, delayed by 0.5, still has no
        // width.
        game.Run(0.4);
        Assert.Equal(Vector3.Zero, title.Transform.LocalPosition);
        Assert.Equal(new(0, 1, 1), card.Transform.LocalScale);

        // Once started, a part finishes even if the game is paused.
        game.Run(0.2);
        Clock.Scale = 0;
        game.Run(0.3);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        // A page opens again and again, as the match's intro does: that makes no garbage.
        Clock.Scale = 1;
        // Measured on the second round, so that what is allocated only on first use does not
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        tween.Detween();
        game.Run(0.1);
        tween.Tween();
        game.Run(1);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
        Assert.Equal(0, bytes);
    }
}
