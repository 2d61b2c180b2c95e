/*
 * Plays an out on the running board. RunOut, CatchOut and MakeOut store a position and start the
 * same kept routine, which looks for the icon whose index matches, shows its out mark, shrinks it,
 * sends it home and hands it to Retire.
 */
namespace Bandbox.Game;

// An out: the mark over the icon, the icon shrinking away, and back home for the next batter.
public sealed partial class RunAnimController
{
    private readonly KeptRoutine playOut;
    private int outPosition;

    public void RunOut(int runnerNo)
    {
        Log.Info($"------------Run Out={runnerNo}");
        PlayOut(runnerNo);
    }

    public void CatchOut(int runnerNo)
    {
        Log.Info($"------CatchOut={runnerNo}");
        PlayOut(runnerNo);
    }

    public void MakeOut() => RunOut(player);

    private void PlayOut(int position)
    {
        outPosition = position;
        playOut.Start();
    }

    private IEnumerator<Wait> PlayOutRounds()
    {
        while (true)
        {
            // Copied before the waits, so a change to outPosition meanwhile does not alter which
            // icon this round looks for.
            var position = outPosition;
            for (var i = 0; i < runners.Count; i++)
            {
                var runner = runners[i];
                if (runner.index != position)
                    continue;

                var icon = runner.mainObject.Transform;
                // A run may still be moving the icon, and its tween would compete with the scaling
                // and the move home.
                icon.SceneObject.StopTweens();
                yield return Wait.Seconds(Quick);
                runner.outIcon.FadeTo(1, Slow);
                yield return Wait.Seconds(Slow);
                icon.ScaleTo(Vector3.Zero, Medium);
                // The shrink takes 0.2 seconds and this wait 0.3, so the icon is gone for about
                // 0.1 before it grows back.
                yield return Wait.Seconds(Slow);
                icon.ScaleTo(Vector3.One, Quick);
                runner.outIcon.FadeTo(0, Slow);
                MoveIcon(runner, Home, Quick);
                Log.Info("resetting Runner //}");
                Retire(runner);
            }

            yield return Wait.RoundEnd;
        }
    }
}
