using Bandbox.Game;

namespace Bandbox.Tests.Play;

/// <summary>Where the figures stand once the running is over: each keeps to his own patch of ground.</summary>
public sealed class FootprintTests : PlayTest
{
    // Beyond the joints: the hands, and the body round the bones.
    private const float FleshBeyondJoints = 0.2f;

    [Fact]
    public void ARunnerHeldOnABaseAndItsCovererStandApart()
    {
        Start();
        for (var hits = 1; hits <= 3; hits++)
        {
            Hit(bearing: 255, distance: 140, height: 5, speed: 40);
            var isOver = false;
            GameManager.ResetAll += () => isOver = true;
            var overlaps = new HashSet<string>();
            Game.RunUntil(() =>
            {
                if (AtRest(Side.BatsmanData.Where(batter => batter.IsInPlay).Select(batter => batter.CurrentBattingHandler)))
                    overlaps.UnionWith(Overlaps());
                return isOver;
            });
            Game.Run(1.1);
            overlaps.UnionWith(Overlaps());

            Assert.Equal(hits, Positions.Length - 1);
            Assert.Empty(overlaps);
        }
    }

    private static bool AtRest(IEnumerable<BattingHandler> runners) => runners.All(runner => runner.animState != GameManager.BattingAnimState.Run);

    /// <summary>Pairs of figures on the field whose reach, seen from above, meets.</summary>
    private static IEnumerable<string> Overlaps()
    {
        var figures = Side.BatsmanData.Select(batter => (batter.CurrentBattingHandler.SceneObject, batter.CurrentBattingHandler.BatsmanAnimator))
            .Concat(Team.Fielders.Select(fielder => (fielder.SceneObject, fielder.FielderAnimator)))
            .Where(figure => figure.SceneObject.IsShown)
            .Select(figure => (figure.SceneObject.Name, Centre: Ground(figure.SceneObject.Transform.Position), Reach: Reach(figure.SceneObject, (SkeletonAnimator)figure.Item2)))
            .ToList();
        for (var i = 0; i < figures.Count; i++)
        {
            for (var j = i + 1; j < figures.Count; j++)
            {
                if (Vector3.Distance(figures[i].Centre, figures[j].Centre) < figures[i].Reach + figures[j].Reach)
                    yield return $"{figures[i].Name} and {figures[j].Name}";
            }
        }
    }

    /// <summary>How far from where he stands any of his joints is, seen from above.</summary>
    private static float Reach(SceneObject figure, SkeletonAnimator skin)
    {
        var (centre, farthest) = (Ground(figure.Transform.Position), 0f);
        for (var bone = 0; bone < skin.Skeleton.Bones.Count; bone++)
        {
            var joint = skin.SceneObject.Transform.ToWorld(Vector3.Transform(Vector3.Zero, skin.BoneMatrix(bone)));
            farthest = Math.Max(farthest, Vector3.Distance(centre, Ground(joint)));
        }

        return farthest + FleshBeyondJoints;
    }

    private static Vector3 Ground(Vector3 point) => point with { Y = 0 };
}
