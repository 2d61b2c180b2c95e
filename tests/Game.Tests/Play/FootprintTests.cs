using Bandbox.Game;

namespace Bandbox.Tests.Play;

/// <summary>Where the figures stand once the running is over: each keeps to his own patch of ground, and in sight.</summary>
public sealed class FootprintTests : PlayTest
{
    // Beyond the joints: the hands, and the body round the bones.
    private const float FleshBeyondJoints = 0.2f;

    // Long enough for the view of a throw's end to have come near its place.
    private const float SettledViewSeconds = 1.5f;

    [Fact]
    public void ARunnerHeldOnABaseAndItsCovererStandApartAndBothShowInTheThrowsView()
    {
        Start();
        for (var hits = 1; hits <= 3; hits++)
        {
            Hit(bearing: 255, distance: 140, height: 5, speed: 40);
            var isOver = false;
            GameManager.ResetAll += () => isOver = true;
            var (overlaps, hidden, watched) = (new HashSet<string>(), new HashSet<string>(), 0);
            Game.RunUntil(() =>
            {
                var runners = Side.BatsmanData.Where(batter => batter is { IsInPlay: true, PlayPosition: > 0 }).Select(batter => batter.CurrentBattingHandler).ToList();
                if (runners.TrueForAll(runner => runner.animState != GameManager.BattingAnimState.Run))
                {
                    overlaps.UnionWith(Overlaps());
                    if (IsThrowsViewSettled && RunnerOnTheThrowsBase() is { } runner)
                    {
                        watched++;
                        if (Covers(Team.TargetFielderThrowPointCamView!.SceneObject, runner.SceneObject))
                            hidden.Add(runner.SceneObject.Name);
                    }
                }

                return isOver;
            });
            Game.Run(1.1);
            overlaps.UnionWith(Overlaps());

            Assert.Equal(hits, Positions.Length - 1);
            Assert.Empty(overlaps);
            Assert.Empty(hidden);
            Assert.NotEqual(0, watched);
        }
    }

    private static bool IsThrowsViewSettled =>
        CameraController.Instance is { CurrentAnimState: CameraController.AnimState.FollowBallThrowEnd, ElapsedTime: > SettledViewSeconds };

    private static BattingHandler? RunnerOnTheThrowsBase()
    {
        var point = new[] { Team.RightRunOutPoint, Team.CenterRunOutPoint, Team.LeftRunoutPoint }.Single(point => point.ThrowEndCameraViewPoint == Team.ThrowEndCameraViewPoint);
        return Side.BatsmanData.FirstOrDefault(batter => batter.IsInPlay && batter.PlayPosition == point.RunPointPlayPosition)?.CurrentBattingHandler;
    }

    private static IEnumerable<(string Name, Vector3 Centre, float Reach)> Figures() =>
        Side.BatsmanData.Select(batter => (batter.CurrentBattingHandler.SceneObject, batter.CurrentBattingHandler.BatsmanAnimator))
            .Concat(Team.Fielders.Select(fielder => (fielder.SceneObject, fielder.FielderAnimator)))
            .Where(figure => figure.SceneObject.IsShown)
            .Select(figure => (figure.SceneObject.Name, Ground(figure.SceneObject.Transform.Position), Reach(Joints(figure.SceneObject), figure.SceneObject.Transform.Position)));

    /// <summary>Pairs of figures on the field whose reach, seen from above, meets.</summary>
    private static IEnumerable<string> Overlaps()
    {
        var figures = Figures().ToList();
        for (var i = 0; i < figures.Count; i++)
        {
            for (var j = i + 1; j < figures.Count; j++)
            {
                if (Vector3.Distance(figures[i].Centre, figures[j].Centre) < figures[i].Reach + figures[j].Reach)
                    yield return $"{figures[i].Name} and {figures[j].Name}";
            }
        }
    }

    /// <summary>Whether, in the match camera's picture, the one stands over the middle of the other.</summary>
    private static bool Covers(SceneObject near, SceneObject far)
    {
        var (cover, (min, max)) = (Outline(near), Outline(far));
        var middle = (min + max) / 2;
        return middle.X > cover.Min.X && middle.X < cover.Max.X && middle.Y > cover.Min.Y && middle.Y < cover.Max.Y;
    }

    /// <summary>The box round a figure in the picture, his flesh included.</summary>
    private static (Vector2 Min, Vector2 Max) Outline(SceneObject figure)
    {
        var camera = GameManager.Instance.mainCamera;
        var (right, up) = (camera.Transform.Right * FleshBeyondJoints, camera.Transform.Up * FleshBeyondJoints);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var joint in Joints(figure))
        {
            foreach (var point in new[] { joint - right, joint + right, joint + up })
            {
                var seen = camera.ToScreen(point) ?? throw new InvalidOperationException($"{figure.Name} is behind the camera.");
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        return (min, max);
    }

    /// <summary>Where his joints are in the world, as posed now.</summary>
    private static IEnumerable<Vector3> Joints(SceneObject figure)
    {
        var skin = figure.Find<SkeletonAnimator>() ?? throw new InvalidOperationException($"{figure.Name} has no skeleton.");
        for (var bone = 0; bone < skin.Skeleton.Bones.Count; bone++)
            yield return skin.SceneObject.Transform.ToWorld(Vector3.Transform(Vector3.Zero, skin.BoneMatrix(bone)));
    }

    /// <summary>How far from where he stands any of his joints is, seen from above, his flesh included.</summary>
    private static float Reach(IEnumerable<Vector3> joints, Vector3 stand) =>
        joints.Max(joint => Vector3.Distance(Ground(stand), Ground(joint))) + FleshBeyondJoints;

    private static Vector3 Ground(Vector3 point) => point with { Y = 0 };
}
