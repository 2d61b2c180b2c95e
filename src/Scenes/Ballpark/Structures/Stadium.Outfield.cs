/*
 * Builds the outfield wall, foul poles and light towers, and offers the pieces a park may add.
 * BuildOutfield raises the wall and its coping, hands the stadium to Park.BuildOutfield, which can
 * call the public methods here, and finishes with poles and towers. Things along the wall are
 * placed by section through Perimeter, things further off by distance and bearing through Facing.
 */
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

internal sealed partial class Stadium
{
    private const float TowerDistance = 186;
    private const float TowerHeight = 44;
    private const float PoleHeight = 26;

    private static readonly Color Yellow = Color.Hex(0xffd23c);
    private static readonly float[] TowerBearings = [CentreBearing - 49, CentreBearing - 29, CentreBearing + 29, CentreBearing + 49];

    /// <summary>Sponsors' boards on every other section of the outfield wall.</summary>
    public void WallBoards(Range run)
    {
        // Halving the even section numbers gives boards in unbroken order: sections 4, 6 and 8 ask
        // for 2, 3 and 4.
        foreach (var section in Perimeter.Sections(run).Where(section => section % 2 == 0))
            mesh.Within(Perimeter.Space(section), () => Board(section / 2, new(0, 0.6f, -0.12f), 10.6f));
    }

    /// <summary>Carries the outfield wall on up, with boards and a few rows of seats on top.</summary>
    public void TallWall(Range run, float height)
    {
        // A little proud of the ordinary wall, to hide its coping.
        Use(Surface.OutfieldWall);
        // The wall stops 0.35 short of the top, where the coping's front face begins.
        Band(run, new(-0.2f, 0), new(-0.2f, height - 0.35f), upperShade: 1.2f);
        Coping(run, height, 0.35f, Yellow);
        Bleachers(run, height + 3.5f, foot: height);
        foreach (var section in Perimeter.Sections(run).Where(section => section % 2 == 1))
            mesh.Within(Perimeter.Space(section), () => Board(section, new(0, height - 5, -0.35f), 12));
    }

    /// <summary>A dark bank of hedges in centre field, for the ball to show against.</summary>
    public void Hedges(Range run)
    {
        // Seeded by the start of the run, so the same hedge grows each time it is built.
        var chance = new Chance(run.Start.Value);
        foreach (var section in Perimeter.Sections(run))
        {
            for (var bush = -1; bush <= 1; bush++)
            {
                Paint(Color.Hex(0x2c7a3c).Shaded(chance.Real(0.7f, 1.05f)));
                // Bushes stand 4.6 apart with a radius of 3.6, so neighbours overlap and close up.
                var (centre, radii) = (new Vector3(bush * 4.6f, 3.4f, chance.Real(4.5f, 6)), new Vector3(3.6f, chance.Real(3, 4.6f), 3.2f));
                mesh.Within(Perimeter.Space(section), () => mesh.Sphere(centre, radii, 8, 5));
            }
        }
    }

    public void ScoreBoard(float bearing, float foot, float distance = 180) => Facing(distance, bearing, () =>
    {
        const float Width = 36, Height = 18;
        Paint(Park.Steel);
        mesh.Box(new(0, foot + Height / 2, 1.2f), new(Width + 1.6f, Height + 1.6f, 2));
        foreach (var leg in new[] { -13, 0, 13 })
            mesh.Box(new(leg, foot / 2, 1.4f), new(1.4f, foot, 1.4f));
        for (var flag = -2; flag <= 2; flag++)
            Pennant(new(flag * 8, foot + Height, 1), 6.5f - Math.Abs(flag) * 0.8f, flag);

        // Pennant leaves its own colour behind, so the surface must be chosen after the flags.
        Use(Surface.ScoreBoard);
        Panel(new(0, foot, -0.1f), Width, Height);
    });

    /// <summary>The park's kind of tree, scattered along an arc. Plant the furthest first.</summary>
    public void Trees(float distance, float fromBearing, float toBearing, int count, float height)
    {
        var chance = new Chance((long)(distance * fromBearing));
        for (var tree = 0; tree < count; tree++)
        {
            var (tall, isFlipped) = (height * chance.Real(0.75f, 1.15f), chance.Whole(0, 2) == 1);
            Use(Surface.Plant, Color.White.Shaded(chance.Real(0.8f, 1)));
            // Each tree has its own share of the arc and keeps off the edges of it, so neighbours
            // can't land on the same spot. With a count of 4, tree 1 falls between 0.29 and 0.46
            // of the way.
            Facing(distance, float.Lerp(fromBearing, toBearing, (tree + chance.Real(0.15f, 0.85f)) / count), () =>
                Panel(-Vector3.UnitY, tall * Park.Plant.Size.X / Park.Plant.Size.Y, tall, new(isFlipped ? 1 : 0, 0), new(isFlipped ? 0 : 1, 1)));
        }
    }

    private void BuildOutfield()
    {
        Use(Surface.OutfieldWall);
        // The tile width follows from the height, so that the wall picture keeps its proportions.
        Band(Perimeter.Outfield, default, new(0, WallHeight), WallHeight * WallArt.Aspect);
        Coping(Perimeter.Outfield, WallHeight, 0.25f, Yellow);
        Park.BuildOutfield(this);
        FoulPole(FirstBaseBearing, inwards: -1);
        FoulPole(ThirdBaseBearing, inwards: 1);
        foreach (var bearing in TowerBearings)
            Facing(TowerDistance, bearing, () => LampMast(0, 0, TowerHeight));
    }

    private void FoulPole(float bearing, int inwards) => Facing(WallDistance, bearing, () =>
    {
        Paint(Yellow);
        mesh.Tube(default, new(0, PoleHeight, 0), 0.4f, 0.28f);
        mesh.Sphere(new(0, PoleHeight, 0), new(0.6f), 6, 4);
        // The upright strip and the rungs both end at 24, two below the top of the pole; the sign
        // of inwards picks their side.
        Panel(new(inwards * 1.5f, 8, 0), 0.16f, PoleHeight - 10);
        for (var rung = 8f; rung <= PoleHeight - 2; rung += 1)
            Panel(new(inwards * 0.75f, rung, 0), 1.5f, 0.2f);
    });
}
