/*
 * Plays one seeded match with a simulated player and takes a picture a set delay after each camera
 * moment first comes. Take hooks the game's tick, where Moments is read afresh from the state of
 * the match. A moment seen for the first time joins the due list, and shots whose time has come
 * are saved and dropped. The hook must be in place before PlayUntil runs the match.
 */
using Bandbox.Game;
using static Bandbox.Game.CameraController;
using static Bandbox.Game.GameManager;

namespace Bandbox.Lab;

/// <summary>Each camera moment of a real match, and the ball meeting bat and mitt.</summary>
internal sealed class CameraShots : IShotSet
{
    public string Prefix => "camera";

    private static GameManager Match => GameManager.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;

    public void Take(Studio studio)
    {
        var game = studio.NewGame(new() { Seed = 3 }).OpenMatch(GameMode.FullGame, stadium: 3);
        var taken = new HashSet<string>();
        var due = new List<(double Time, string Name)>();
        game.Ticked += () =>
        {
            foreach (var (name, isNow, after) in Moments())
            {
                // The order of the test matters: a name enters the set only once its moment has
                // come, and from then on Add returns false, so each name gives one shot. A contact
                // seen at 12.00 is due at 12.06.
                if (isNow && taken.Add(name))
                    due.Add((Clock.Now + after, name));
            }

            foreach (var shot in due.FindAll(shot => shot.Time <= Clock.Now))
                studio.Save(shot.Name);

            due.RemoveAll(shot => shot.Time <= Clock.Now);
        };
        // Both conditions are needed. "result" is marked as taken when the match finishes, but its
        // picture falls due 2.1 seconds later, and stopping at once would lose it.
        Player.Of(PlayerKind.Casual, game, seed: 3).PlayUntil(() => taken.Contains("result") && due.Count == 0);
    }

    /// <summary>A name, whether the moment has just come, and how long after it the picture is taken.</summary>
    private static IEnumerable<(string Name, bool IsNow, double After)> Moments()
    {
        var (state, view) = (Match.CurrentGameState, CameraController.Instance.CurrentAnimState);
        // The side is part of four of the names, so release, swing, contact and follow can each be
        // taken twice, once for either side.
        var side = Match.IsIamBatting ? "batting" : "pitching";
        yield return ("intro", Match.IsShowIntro, 2.6);
        yield return ("batting", state == gameState.BattingAimControl, 1);
        yield return ("target", state == gameState.BallSpotControl, 0.4);
        yield return ("pitching", BowlerHandler.Instance.animState == BowlerHandler.AnimState.Throw && state == gameState.BowlerBowling, 1);
        yield return ($"{side}-release", Ball.ActivateBowlerBallMovement, 0.05);
        yield return ($"{side}-swing", Ball.ContactTime is not null, 0.31);
        yield return ($"{side}-contact", Ball.ActivateBattingBallMovement, 0.06);
        // The camera is in the same state for a home run, which is kept out here and has its own
        // shot below with a longer wait.
        yield return ($"{side}-follow", view == AnimState.FollowBallFielding && !Match.IsHomeRun, 0.8);
        yield return ("mitt", Ball.IsBallHitMissed && Match.IsIamBowling, 0.25);
        yield return ("pick-up", Ball.ActivateBattingBallMovement && !Ball.BallTrailRenderer.Enabled, 0.08);
        yield return ("throw", view == AnimState.FollowBallThrowInit, 0.15);
        yield return ("throw-taken", Ball.ActivateFieldingBallMovement && !Ball.BallTrailRenderer.Enabled, 0.1);
        yield return ("home-run-ball", view == AnimState.FollowBallFielding && Match.IsHomeRun, 2);
        yield return ("home-run", view == AnimState.HomeRun, 2);
        yield return ("result", Match.IsFinished, 2.1);
    }
}
