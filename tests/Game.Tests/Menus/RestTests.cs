using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class RestTests
{
    // Long enough for the character's idle loop to come round.
    private const double Watched = 3;

    // The garbage of a page asking after itself in every frame came to tens of kilobytes a frame.
    private const long MostBytesAFrame = 256;

    [Fact]
    public void TheHomePageAtRestMakesAlmostNoGarbage()
    {
        using var game = new HeadlessGame(new() { Store = Veteran() }).Launch().ReachMenu();
        Assert.Equal(PageKeys.Home, Page);
        game.Run(Watched);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(Watched);
        var bytesAFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (long)Math.Round(Watched / game.FrameSeconds);
        Assert.InRange(bytesAFrame, 0, MostBytesAFrame);
    }
}
