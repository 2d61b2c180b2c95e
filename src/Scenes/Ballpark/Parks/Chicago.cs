/*
 * Supplies Chicago's look: ivy on the wall, dark towers on the skyline and a railway behind the
 * stands. PaintDistance lays two hazy rows of blocks, then PaintLandmarks sets single towers, a
 * cluster of tubes and a braced tower before them, with woods last to cover their feet. PaintMasts
 * tops both of the tallest buildings and must be given the same roof height as the tower below it.
 * BuildOutfield and PaintCard both show the railway and the crowd, one in the scene and one on the
 * menu card.
 */
namespace Bandbox.Scenes;

/// <summary>Ivy, rooftop seats, an elevated train and dark towers.</summary>
internal sealed class Chicago : Park
{
    private const uint Black = 0x272d3c;
    private const uint Glass = 0x6684a8;

    private static readonly uint[] Dark = [0x39445a, 0x4d5f7a, 0x5a4e4e, 0x2f4a60, 0x8a8f9a];

    public override string City => "CHICAGO";
    public override string Name => "LAKESIDE YARD";
    public override Color Wall => Color.Hex(0x27508f);
    public override Color Accent => Color.Hex(0x2c7a4c);
    public override Color Steel => Color.Hex(0x2f5a48);
    public override Color Grass => Color.Hex(0x66bd45);
    public override Color Dirt => Color.Hex(0xd39c68);
    public override Color Haze => Color.Hex(0xd3e6f2);
    public override Color NightGlow => Color.Hex(0x3f70b8);
    public override SvgPicture OutfieldWall => WallArt.Ivy;
    public override SvgPicture LowWall => WallArt.Brick;

    /// <summary>
    /// Squares that share the larger of their two indices form an L with its corner straight out
    /// from the plate: (3, 1), (3, 3) and (1, 3) all give 1, and the next L out gives 0.
    /// </summary>
    public override float Mowing(int first, int third) => Math.Max(first, third) & 1;

    public override void PaintDistance(Skyline sky)
    {
        sky.Blocks(Dark, 110, 190, depth: 0.7f);
        sky.Blocks(Dark, 70, 150, depth: 0.45f);
    }

    public override void PaintLandmarks(Skyline sky)
    {
        foreach (var (x, height) in new[] { (300, 210), (520, 190), (700, 222), (790, 180), (1060, 196), (1300, 215), (1440, 236), (1700, 205) })
            sky.Tower(x, 58, height, sky.Chance.Pick(Dark), depth: 0.24f, window: Glass);

        // A bundle of square tubes that stop at different heights.
        PaintMasts(sky, 925, 262);
        // The tallest tube comes first, so the shorter ones stand in front of it. Their sides
        // overlap, as 903 to 947 and 878 to 908 do, which joins them into one building with a
        // stepped outline.
        foreach (var (x, width, height) in new[] { (925, 44, 262), (893, 30, 218), (958, 30, 186), (915, 36, 156), (872, 22, 140) })
            sky.Tower(x, width, height, Black, depth: 0.06f, window: Glass);

        PaintBracedTower(sky, 1175, 246);
        sky.Woods(52, [0x3f8a40, 0x4f9a48, 0x357a3c], depth: 0.2f);
    }

    public override void BuildOutfield(Stadium stadium)
    {
        stadium.ElevatedRailway();
        stadium.Terrace(188, 283, 331, 8, storeys: 4, hasRoofSeats: true);
        stadium.Terrace(188, 209, 245, 6, storeys: 4, hasRoofSeats: true);
        stadium.Trees(196, 256, 283, 7, 13);
        // These three ranges cover sections 0 to 22 once each; the hedges fill the gap of 10 to 12
        // between the bleachers.
        stadium.Bleachers(..10, 9);
        stadium.Hedges(10..13);
        stadium.Bleachers(13..23, 9);
        stadium.ScoreBoard(251, foot: 11, distance: 174);
    }

    public override void PaintCard(CardScenery card)
    {
        card.LightTower(26);
        card.LightTower(374);
        card.Viaduct(lift: 30);
        // Has the same lift as the viaduct, so that the carriages ride on it; change the two
        // together.
        card.Row(BuildingArt.Carriage(card.Setting), 90, 310, lift: 30, height: 15);
        card.Crowd(0, 400);
    }

    private static void PaintMasts(Skyline sky, float x, float roof)
    {
        foreach (var side in new[] { -10, 10 })
        {
            sky.Spike(x + side, roof, 6, 40, sky.Floodlit(0xffffff));
            // Sits 2 below the tip of the mast, which is 40 tall.
            sky.Beacon(x + side, roof + 38);
        }
    }

    private static void PaintBracedTower(Skyline sky, float x, float height)
    {
        const int Bays = 5;
        // Half the tower's width at a height, from 44 at the ground to 22 at the roof. The outline
        // and the braces both use it, which keeps the braces' ends on the sloping edges.
        float Half(float y) => float.Lerp(44, 22, y / height);
        PaintMasts(sky, x, height);
        sky.Shape(sky.Tone(Black, 0.06f), new(x - Half(0), 0), new(x - Half(height), height), new(x + Half(height), height), new(x + Half(0), 0));
        // The windows are 42 wide, just inside the 44 of the roof, so they stay within the outline
        // all the way up.
        sky.Windows(x, 0, 42, height - 10, Glass, depth: 0.06f);
        for (var bay = 0; bay < Bays; bay++)
        {
            var (low, high) = (bay * height / Bays, (bay + 1) * height / Bays);
            // One stroke draws a bay's cross and its top bar: up to the right, back along the top,
            // then down to the right. For a height of 246 each bay is 49.2 tall.
            sky.Stroke($"M{x - Half(low)} {low}L{x + Half(high)} {high}H{x - Half(high)}L{x + Half(low)} {low}", sky.Tone(0x8f9db4, 0.1f), 2.4f);
        }

        sky.Block(x, height - 8, 44, 5, sky.Floodlit(0xdfe8f4));
    }
}
