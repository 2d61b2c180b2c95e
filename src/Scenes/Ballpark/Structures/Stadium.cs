namespace Bandbox.Scenes;

/// <summary>Builds all that stands round the field, with its light baked into the vertex colours.</summary>
internal sealed partial class Stadium
{
    private static readonly Color Concrete = Color.Hex(0xd5d0c4);

    private readonly List<ParkPiece> pieces = [];
    private readonly ParkSetting setting;
    private readonly Material[] materials;
    private MeshBuilder mesh = new();

    private Stadium(ParkSetting setting)
    {
        this.setting = setting;
        materials = [.. Enum.GetValues<Surface>().Select(MaterialOf)];
    }

    private Park Park => setting.Park;

    public static List<ParkPiece> Make(ParkSetting setting)
    {
        var stadium = new Stadium(setting);
        stadium.Piece("Outfield", stadium.BuildOutfield);
        stadium.Piece("Grandstand", stadium.BuildGrandstand);
        stadium.Piece("Pennants and rails", stadium.BuildTrimmings, minQuality: 2);
        stadium.Piece("Net and beams", stadium.BuildNetAndBeams, minQuality: 3);
        return stadium.pieces;
    }

    private void Piece(string name, Action build, int minQuality = 0, bool isTrain = false)
    {
        var outer = mesh;
        mesh = new(materials.Length);
        build();
        pieces.Add(new(mesh.Build(name), materials, minQuality, isTrain));
        mesh = outer;
    }

    private Material MaterialOf(Surface surface)
    {
        var plain = new Material { IsLit = false };
        var tiled = plain with { Repeats = true };
        return surface switch
        {
            Surface.OutfieldWall => tiled with { Picture = Park.OutfieldWall },
            Surface.LowWall => tiled with { Picture = Park.LowWall },
            Surface.Boards => plain with { Picture = SignArt.Boards },
            Surface.Crowd => tiled with { Picture = CrowdArt.Picture(Park) },
            Surface.Bench => plain with { Picture = CrowdArt.Bench(Park) },
            Surface.Suites => tiled with { Picture = BuildingArt.Suites(setting) },
            Surface.ScoreBoard => plain with { Picture = SignArt.ScoreBoard(Park), IsHazy = false },
            Surface.Lamps => plain with { Picture = SignArt.Lamps(setting.IsNight), IsHazy = false },
            Surface.Facade => tiled with { Picture = BuildingArt.Facade(setting) },
            Surface.Train => plain with { Picture = BuildingArt.Carriage(setting) },
            Surface.Plant => plain with { Picture = Park.Plant, Blend = Blend.Alpha },
            Surface.Trim => tiled with { Picture = Park.Trim, Blend = Blend.Alpha },
            Surface.Net => plain with { Blend = Blend.Alpha, IsTwoSided = true },
            Surface.Glow => plain with { Blend = Blend.Additive, IsHazy = false, IsTwoSided = true },
            _ => plain,
        };
    }

    private void Use(Surface surface, Color? color = null)
    {
        // At night signs and trims have lamps of their own, and pictures with windows have the dark painted in.
        var glows = surface is Surface.ScoreBoard or Surface.Lamps or Surface.Glow
            || (setting.IsNight && surface is Surface.Suites or Surface.Facade or Surface.Train or Surface.Boards or Surface.Trim);
        (mesh.Slot, mesh.Color, mesh.Light) = ((int)surface, color ?? Color.White, glows ? null : setting.LightOn);
        if (setting.IsNight && surface == Surface.Crowd)
            mesh.Color *= new Color(0.8f, 0.8f, 0.92f);
    }

    private void Paint(Color color) => Use(Surface.Paint, color);

    /// <summary>Builds in a space on the ground whose -z side faces the plate.</summary>
    private void Facing(float distance, float bearing, Action build) =>
        mesh.Within(Matrix4x4.CreateWorld(FieldLayout.At(distance, bearing), -FieldLayout.Heading(bearing), Vector3.UnitY), build);

    /// <summary>An upright picture facing -z, placed by the middle of its lower edge.</summary>
    private void Panel(Vector3 foot, float width, float height, Vector2 uvFrom = default, Vector2? uvTo = null)
    {
        var (right, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
        mesh.Quad(foot - right + up, foot + right + up, foot + right, foot - right, uvFrom, uvTo ?? Vector2.One);
    }

    /// <summary>Runs a line of a cross-section along the wall, with the picture repeated a whole number of times a section.</summary>
    /// <param name="upperShade">Darkens the upper edge, as under a roof.</param>
    private void Band(Range run, Vector2 lower, Vector2 upper, float tileWidth = 12, float upperShade = 1, float? tileHeight = null)
    {
        // Short of the picture's edges, which would otherwise bleed into each other.
        var (top, bottom) = tileHeight is { } height ? (1 - (upper.Y - lower.Y) / height, 1) : (0.03f, 0.97f);
        foreach (var section in Perimeter.Sections(run))
        {
            var start = Perimeter.Point(section, lower);
            var length = Vector3.Distance(start, Perimeter.Point(section + 1, lower));
            var (tile, shift) = tileHeight is null ? (length / MathF.Max(1, MathF.Round(length / tileWidth)), 0) : (tileWidth, section * 0.375f);
            MeshPoint Corner(int post, Vector2 offset, float v, float shade)
            {
                var point = Perimeter.Point(post, offset);
                return new(point, new(Vector3.Dot(point - start, Perimeter.Along(section)) / tile + shift, v), mesh.Color.Shaded(shade));
            }

            mesh.Quad(Corner(section, upper, top, upperShade), Corner(section + 1, upper, top, upperShade), Corner(section + 1, lower, bottom, 1), Corner(section, lower, bottom, 1));
        }
    }

    private void Board(int index, Vector3 foot, float width)
    {
        var (from, to) = SignArt.BoardCell(index);
        Use(Surface.Boards);
        Panel(foot, width, width / SignArt.BoardAspect, from, to);
    }
}
