/*
 * Adds the slender fittings to the shared mesh: lamp masts, flags, rails, the backstop net with
 * its frame, and beams of light at night. Use and Paint choose the look of the shapes that follow,
 * so they must come before the shapes they are meant for. LampMast, Halo and Pennant work in the
 * local space their caller has set up with Within or Facing, where negative z points towards the
 * field.
 */
namespace Bandbox.Scenes;

internal sealed partial class Stadium
{
    private const float NetHeight = 8;
    private const float BankWidth = 12;
    private const float BankHeight = 6;

    private static readonly Color LampLight = Color.Hex(0xcfe0ff);
    /// <summary>
    /// The end is exclusive, so this is the backstop section and one neighbour on each side.
    /// </summary>
    private static readonly Range Backstop = (Perimeter.BackstopSection - 1)..(Perimeter.BackstopSection + 2);

    /// <summary>A braced mast with a bank of lamps whose lower edge is at the given height.</summary>
    private void LampMast(float z, float foot, float height)
    {
        const float Bay = 5.5f;
        Paint(Color.Lerp(Park.Steel, Concrete, 0.5f));
        // The legs spread going down: 1.1 from the middle at the top, and 2.2 at a point 44 lower.
        Vector3 Leg(int side, float y) => new(side * (1.1f + (height - y) * 0.025f), y, z + 0.6f);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Tube(Leg(side, foot), Leg(side, height), 0.42f, 0.32f, 4);
            // Braces go down from the lamps in whole bays, and a bay that would reach the foot is
            // left out. A mast from 0 to 44 gets seven, one from 31 to 42 gets one.
            for (var y = height; y - Bay > foot; y -= Bay)
                mesh.Tube(Leg(side, y), Leg(-side, y - Bay), 0.16f, 0.16f, 3);
        }

        var centre = new Vector3(0, height + BankHeight / 2, z);
        mesh.Box(centre + Vector3.UnitZ * 0.8f, new(BankWidth + 0.6f, BankHeight + 0.6f, 1));
        Use(Surface.Lamps);
        Panel(new(0, height, z), BankWidth, BankHeight);
        if (setting.IsNight)
            Halo(centre - Vector3.UnitZ);
    }

    private void Halo(Vector3 centre)
    {
        const int Sides = 14;
        (float Radius, float Strength)[] rings = [(0, 0.75f), (6.5f, 0.42f), (11, 0.14f), (20, 0)];
        Use(Surface.Glow);
        // The first ring has radius 0, so its 14 points meet in the centre and the rings make a
        // full disc that fades to nothing at 20.
        mesh.Loft(
            [.. rings.Select(ring => Enumerable.Range(0, Sides).Select(side => new MeshPoint(
                centre + new Vector3(float.CosPi(2f * side / Sides) * 1.15f, float.SinPi(2f * side / Sides) * 0.85f, 0) * ring.Radius,
                Color: LampLight.WithAlpha(ring.Strength))).ToArray())],
            isClosed: true);
    }

    private void Pennant(Vector3 foot, float height, int index)
    {
        var top = foot + Vector3.UnitY * height;
        Paint(Concrete);
        mesh.Tube(foot, top, 0.12f, 0.1f, 3);
        Color[] colors = [Color.Hex(0xe8443a), Color.White, Yellow, Color.Hex(0x3f8cf0)];
        // The mask also works for the negative indexes ScoreBoard passes: -1 gives 3 and -2 gives
        // 2, where a remainder would be negative.
        Paint(colors[index & 3].Shaded(setting.IsNight ? 0.75f : 1));
        mesh.Light = null;
        mesh.Polygon(top, top + new Vector3(3.6f, -1.2f, 0), top - Vector3.UnitY * 1.9f);
    }

    private void BackstopFrame()
    {
        Paint(Park.Steel.Shaded(0.7f));
        // Three sections need four posts, hence the closing one at End.
        for (var post = Backstop.Start.Value; post <= Backstop.End.Value; post++)
            mesh.Tube(Perimeter.Point(post, new(0.1f, LowWallHeight)), Perimeter.Point(post, new(0.1f, NetHeight)), 0.1f, 0.08f);
        Band(Backstop, new(0.1f, NetHeight - 0.1f), new(0.1f, NetHeight));
    }

    private void BuildTrimmings()
    {
        foreach (var section in Perimeter.Sections(Perimeter.FoulGround))
            mesh.Within(Perimeter.Space(section), () => Pennant(new(0, RoofEdge.Y, RoofEdge.X + 0.5f), 6, section));

        Paint(Concrete);
        Band(Perimeter.FoulGround, Balcony + new Vector2(0, 0.75f), Balcony + new Vector2(0, 0.85f));
        Band(Perimeter.Outfield, new(0.4f, FieldLayout.WallHeight + 0.6f), new(0.4f, FieldLayout.WallHeight + 0.7f));
    }

    private void BuildNetAndBeams()
    {
        const float Gap = 0.3f, Cord = 0.014f;
        Use(Surface.Net, Color.Hex(0x10141c, 0.4f));
        for (var y = LowWallHeight; y < NetHeight; y += Gap)
            Band(Backstop, new(0.1f, y), new(0.1f, y + Cord));
        foreach (var section in Perimeter.Sections(Backstop))
        {
            for (var x = -Perimeter.Length(section) / 2; x < Perimeter.Length(section) / 2; x += Gap)
                mesh.Within(Perimeter.Space(section), () => Panel(new(x, LowWallHeight, 0.1f), Cord, NetHeight - LowWallHeight));
        }

        if (!setting.IsNight)
            return;

        // The paint itself is fully transparent and only the source point has strength, so a beam
        // fades out towards its far corners.
        Use(Surface.Glow, LampLight.WithAlpha(0));
        var source = new MeshPoint(new(0, TowerHeight + BankHeight, -1), Color: LampLight.WithAlpha(0.3f));
        foreach (var bearing in TowerBearings)
        {
            Facing(TowerDistance, bearing, () =>
            {
                foreach (var side in new[] { -1, 1 })
                    mesh.Polygon(source, new Vector3(side * 30, 14, -30), new Vector3(0, 2, -40));
            });
        }
    }
}
