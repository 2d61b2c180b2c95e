using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class QuietPlayTests : PlayTest
{
    private const double MeterToTheStar = 1.4;

    // A minute at the test's rate: a play, its calls and the next pitch's controls take far less.
    private const int PlayFrames = 60 * 60;

    private long buttonBytes;

    [GarbageTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APitchAHitAndTheRunnersGoingRoundMakeNoGarbageOnceWarmed(bool humanBats)
    {
        Start(humanBats, GameManager.GameMode.QuickMatch);

        // The first plays start the spares that the next ones reuse.
        SingleToTheNextPitch();
        SingleToTheNextPitch();

        // Written as the game's own log file is, since the test's log keeps a copy of every line.
        var recorded = Log.Default.Handler;
        using var file = new LogFile(Path.Combine(Game.DataFolder, "quiet.log"));
        Log.Default.Handler = file;
        Log.Info("The file opens with its first line.");
        buttonBytes = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        SingleToTheNextPitch();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before - buttonBytes;
        Log.Default.Handler = recorded;

        Assert.Equal([0, 1, 2, 3], Positions);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void DressingBothSidesForANewHalfInningMakesNoGarbage()
    {
        Start(humanBats: true, GameManager.GameMode.QuickMatch);
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayerJercyController.Instance.NewInnings();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>One side pitches, the other hits a single to the wall, the runners are forced on, and the next pitch comes.</summary>
    private void SingleToTheNextPitch()
    {
        Ball.UseGivenTestValues = true;
        (Ball.BallAngle_FielderTest, Ball.FirstBounceDistance_FielderTest) = (255, 140);
        (Ball.ProjectileHeight_FielderTest, Ball.BallSpeed_FielderTest) = (5, 40);
        var controls = Match.CurrentGameState;
        if (Match.IsIamBatting)
        {
            Game.RunUntil(static () => Ball.ActivateBowlerBallMovement && Ball.timerValue >= Ball.PerfectShotTime, limitSeconds: 20);
            Swing();
        }
        else
        {
            // As the pitch buttons do: the meter starts, and stops on the star. What the buttons do is the scoreboard's own.
            var start = GC.GetAllocatedBytesForCurrentThread();
            UiController.Instance.Pitch();
            buttonBytes += GC.GetAllocatedBytesForCurrentThread() - start;
            Game.Run(MeterToTheStar);
            start = GC.GetAllocatedBytesForCurrentThread();
            UiController.Instance.StopBallSpeedBar();
            buttonBytes += GC.GetAllocatedBytesForCurrentThread() - start;
        }

        Game.RunUntil(static () => Ball.ActivateBattingBallMovement, limitSeconds: 20);

        // Without a condition or an assertion in the loop, either of which would be garbage of the test's own.
        for (var frames = 0; Match.CurrentGameState != controls; frames++)
        {
            if (frames > PlayFrames)
                throw new TimeoutException($"The controls did not come back: {Match.CurrentGameState}");
            Game.Frame();
        }
    }
}
