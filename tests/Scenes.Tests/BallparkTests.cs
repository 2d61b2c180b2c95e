/*
 * Checks the geometry and pictures that the ballparks are made of. One test casts rays outwards
 * from the plate to find the wall, one builds each stadium by day and by night and weighs its
 * meshes and pictures, and one feeds simple solids to the mesh builder. The first two start a
 * HeadlessGame before calling Ballpark.Build; the last works on the builder alone.
 */
using System.Xml.Linq;
using Bandbox.Game;
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes.Tests;

public sealed class BallparkTests
{
    private static readonly LayerMask Walls = LayerMask.Of(BoundaryLayer);

    [Fact]
    public void TheWallIsClosedAndDeepAndBeyondEveryHitThatStaysIn()
    {
        using var game = new HeadlessGame();
        Ballpark.Build(0, night: false);
        for (var bearing = 0f; bearing < 360; bearing += 0.25f)
        {
            var hit = Assert.NotNull(Rays.Cast(Plate, Heading(bearing), WallDistance + 1, Walls));
            Assert.Equal(BallMovementHandler.BoundaryTag, hit.SceneObject.Tag);
            Assert.True(hit.Distance > (bearing is >= 215 and <= 326 ? 150 : 15), $"The wall is at {hit.Distance} on bearing {bearing}.");

            // Three units past the wall's face the rays start inside it, and such a start counts
            // as a hit, so the pair places the wall's top to within 0.1 of WallHeight.
            var inside = hit.Point + Heading(bearing) * 3;
            Assert.NotNull(Rays.Cast(inside with { Y = WallHeight - 0.1f }, Heading(bearing), 0.1f, Walls));
            Assert.Null(Rays.Cast(inside with { Y = WallHeight + 0.1f }, Heading(bearing), 0.1f, Walls));
        }
    }

    [Fact]
    public void EveryParkKeepsToItsBudgetAndHasWellFormedPictures()
    {
        using var game = new HeadlessGame();
        for (var index = 0; index < GameData.StadiumCount * 2; index++)
        {
            // Index 5, for example, is stadium 2 by night.
            var (stadium, night) = (index / 2, index % 2 == 1);
            var parts = Ballpark.Build(stadium, night).FindBelow<MeshRenderer>().ToArray();
            Assert.InRange(parts.Where(part => part.MinQuality <= 1).Sum(part => part.Mesh.TriangleCount), 1, 9000);
            Assert.DoesNotContain(parts.SelectMany(part => part.Mesh.Vertices), vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));

            var pictures = parts.SelectMany(part => part.Materials).Select(material => material.Picture).OfType<SvgPicture>();
            foreach (var picture in pictures.Distinct().Append(ParkPictures.Card(stadium, night)))
                Assert.DoesNotContain("NaN", XDocument.Parse(picture.Markup()).ToString());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardsEvenWhenMirrored(int mirror)
    {
        // A mirror of -1 reverses the winding of the triangles, so the builder has to turn it
        // back.
        var builder = new MeshBuilder { Transform = Matrix4x4.CreateScale(mirror, 2, 1) };
        builder.Box(default, new(1, 2, 3));
        builder.Sphere(default, new(1, 2, 3));
        builder.Tube(new(-1, -2, 1), new(1, 2, -1), 0.5f, 0.4f);
        var mesh = builder.Build("Solids");
        foreach (var corners in mesh.Slots[0].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The solids are convex and centred on the origin, so a corner's position itself
            // points outwards and can judge both the winding and the normal.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, corner.Position) > 0 && Vector3.Dot(facing, corner.Normal) > 0));
        }
    }
}
