using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class QuietPlayTests : PlayTest
{
    // What the scoreboard's countdown, call-outs and fade still make as they start: theirs, not the play's.
    private const long CallOutsAndFade = 640;

    [Fact]
    public void APitchAHitAndTheRunnersGoingRoundMakeNoGarbageOnceWarmed()
    {
        Start();

        // The first plays start the spares that the next ones reuse.
        SingleToTheNextPitch();
        SingleToTheNextPitch();

        // Written as the game's own log file is, since the test's log keeps a copy of every line.
        var recorded = Log.Default.Handler;
        using var file = new LogFile(Path.Combine(Game.DataFolder, "quiet.log"));
        Log.Default.Handler = file;
        Log.Info("The file opens with its first line.");
        var before = GC.GetAllocatedBytesForCurrentThread();
        SingleToTheNextPitch();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Log.Default.Handler = recorded;

        Assert.Equal([0, 1, 2, 3], Positions);
        Assert.InRange(allocated, 0, CallOutsAndFade);
    }

    /// <summary>The computer pitches, the human hits a single, the runners are forced on, and the next pitch comes.</summary>
    private void SingleToTheNextPitch()
    {
        Ball.UseGivenTestValues = true;
        (Ball.BallAngle_FielderTest, Ball.FirstBounceDistance_FielderTest) = (255, 140);
        (Ball.ProjectileHeight_FielderTest, Ball.BallSpeed_FielderTest) = (5, 40);
        Game.RunUntil(static () => Ball.ActivateBowlerBallMovement && Ball.timerValue >= Ball.PerfectShotTime, limitSeconds: 20);
        Swing();
        Game.RunUntil(static () => Ball.ActivateBattingBallMovement);
        Game.RunUntil(static () => Match.CurrentGameState == GameManager.gameState.BattingAimControl);
    }
}
