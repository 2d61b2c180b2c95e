/*
 * Plays a full-force, well-timed swing with runners on base and watches every tick of the home run
 * that follows. PlayHomeRun does the swinging and the waiting, and each test passes it an action
 * that records what it sees: bases passed, scorers outside the picture, or call-outs showing. The
 * assertions come after the play, on those records. Runners must be put on base before PlayHomeRun
 * is called, since it pitches at once.
 */
using Bandbox.Game;

namespace Bandbox.Tests.Play;

/// <summary>A runner on first, then a full swing at the perfect moment: both come home, and the board says so.</summary>
public sealed class HomeRunTests : PlayTest
{
    /// <summary>
    /// How near a base point a scorer must come to count as having passed it.
    /// </summary>
    private const float OnBase = 0.5f;
    private const float FigureHeight = 1.9f;

    // The home-run view looks at the batter alone; the camera may take this long to bring a runner ahead of him in.
    private const double OpeningPanSeconds = 1;

    private static UiController Hud => UiController.Instance;

    [Fact]
    public void TheScorersTrotRoundToHomeAndLeaveTheFieldThereBeforeTheNextPitch()
    {
        StartWithARunnerOnFirst();
        var (runner, batter) = (Side.BatsmanData[0].CurrentBattingHandler, Side.BatsmanData[1].CurrentBattingHandler);
        var (rounds, leftAt) = (new Dictionary<BattingHandler, List<int>> { [runner] = [], [batter] = [] }, new Dictionary<BattingHandler, Vector3>());
        PlayHomeRun(() =>
        {
            foreach (var (scorer, passed) in rounds)
            {
                if (!scorer.SceneObject.IsShown)
                {
                    // Keeps only the first place seen after he vanishes, so moving the hidden
                    // figure later changes nothing.
                    leftAt.TryAdd(scorer, scorer.Transform.Position);
                    continue;
                }

                // The index is -1 between bases, and a base is noted only when it differs from the
                // last one. Ticks reading 1, 1, -1, 2, 2 are recorded as 1, 2.
                var at = Array.FindIndex(Match.RunnerTargetPoints, point => Vector3.Distance(point.Position, scorer.Transform.Position) < OnBase);
                if (at >= 0 && (passed.Count == 0 || passed[^1] != at))
                    passed.Add(at);
            }
        });

        // The batter starts in his box, beside the plate.
        Assert.All(rounds.Values, passed => Assert.Equal([1, 2, 3, 0], passed));
        Assert.All(leftAt.Values, place => Assert.Equal(0, Vector3.Distance(Match.RunnerTargetPoints[0].Position, place), 0.5f));
        Assert.Equal(2, leftAt.Count);

        Game.RunToNextPitch();
        Assert.Equal(2, Side.totalScore);
        Assert.Equal([0], Positions);
        Assert.Single(Side.BatsmanData, slot => slot.CurrentBattingHandler.SceneObject.IsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void OnceTheCameraHasPannedToTheTrotEveryScorerStaysInThePictureFromHeadToFoot(int runners)
    {
        Start();
        for (var single = 0; single < runners; single++)
            Single();
        // The runners on base and the batter now at the plate.
        Assert.Equal(runners + 1, Side.totalPlayersInPlay);
        var camera = Match.mainCamera;
        var (trotSince, outOfPicture) = (double.NaN, new List<string>());
        PlayHomeRun(() =>
        {
            foreach (var scorer in Side.BatsmanData.Select(slot => slot.CurrentBattingHandler).Where(scorer => scorer.IsTrotting))
            {
                // The first trotting scorer starts the clock for all of them, so one who sets off
                // later gets no fresh second of grace.
                trotSince = double.IsNaN(trotSince) ? Clock.Now : trotSince;
                if (Clock.Now - trotSince < OpeningPanSeconds)
                    continue;

                foreach (var point in new[] { scorer.Transform.Position, scorer.Transform.Position + Vector3.UnitY * FigureHeight })
                {
                    // A point the camera cannot place on the screen counts as out of the picture,
                    // just like one beyond its edges.
                    if (camera.ToScreen(point) is not { } seen || seen.X < 0 || seen.Y < 0 || seen.X > Display.Size.X || seen.Y > Display.Size.Y)
                        outOfPicture.Add($"{scorer.SceneObject.Name} at {scorer.Transform.Position}, {Clock.Now - trotSince:0.00} s into the trot");
                }
            }
        });

        // Without a trot the list of faults would be empty too, so this makes sure there was
        // something to watch.
        Assert.False(double.IsNaN(trotSince));
        Assert.Empty(outOfPicture);
    }

    [Fact]
    public void TheCallOutsOfAHomeRunComeOneAtATime()
    {
        StartWithARunnerOnFirst();
        SceneObject[] callOuts =
        [
            Hud.message.HomeRun, Hud.message.Run, Hud.message.GoodShot, Hud.message.OkShot, Hud.message.PreFectShot,
            Hud.message.Single, Hud.message.Out, Hud.message.Strike_MyBating,
        ];
        var (mostAtOnce, seen) = (0, new HashSet<SceneObject>());
        PlayHomeRun(() =>
        {
            // A call-out counts as showing from the faintest alpha, so two that cross-fade are
            // caught; to count as seen, it must reach full alpha.
            var shown = callOuts.Where(callOut => callOut.Get<Image>().Alpha > 0).ToList();
            seen.UnionWith(shown.Where(callOut => callOut.Get<Image>().Alpha == 1));
            mostAtOnce = Math.Max(mostAtOnce, shown.Count);
        });

        // Exactly one, so it fails both when two overlap and when none appears.
        Assert.Equal(1, mostAtOnce);
        Assert.Contains(Hud.message.HomeRun, seen);
        Assert.Contains(Hud.message.Run, seen);
    }

    private void StartWithARunnerOnFirst()
    {
        Start();
        Single();
    }

    /// <summary>Watches every tick from the swing to the end of the play.</summary>
    private void PlayHomeRun(Action eachTick)
    {
        Ball.UseGivenTestValues = false;
        Aim(force: 1);
        Pitch();
        Swing();
        var isOver = false;
        GameManager.ResetAll += () => isOver = true;
        // The action runs before the end is reported, so the tick on which the play ends is
        // watched as well.
        Game.RunUntil(() =>
        {
            eachTick();
            return isOver;
        }, limitSeconds: 40);
        // A swing that fell short would make the callers' records meaningless, so it fails here.
        Assert.True(Match.IsHomeRun);
    }
}
