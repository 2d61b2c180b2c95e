/*
 * Builds the town and water beyond the outfield wall: rows of houses, a railway with its train,
 * and a cove with boats. The public methods spread their items over an arc and place them through
 * Facing. House, Chimneys and RoofSeats then draw in that local space, with the front at z 0 and
 * depth running away from the field. Chance is seeded by a constant or an argument, so the same
 * calls give the same street.
 */
namespace Bandbox.Scenes;

internal sealed partial class Stadium
{
    private const float StoreyHeight = 4.4f;
    private const float BayWidth = 4;
    private const float TrackHeight = 21;
    private const float TrackDistance = 215;

    /// <summary>A row of brick buildings that look over the wall.</summary>
    public void Terrace(float distance, float fromBearing, float toBearing, int count, int storeys, bool hasRoofSeats = false)
    {
        var chance = new Chance((long)fromBearing);
        // Arc length shared among the houses, less a gap of 0.8. At distance 150 over 20 degrees,
        // 5 houses get 52.4 / 5 - 0.8, about 9.7 each. The absolute value lets the bearings run
        // either way.
        var width = distance * float.DegreesToRadians(MathF.Abs(toBearing - fromBearing)) / count - 0.8f;
        Color[] tints = [Color.White, new(0.82f, 0.8f, 0.84f), new(1, 0.92f, 0.8f)];
        for (var house = 0; house < count; house++)
        {
            var height = (storeys + house % 2) * StoreyHeight;
            Facing(distance + chance.Real(0, 3), float.Lerp(fromBearing, toBearing, (house + 0.5f) / count), () =>
            {
                House(width, height, tints[house % tints.Length]);
                if (hasRoofSeats)
                    RoofSeats(width - 2, height + 1);
                else
                    Chimneys(width, height);
            });
        }
    }

    /// <summary>A steel viaduct round the outfield, and the train that rides it.</summary>
    public void ElevatedRailway()
    {
        const float Span = 5, Cars = 4, CarDegrees = 4.6f;
        var length = TrackDistance * float.DegreesToRadians(Span);
        Paint(Color.Hex(0x7a3b2e));
        for (var bearing = 185f; bearing <= 355; bearing += Span)
        {
            Facing(TrackDistance, bearing, () =>
            {
                Panel(new(0, TrackHeight - 1.6f, -2), length, 1.6f);
                Panel(new(0, 0, -2), 1.2f, TrackHeight - 1.6f);
                mesh.Tube(new(0, TrackHeight - 7, -2), new(-length / 2, TrackHeight - 1.4f, -2), 0.35f, 0.35f, 3);
                mesh.Tube(new(0, TrackHeight - 7, -2), new(length / 2, TrackHeight - 1.4f, -2), 0.35f, 0.35f, 3);
            });
        }

        Piece("Train", isTrain: true, build: () =>
        {
            Use(Surface.Train);
            // Cars is a float, so the division gives 1.5 and the cars sit 2.3 and 6.9 degrees
            // either side of the centre; whole numbers would give 1 and shift the train. A step of
            // 4.6 degrees is about 17.3 here, which leaves a small gap between cars 16.6 long.
            for (var car = 0; car < Cars; car++)
                Facing(TrackDistance, FieldLayout.CentreBearing + (car - (Cars - 1) / 2) * CarDegrees, () => Panel(Vector3.UnitY * TrackHeight, 16.6f, 4.8f));
        });
    }

    /// <summary>Sailing boats and ripples on the water behind the wall.</summary>
    public void Cove(float fromBearing, float toBearing)
    {
        const float Water = 0.85f;
        var chance = new Chance(1);
        Paint(Color.Lerp(Park.Land, Color.White, 0.5f));
        for (var ripple = 0; ripple < 150; ripple++)
        {
            var distance = chance.Real(165, 420);
            // Size grows with distance, so that far ripples look about as big as near ones: at 400
            // one is 0.28 high.
            Facing(distance, chance.Real(fromBearing, toBearing), () => Panel(new(0, -Water, 0), distance * chance.Real(0.008f, 0.025f), distance * 0.0007f));
        }

        foreach (var (distance, share) in new[] { (215, 0.38f), (260, 0.47f), (200, 0.58f), (290, 0.66f) })
        {
            Facing(distance, float.Lerp(fromBearing, toBearing, share), () =>
            {
                Paint(Color.White);
                mesh.Polygon(new Vector3(0, 0.9f, 0), new Vector3(0, 9, 0), new Vector3(4.2f, 0.9f, 0));
                Paint(Park.Accent);
                mesh.Polygon(new Vector3(-3.2f, 0.9f, 0), new Vector3(-0.3f, 7.6f, 0), new Vector3(-0.3f, 0.9f, 0));
                Paint(Color.Hex(0x27324a));
                mesh.Polygon(new Vector3(-3.8f, 0.5f, 0), new Vector3(4.6f, 0.5f, 0), new Vector3(3.6f, -Water, 0), new Vector3(-2.4f, -Water, 0));
            });
        }
    }

    private void House(float width, float height, Color tint)
    {
        const float Depth = 14;
        for (var side = -1; side <= 1; side++)
        {
            // Side 0 is the front and the others are the flanks; there is no back wall. Reach is
            // how far the wall stands from the middle of the house.
            var (across, reach) = side == 0 ? (width, Depth / 2) : (Depth, width / 2);
            Use(Surface.Facade, tint);
            // Turns the wall first and then moves it to the middle of the house; the other way
            // round would swing it off its place. The rounding below gives whole windows: a flank
            // 14 deep is 3.5 bays, so 4.
            mesh.Within(Matrix4x4.CreateRotationY(side * MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, Depth / 2), () =>
                Panel(new(0, -1, -reach), across, height + 1, default, new Vector2(MathF.Round(across / BayWidth), MathF.Round(height / StoreyHeight)) / BuildingArt.FacadeCells));
        }

        Paint(Color.Hex(0xeadfc6));
        mesh.Box(new(0, height + 0.4f, Depth / 2), new(width + 1, 0.9f, Depth + 1));
    }

    private void Chimneys(float width, float roof)
    {
        Paint(Color.Hex(0x8f3f30));
        mesh.Box(new(-width * 0.3f, roof + 2, 3), new(1.6f, 3, 1.6f));
        mesh.Box(new(width * 0.34f, roof + 1.7f, 3), new(1.4f, 2.4f, 1.4f));
    }

    private void RoofSeats(float width, float roof)
    {
        const float Rise = 5, Depth = 7;
        var (half, top) = (width / 2, roof + Rise);
        Use(Surface.Crowd);
        mesh.Light = setting.IsNight ? (_, _) => new(0.85f, 0.78f, 0.7f) : mesh.Light;
        // The share of the crowd picture that keeps people as large as on the bleachers: a rise of
        // 5 takes 5 / 5.4 / 1.7, about 0.54 of its height.
        var tiles = new Vector2(width / CrowdTileWidth, Rise / CrowdTileHeight) / FarCrowdScale;
        mesh.Quad(new Vector3(-half, top, Depth), new Vector3(half, top, Depth), new Vector3(half, roof, 0), new Vector3(-half, roof, 0), Vector2.One - tiles, Vector2.One);
        Paint(Park.Accent);
        Panel(new(0, top, Depth), width + 0.6f, 0.9f);
        mesh.Tube(new(-half, roof, 0), new(-half, top + 0.5f, Depth), 0.3f, 0.3f, 3);
        mesh.Tube(new(half, roof, 0), new(half, top + 0.5f, Depth), 0.3f, 0.3f, 3);
        Pennant(new(0, top, Depth), 4.5f, (int)roof);
    }
}
