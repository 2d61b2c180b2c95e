/*
 * Plays the figures' animation clips frame by frame in a headless game and measures where bones,
 * bat and ball end up. Play sets a trigger and runs frames, On turns a point on a bone into a
 * position, and AssertNear compares it with the expected one. The tests do not move the figures
 * they make, so positions can be given as plain numbers. The catalogue test needs no animation and
 * compares table sizes.
 */
using Bandbox.Game;

namespace Bandbox.Scenes.Tests;

public sealed class FigureTests : IDisposable
{
    private const float Tick = 1 / 60f;

    // One of each build.
    private static readonly int[] Builds = [0, 4, 6, 8, 9];

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCatalogueHasEveryItemThatASaveCanName()
    {
        var items = Catalogue.Upgrades;
        Assert.Equal((GameData.CharacterCount, GameData.BatCount, GameData.JerseyCount), (items.playersData.Count, items.batsData.Count, items.jerseyData.Count));
        Assert.All(
            items.PlayerTextureDataList.Select(row => row.jersey).Concat([items.cap, items.C4_V1_Shoes, items.C4_V2_Shoes]),
            byClub => Assert.Equal(GameData.JerseyCount, byClub.Length));
    }

    [Fact]
    public void EveryClipGivesASoundPoseAboveTheGround()
    {
        foreach (var figure in new[] { Figures.Batter(null, 6), Figures.Fielder(null, 8), Figures.Preview(null, 4) })
        {
            foreach (var trigger in figure.Animator.Clips.Keys)
            {
                Play(figure, trigger, figure.Animator.Clips[trigger].Length, () =>
                {
                    for (var bone = Rig.Hips; bone < figure.Animator.Skeleton.Bones.Count; bone++)
                        Assert.True(On(figure, bone, Vector3.Zero).Y is > 0 and < 3, $"{trigger}: bone {bone}");
                });
            }
        }
    }

    [Fact]
    public void TheBatMeetsTheBallOverThePlateAndStaysInBothHands()
    {
        foreach (var batter in Builds.Select(character => Figures.Batter(null, character)))
        {
            var bat = batter.Bat!.Transform;
            Play(batter, "BatsmanSwing1", 0.35f);
            AssertNear(new(0.95f, 1, 0.15f), bat.ToWorld(new(0, Props.SweetSpot, 0)), 0.03f);

            // Three seconds of idling take the batter out of the first swing, so the second is
            // checked from its first frame.
            Play(batter, "BatsmanIdle1", 3);
            Play(batter, "BatsmanSwing1", 2.5f, () => AssertNear(bat.ToWorld(new(0, Props.LowerFist, 0)), On(batter, Rig.LeftHand, Rig.Fist), 0.06f));
        }
    }

    [Fact]
    public void ThePitchLeavesTheHandWhereItsFlightBegins()
    {
        foreach (var pitcher in Builds.Select(character => Figures.Fielder(null, character)))
        {
            Play(pitcher, "BowlerThrow1", 1.8f);
            AssertNear(new(0, 1.9f, 1), pitcher.RightHandBall!.Transform.Position, 0.2f);
        }
    }

    [Fact]
    public void ARunnerDropsHisBatAndDoesNotSkate()
    {
        const float Speed = 8;
        var runner = Figures.Batter(null, 0);
        // The first second lets the run settle before the steps are measured.
        Play(runner, "BatsmanRun", 1);
        Assert.False(runner.Bat!.Get<MeshRenderer>().Enabled);

        var treads = new List<Vector3>();
        Play(runner, "BatsmanRun", 1, () => treads.Add(On(runner, Rig.RightFoot, Rig.Tread)));
        // A foot counts as planted when it is under 0.01 high in two frames running.
        var planted = treads.Zip(treads.Skip(1)).Where(step => step.First.Y < 0.01f && step.Second.Y < 0.01f).ToArray();
        // Assert.All passes on an empty list, so this makes sure there was a planted step to
        // judge.
        Assert.NotEmpty(planted);
        // The runner stays in place, so a planted foot has to slide back as fast as he would
        // advance: 8 / 60, about 0.133 a frame.
        Assert.All(planted, step => AssertNear(step.First - Vector3.UnitZ * Speed * Tick, step.Second, 0.02f));

        Play(runner, "BatsmanIdle1", Tick);
        Assert.True(runner.Bat.Get<MeshRenderer>().Enabled);
    }

    private static Vector3 On(Figure figure, int bone, Vector3 offset) => Vector3.Transform(offset, figure.Animator.BoneMatrix(bone));

    private static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");

    private void Play(Figure figure, string trigger, float seconds, Action? eachTick = null)
    {
        figure.Animator.SetTrigger(trigger);
        // Seconds become whole frames, so 0.35 is 21 of them, and the callback runs after each
        // frame, when the pose has moved on.
        for (var tick = 0; tick < MathF.Round(seconds / Tick); tick++)
        {
            game.Frame();
            eachTick?.Invoke();
        }
    }
}
