/*
 * Runs the batting part of the tutorial with swings at different moments and counts log lines, to
 * show that each swing leads to one new pitch and the third to the change of sides.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

public sealed class TutorialHookTests : RulesTest
{
    /// <param name="swingAfter">Seconds after the release: too early, in time, and long after the ball has gone by.</param>
    [Theory]
    [InlineData(1, 0.05)]
    [InlineData(2, 0.55)]
    [InlineData(3, 4.2)]
    public void EachSwingBringsOneLeadInAndTheThirdChangesSides(int seed, double swingAfter)
    {
        Game = new(new() { Seed = seed });
        Game.Open(SceneNames.Tutorial).Frame(5);
        TutorialController.Instance.SetTutorialState(TutorialController.TutorialState.Hit3Pitches);
        for (var swing = 0; swing < 3; swing++)
        {
            Game.RunUntil(() => Ball.ActivateBowlerBallMovement);
            Game.Run(swingAfter);
            Game.Tap(Key.Enter);
            // Waits for the routine of this swing to end, so the next round cannot mistake the
            // same pitch for a new one.
            Game.RunUntil(() => UIHandler.HitPitchesRoutine is null);
        }

        // Leaves time for a surplus fourth lead-in to be logged before the counts are read.
        Game.Run(8);
        Assert.Equal((3, 3), (Game.Log.Count("ShowBattingAimSetUI"), Game.Log.Count("throwBallAI")));
        Assert.Equal((1, gameState.BallSpotControl), (Game.Log.Count("ShowBowlerSpotSetUI"), Match.CurrentGameState));
    }
}
