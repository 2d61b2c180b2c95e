/*
 * Runs one match through singles and outs and, after each play, checks the running board's icons
 * against the bases that the batting side's own data holds.
 */
using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class RunningBoardTests : PlayTest
{
    private static RunAnimController Board => RunAnimController.Instance;

    [Fact]
    public void TheIconsKeepUpWithTheRunnersThroughOutsAndARun()
    {
        Start();
        // Each single forces the runners on one base, so the fourth of the five brings a run in,
        // while two outs leave the half-inning open.
        Action[] plays = [Single, FlyOut, Single, StrikeOut, Single, Single, Single];
        foreach (var play in plays)
        {
            play();
            var onBase = Board.runners.Where(runner => runner.index > 0).OrderBy(runner => runner.index).ToList();
            // The batter at home is 0 and comes first in Positions, so the slice leaves just the
            // runners.
            Assert.Equal(Positions[1..], onBase.Select(runner => runner.index));
            Assert.All(onBase, runner =>
            {
                var icon = runner.mainObject;
                Assert.Equal(0, Vector3.Distance(Board.playerPosition[runner.index].Position, icon.Transform.Position), 0.5f);
                Assert.Equal((true, 1, 0, Vector3.One), (icon.SceneObject.IsShown, icon.Alpha, runner.outIcon.Alpha, icon.Transform.LocalScale));
            });
            Assert.Equal(onBase.Count, onBase.DistinctBy(runner => runner.runnerName.Text).Count());
        }

        void FlyOut()
        {
            PopUp();
            Game.RunToNextPitch();
        }

        void StrikeOut()
        {
            for (var strike = 0; strike < 3; strike++)
            {
                Pitch();
                Game.RunToNextPitch();
            }
        }
    }
}
