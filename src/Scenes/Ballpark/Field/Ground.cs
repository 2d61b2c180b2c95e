using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>The playing surface. It all lies at y = 0; its layers are kept apart in depth only.</summary>
internal sealed partial class Ground
{
    private const float MownWidth = BasePath / 7;
    private const float GrassTile = 7;
    private const float DirtTile = 4.5f;

    private static readonly Vector3 ToFirst = Heading(FirstBaseBearing);
    private static readonly Vector3 ToThird = Heading(ThirdBaseBearing);

    // In the order of Layer. The dirt is level 0, so that anything else laid on the ground needs only level 1.
    private static readonly Material[] Materials =
    [
        new() { Picture = GroundArt.Dirt, Repeats = true, IsLit = false, IsHazy = false },
        new() { Picture = GroundArt.Grass, Repeats = true, IsLit = false, IsHazy = false, DecalLevel = -2 },
        new() { Picture = GroundArt.Dirt, Repeats = true, IsLit = false, IsHazy = false, Blend = Blend.Alpha, DecalLevel = 1 },
        new() { IsLit = false, IsHazy = false, Blend = Blend.Alpha, DecalLevel = 1 },
        new() { IsLit = false, IsHazy = false },
    ];

    private readonly MeshBuilder mesh = new(Materials.Length);
    private readonly Park park;

    private Ground(ParkSetting setting)
    {
        park = setting.Park;
        mesh.Light = (position, normal) => setting.LightOnGround(position).Shaded(0.75f + 0.25f * normal.Y);
    }

    private enum Layer { Dirt, Grass, Fringe, Marks, Bases }

    public static ParkPiece Make(ParkSetting setting)
    {
        var ground = new Ground(setting);
        ground.Mow();
        ground.LayDirt();
        ground.Wear();
        ground.Chalk();
        ground.SetBases();
        return new(ground.mesh.Build("Ground"), Materials);
    }

    /// <summary>A point by its distances along the two foul lines.</summary>
    private static Vector3 OnDiamond(float first, float third) => Plate + ToFirst * first + ToThird * third;

    private static Vector3[] Circle(Vector3 centre, float radiusX, float radiusZ, int sides) =>
        [.. MeshBuilder.Ring(sides, centre, radiusX, radiusZ).Select(point => point.Position)];

    // Squares of plain geometry: stripes in a picture would blur away at the low angle of the batting view.
    private void Mow()
    {
        const int Behind = 8, Ahead = 33;
        for (var first = -Behind; first < Ahead; first++)
        {
            for (var third = -Behind; third < Ahead; third++)
            {
                if (Perimeter.DistanceInside(Corner(first + 0.5f, third + 0.5f)) < 0 || IsUnderInfield(new Vector2(first, third) * MownWidth))
                    continue;

                var color = park.Grass.Shaded(1 - 0.15f * park.Mowing(first, third));
                if (first is -1 or 0 && third is -1 or 0)
                    MowRoundHome(new(first * 2 + 1, third * 2 + 1), color);
                else
                    Face(Layer.Grass, (Corner(first, third), color), (Corner(first + 1, third), color), (Corner(first + 1, third + 1), color), (Corner(first, third + 1), color));
            }
        }

        static Vector3 Corner(float first, float third) => OnDiamond(first * MownWidth, third * MownWidth);
    }

    /// <summary>One of the four squares that meet at the plate, less the dirt there: even hidden grass takes time to draw.</summary>
    private void MowRoundHome(Vector2 side, Color color)
    {
        const int Steps = 4;
        Vector3 Point(Vector2 offset) => OnDiamond(offset.X * side.X, offset.Y * side.Y);
        var arc = Enumerable.Range(0, Steps + 1).Select(step => new Vector2(float.CosPi(0.5f * step / Steps), float.SinPi(0.5f * step / Steps)) * (HomeRadius - SoftEdge));
        Vector2[] edge = [new(MownWidth, 0), .. arc, new(0, MownWidth)];
        for (var i = 1; i < edge.Length; i++)
            Face(Layer.Grass, (Point(new(MownWidth)), color), (Point(edge[i - 1]), color), (Point(edge[i]), color));
    }

    /// <summary>A level face, whichever way round its corners come.</summary>
    private void Face(Layer layer, params (Vector3 Position, Color Color)[] corners)
    {
        if (Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Y < 0)
            Array.Reverse(corners);

        var tile = layer == Layer.Grass ? GrassTile : DirtTile;
        mesh.Slot = (int)layer;
        mesh.Polygon([.. corners.Select(corner => new MeshPoint(corner.Position, new Vector2(corner.Position.X, corner.Position.Z) / tile, corner.Color))]);
    }

    /// <summary>Fills between two lines of as many points.</summary>
    private void Ribbon(Layer layer, Vector3[] one, Color oneColor, Vector3[] other, Color otherColor, bool isClosed = false)
    {
        for (var i = 0; i < one.Length - (isClosed ? 0 : 1); i++)
        {
            var next = (i + 1) % one.Length;
            Face(layer, (one[i], oneColor), (one[next], oneColor), (other[next], otherColor), (other[i], otherColor));
        }
    }

    private void Fan(Layer layer, Vector3 centre, Color centreColor, Vector3[] rim, Color rimColor)
    {
        for (var i = 0; i < rim.Length; i++)
            Face(layer, (centre, centreColor), (rim[i], rimColor), (rim[(i + 1) % rim.Length], rimColor));
    }
}
