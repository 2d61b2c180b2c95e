/*
 * Ends plays without pitching them: the helpers call the match's own handlers, then run simulated
 * time until the next play can begin.
 */
using Bandbox.Tests.Play;
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

/// <summary>A real match scene, in which the test says how each play ends.</summary>
public abstract class RulesTest : PlayTest
{
    protected static UiController Hud => UiController.Instance;

    protected static bool IsCalled(SceneObject callOut) => callOut.Get<Image>().Alpha > 0;

    protected static int Lit(IEnumerable<SceneObject> dots) => dots.Count(dot => dot.IsShown);

    protected void EndPlay()
    {
        RaiseResetAll();
        // The intro flag is read only after this wait, so that an intro brought on by the reset
        // has time to start.
        Game.Run(1.1);
        Game.RunUntil(() => !Match.IsShowIntro);
    }

    protected void FlyOut()
    {
        Match.SetBatsmanCatchOut();
        EndPlay();
    }

    protected void BaseHit()
    {
        RaiseActionGoForRun();
        Match.CheckNSetScore();
        EndPlay();
    }

    protected void HomeRun()
    {
        Match.HomeRun();
        Game.Run(3.2);
    }
}
