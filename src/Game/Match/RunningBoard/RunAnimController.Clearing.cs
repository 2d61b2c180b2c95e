namespace Bandbox.Game;

// Taking icons off the board: all at once for a new side, or the scorers of a home run.
public sealed partial class RunAnimController
{
    public void ResetAllRunners()
    {
        foreach (var runner in runners)
        {
            runner.mainObject.SceneObject.StopTweens(TweenChannel.Move | TweenChannel.Fade);
            runner.mainObject.Transform.Position = playerPosition[Home].Position;
            runner.mainObject.Alpha = 0;
            Retire(runner);
        }
    }

    /// <summary>A home run: every runner's icon, names and all, fades from the board, and the bases go dark.</summary>
    public void ClearBases()
    {
        for (var i = 0; i < runners.Count; i++)
        {
            var runner = runners[i];
            var icon = runner.mainObject.SceneObject;
            if (!icon.IsShown)
                continue;

            icon.StopTweens(TweenChannel.Move | TweenChannel.Fade);
            runner.index = Home;
            runner.running = false;
            icon.Rect.FadeTo(0, Slow).Then(clearings[i]);
        }

        DisplayRunner(false, false, false);
    }

    private void Clear(RunnerPlayer runner)
    {
        runner.mainObject.Transform.Position = playerPosition[Home].Position;
        Retire(runner);
    }

    private static void Retire(RunnerPlayer runner)
    {
        runner.mainObject.SceneObject.Hide();
        runner.mainObject.SceneObject.Rect.Opacity = 1;
        runner.index = Home;
        runner.running = false;
    }
}
