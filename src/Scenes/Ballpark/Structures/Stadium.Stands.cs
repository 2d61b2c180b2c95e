/*
 * Raises the roofed grandstand round foul ground and the open stands that parks can set behind the
 * outfield wall. A stand is a cross-section of Vector2 points, x for depth and y for height, and
 * Band sweeps a line between two of them along a run of sections. BuildGrandstand does the wall,
 * then Decks, then boards, dugouts, net frame and roof lamps. Seats, Trim, Coping and CloseEnds
 * set their own paint, so a caller has to paint again before its next band.
 */
namespace Bandbox.Scenes;

// Cross-sections here are metres behind the wall and above the field.
internal sealed partial class Stadium
{
    private const float LowWallHeight = 1.6f;
    private const float AisleWidth = 0.7f;
    private const float CrowdTileWidth = 12;
    private const float CrowdTileHeight = 5.4f;

    // Spectators across the outfield are drawn larger than life, or they would be only noise.
    private const float FarCrowdScale = 1.7f;

    private static readonly Vector2 RoofEdge = new(18, 32);
    private static readonly Vector2 Balcony = new(13, 16.2f);

    /// <summary>One open tier behind the outfield wall.</summary>
    public void Bleachers(Range run, float height, float foot = FieldLayout.WallHeight)
    {
        // Depth grows 1.5 for each unit of height, so a stand rising 4 ends 7 behind the wall.
        // CrownedBleachers repeats this sum and must change with it.
        var back = new Vector2(1 + (height - foot) * 1.5f, height);
        Seats(run, new(1, foot - 0.3f), back, FarCrowdScale, upperShade: 0.95f);
        Paint(Park.Steel);
        Band(run, back, back + new Vector2(0, 0.9f));
        CloseEnds(run, new(0.5f, 0), new(0.5f, foot), back + new Vector2(0, 0.9f), back with { Y = 0 });
    }

    /// <summary>Bleachers with the park's trim standing along their back.</summary>
    public void CrownedBleachers(Range run, float height, float trimHeight)
    {
        Bleachers(run, height);
        // The trim starts 0.7 above the last seats, below the 0.9 top of the back rail, so no gap
        // shows between them.
        var back = new Vector2(1 + (height - FieldLayout.WallHeight) * 1.5f, height + 0.7f);
        Paint(Park.Steel.Shaded(0.6f));
        Band(run, back + new Vector2(0.4f, 0), back + new Vector2(0.4f, trimHeight * 0.62f), upperShade: 0.6f);
        Trim(run, back, trimHeight);
    }

    /// <summary>Two tiers with a row of suites between them and a roof above.</summary>
    public void Decks(Range run, float foot, float crowdScale = FarCrowdScale)
    {
        // The lower tier ends at depth 16 and the balcony starts at 13, so the upper tier
        // overhangs it by 3. Soffit and eaves take their depth from Balcony and back, which keeps
        // the corners joined if those move.
        var (concourse, back) = (new Vector2(16, 11.5f), new Vector2(27, 26));
        var (soffit, eaves) = (Balcony with { Y = 14.4f }, back with { Y = 30.5f });
        Seats(run, new(0.5f, foot - 0.05f), concourse, crowdScale, upperShade: 0.8f);
        Seats(run, Balcony - new Vector2(-0.3f, 0.2f), back, crowdScale, upperShade: 0.66f);
        Use(Surface.Suites);
        Band(run, concourse, concourse with { Y = soffit.Y }, 7);
        Paint(Park.Steel.Shaded(0.7f));
        Band(run, concourse with { Y = soffit.Y }, soffit);
        Band(run, back, eaves, upperShade: 0.75f);
        Paint(Park.Steel.Shaded(0.8f));
        Band(run, eaves, RoofEdge, upperShade: 1.3f);
        Paint(Park.Wall);
        Band(run, soffit, Balcony, upperShade: 1.25f);
        Paint(Concrete);
        Band(run, Balcony, Balcony + new Vector2(0, 0.3f));
        Trim(run, RoofEdge - new Vector2(0, 3.6f), 4.2f);

        foreach (var section in Perimeter.Sections(run))
        {
            Paint(Park.Steel);
            // At depth 22 the upper seats are about 22.3 high and the roof 31.3, so the column
            // reaches both.
            mesh.Tube(Perimeter.Point(section, new(22, 22)), Perimeter.Point(section, new(22, 31.4f)), 0.3f, 0.3f, 3);
            mesh.Within(Perimeter.Space(section), () => Board(section * 3, new(0, soffit.Y + 0.12f, Balcony.X - 0.15f), 6.2f));
        }

        CloseEnds(run, back with { Y = 0 }, new(0.5f, 0), new(0.5f, foot), concourse, Balcony, back);
    }

    private void BuildGrandstand()
    {
        var run = Perimeter.FoulGround;
        Use(Surface.LowWall);
        Band(run, default, new(0, LowWallHeight), LowWallHeight * WallArt.Aspect);
        Coping(run, LowWallHeight, 0.14f, Park.Accent);
        Decks(run, LowWallHeight, crowdScale: 1);

        foreach (var section in Perimeter.Sections(run))
        {
            mesh.Within(Perimeter.Space(section), () =>
            {
                // The distance from the backstop is the same to left and right, so case 3 gives
                // two dugouts.
                switch (Math.Abs(section - Perimeter.BackstopSection))
                {
                    case 0:
                        // The middle stays bare: the strike zone is seen against it.
                        Board(0, new(-3.1f, 0.38f, -0.04f), 3.4f);
                        Board(3, new(4.3f, 0.38f, -0.04f), 3.4f);
                        break;
                    case 3:
                        Dugout();
                        break;
                    default:
                        Board(section, new(0, 0.25f, -0.08f), 4.6f);
                        break;
                }
            });
        }

        BackstopFrame();
        foreach (var (section, mast) in RoofLamps())
            mesh.Within(Perimeter.Space(section), () => LampMast(mast, RoofEdge.Y - 1, 42));
    }

    /// <summary>
    /// Six masts in pairs either side of the backstop, set 3 behind the roof's front edge, at depth
    /// 21.
    /// </summary>
    private static IEnumerable<(int Section, float Setback)> RoofLamps() =>
        new[] { -10, -6, -2, 2, 6, 10 }.Select(offset => (Perimeter.BackstopSection + offset, RoofEdge.X + 3));

    private void Seats(Range run, Vector2 front, Vector2 back, float crowdScale, float upperShade)
    {
        Use(Surface.Crowd);
        Band(run, front, back, CrowdTileWidth * crowdScale, upperShade, CrowdTileHeight * crowdScale);

        // An aisle at each post hides the join between two sections of crowd.
        Paint(Color.Lerp(Concrete, Park.Steel, setting.IsNight ? 0.6f : 0.4f));
        // Raised a little, or the aisle would lie in the same plane as the crowd.
        var lift = new Vector2(0, 0.25f);
        // The first post is the end of the run, where there is no join to hide, so it is skipped.
        foreach (var post in Perimeter.Sections(run).Skip(1))
        {
            var (low, high) = (Perimeter.Point(post, front + lift), Perimeter.Point(post, back + lift));
            // Adding the directions of the two sections gives the line halfway between them, so
            // the aisle sits evenly across the corner.
            var half = (Perimeter.Along(post - 1) + Perimeter.Along(post)).Normalized() * AisleWidth * crowdScale / 2;
            var shaded = mesh.Color.Shaded(upperShade);
            mesh.Quad(new(high - half, Color: shaded), new(high + half, Color: shaded), low + half, low - half);
        }
    }

    private void Trim(Range run, Vector2 foot, float height)
    {
        Use(Surface.Trim, setting.IsNight ? new(0.86f, 0.8f, 0.74f) : Color.White);
        // Trim pictures are twice as wide as high, so a tile of double the height keeps their
        // shape.
        Band(run, foot, foot + new Vector2(0, height), height * 2);
    }

    private void Coping(Range run, float height, float thickness, Color color)
    {
        Paint(color);
        Band(run, new(-0.08f, height - thickness), new(-0.08f, height));
        // The top runs back to 1, where the seats of Bleachers begin.
        Band(run, new(-0.08f, height), new(1, height));
    }

    /// <summary>Walls off both ends of a stand; each can be seen from either side.</summary>
    private void CloseEnds(Range run, params Vector2[] outline)
    {
        Paint(Color.Lerp(Park.Steel, Concrete, 0.35f));
        foreach (var post in new[] { run.Start.Value, run.End.Value })
        {
            var corners = Array.ConvertAll(outline, offset => new MeshPoint(Perimeter.Point(post, offset)));
            mesh.Polygon(corners);
            // Keeps the first corner and turns the rest round: A B C D becomes A D C B, the same
            // outline facing the other way.
            corners.AsSpan(1).Reverse();
            mesh.Polygon(corners);
        }
    }

    private void Dugout()
    {
        const float Width = 12, Height = 2.5f, Depth = 2.2f;
        Paint(Park.Wall.Shaded(0.3f));
        Panel(new(0, 0, -0.2f), Width, Height);
        Use(Surface.Bench);
        Panel(new(-0.6f, 0, -0.3f), Width - 2.4f, 2.4f);
        Paint(Color.Hex(0xf2762e));
        mesh.Tube(new(5.2f, 0.4f, -0.8f), new(5.2f, 1.2f, -0.8f), 0.3f, 0.32f);
        Paint(Park.Accent);
        mesh.Box(new(0, Height + 0.2f, -Depth / 2), new(Width + 0.7f, 0.4f, Depth + 0.5f));
        Paint(Park.Wall);
        // The front wall is 9 wide, which leaves 1.5 open at each side of the dugout; the outer
        // posts at 4.5 stand at its ends.
        mesh.Box(new(0, 0.3f, -Depth), new(Width - 3, 0.6f, 0.16f));
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Box(new(side * Width / 2, Height / 2, -Depth / 2), new(0.3f, Height, Depth));
            mesh.Tube(new(side * 1.5f, 0, -Depth), new(side * 1.5f, Height, -Depth), 0.08f, 0.08f, 4);
            mesh.Tube(new(side * 4.5f, 0, -Depth), new(side * 4.5f, Height, -Depth), 0.08f, 0.08f, 4);
        }
    }
}
