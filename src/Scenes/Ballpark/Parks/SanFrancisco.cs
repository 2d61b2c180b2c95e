/*
 * Supplies San Francisco's look: a bay, a red suspension bridge between two hills, and a low
 * outfield that leaves them in view. PaintDistance lays ridges, mist and water; PaintLandmarks
 * then paints the bridge, the headlands over its ends, and the boats in front. The constants for
 * shore, deck and towers tie the bridge together, but the boats, beams and headlands have fixed
 * coordinates that must be checked when those change. Heights grow upwards, so whatever lies below
 * Shore stands in the water.
 */
namespace Bandbox.Scenes;

/// <summary>The bay, a red suspension bridge and hills.</summary>
internal sealed class SanFrancisco : Park
{
    private const float Shore = 72;
    private const float Deck = 112;
    private const float TowerTop = 272;
    private const float LeftTower = 770;
    private const float RightTower = 1190;

    public override string City => "SAN FRANCISCO";
    public override string Name => "FOGHORN PARK";
    public override Color Wall => Color.Hex(0x1d5c66);
    public override Color Accent => Color.Hex(0xf0803a);
    public override Color Steel => Color.Hex(0x35565e);
    public override Color Grass => Color.Hex(0x58bd52);
    public override Color Land => Color.Hex(0x1f7fc4);
    public override Color Sky => Color.Hex(0x1c84e4);
    public override Color Haze => Color.Hex(0xd6f0f8);
    public override Color NightGlow => Color.Hex(0x27569c);
    public override SvgPicture LowWall => WallArt.Brick;

    /// <summary>
    /// Only the place along the first-base line counts, so the stripes run parallel to the
    /// third-base line.
    /// </summary>
    public override float Mowing(int first, int third) => first & 1;

    public override void PaintDistance(Skyline sky)
    {
        sky.Ridge(165, 50, 210, 0x5f8fa8, depth: 0.55f, isRocky: false);
        sky.Ridge(118, 42, 150, 0x5fa05a, depth: 0.32f, isRocky: false);
        sky.Mist(Shore, 46);
        // Land also colours the ground outside the park, so the painted bay and that ground match.
        sky.Water(Shore, Land);
    }

    public override void PaintLandmarks(Skyline sky)
    {
        PaintBridge(sky);
        // The headlands reach from 40 to 620 and from 1370 to 2030. They must follow the bridge,
        // whose deck ends at 350 and 1650 and is hidden there.
        PaintHeadland(sky, 330, 290, 175);
        PaintHeadland(sky, 1700, 330, 165);
        // Each y is below Shore, so the boats float on the bay. Sails grow with size, but the hull
        // keeps its depth of 5.
        foreach (var (x, y, size) in new[] { (860, 52, 22), (985, 54, 18), (1125, 50, 24), (690, 46, 22), (1290, 48, 24) })
        {
            sky.Shape(sky.Floodlit(0xffffff), new(x, y + 3), new(x, y + size), new(x + size * 0.55f, y + 3));
            sky.Shape(sky.Floodlit(0xffd9a8), new(x - 2, y + 3), new(x - 2, y + size * 0.8f), new(x - size * 0.4f, y + 3));
            sky.Shape(sky.Tone(0x27324a, 0), new(x - size * 0.45f, y + 2), new(x + size * 0.6f, y + 2), new(x + size * 0.4f, y - 3), new(x - size * 0.3f, y - 3));
        }
    }

    public override void BuildOutfield(Stadium stadium)
    {
        stadium.WallBoards(Perimeter.Outfield);
        stadium.Cove(235, 305);
        stadium.Decks(..3, FieldLayout.WallHeight);
        // With the decks this fills sections 0 to 7, and the next call 15 to 22. Sections 8 to 14
        // get neither, which keeps the view over the wall open.
        stadium.Bleachers(3..8, 9);
        stadium.Bleachers(15..23, 8);
        stadium.ScoreBoard(248.5f, foot: 10);
    }

    public override void PaintCard(CardScenery card)
    {
        card.LightTower(20);
        card.LightTower(380);
        // The crowd keeps to the card's edges because the bridge towers land at about 68 and 320
        // there, and a full row would cover the bridge.
        card.Crowd(0, 50);
        card.Crowd(350, 400);
    }

    private static void PaintBridge(Skyline sky)
    {
        // The sag leaves the cable 14 above the deck at its lowest: 272 - 146 = 126.
        const float Span = RightTower - LeftTower, Sag = TowerTop - Deck - 14;
        var red = sky.IsNight ? Color.Hex(0xe8582e) : Color.Hex(0xe23f28);
        // Height of the cable, a parabola in the distance to the nearer tower. At a tower the
        // fraction is 0 and the cable is at TowerTop; at mid-span, 210 away, it is 1 and the cable
        // is at 126. The outer sides fall more slowly, over 302.4, and beyond that the square
        // would make the cable rise again.
        static float Cable(float x)
        {
            var fromTower = MathF.Min(MathF.Abs(x - LeftTower), MathF.Abs(x - RightTower));
            return TowerTop - Sag + Sag * MathF.Pow(1 - fromTower / (x is > LeftTower and < RightTower ? Span / 2 : Span * 0.72f), 2);
        }

        // Hangers stand 14 apart from 476 to 1484. Steps 0 and 30 fall exactly on the towers, so
        // the cable drawn through these points keeps its sharp peaks, and both ends stop 294 out,
        // short of the 302.4 where the curve turns.
        var hangers = Enumerable.Range(-21, 73).Select(step => LeftTower + step * Span / 30).ToArray();
        sky.Stroke(string.Concat(hangers.Select(x => $"M{x} {Deck}V{Cable(x)}")), red.WithAlpha(0.8f), 1.3f);
        sky.Stroke("M" + string.Join("L", hangers.Select(x => $"{x} {Cable(x)}")), red, 4);
        sky.Block(1000, Deck - 11, 1300, 12, red.Shaded(0.72f));
        sky.Block(1000, Deck - 2, 1300, 4, red);
        foreach (var x in new[] { LeftTower, RightTower })
        {
            // The beams are as wide as the legs are apart, 34, and come first so that the legs
            // cover their ends.
            foreach (var beam in new[] { 80, 148, 190, 228, 260 })
                sky.Block(x, beam, 34, 11, red.Shaded(0.82f));
            foreach (var leg in new[] { x - 17, x + 17 })
            {
                sky.Shape(red, new(leg - 7, 56), new(leg - 4.5f, TowerTop + 6), new(leg + 4.5f, TowerTop + 6), new(leg + 7, 56));
                sky.Shape(red.Shaded(0.75f), new(leg + 3, 56), new(leg + 2, TowerTop + 6), new(leg + 4.5f, TowerTop + 6), new(leg + 7, 56));
                sky.Beacon(leg, TowerTop + 9);
            }

            // The pier covers the feet of the legs, which start at 56.
            sky.Block(x, 52, 62, 11, sky.Tone(0xd9d0bc, 0.1f));
        }

        // By day the list is empty. At night every hanger gets a lamp on the cable, one on the
        // deck and a streak of light at a random height below Shore, on the water.
        foreach (var x in sky.IsNight ? hangers : [])
        {
            sky.Lamp(x, Cable(x));
            sky.Lamp(x, Deck + 4);
            sky.Block(x, sky.Chance.Real(30, 62), sky.Chance.Real(5, 16), 1.5f, Color.Hex(0xffc070, 0.6f));
        }
    }

    // A steep hill with pastel houses stacked up it.
    private static void PaintHeadland(Skyline sky, float x, float reach, float height)
    {
        sky.Fill($"M{x - reach} 20c{reach * 0.3f} {height * 0.5f} {reach * 0.6f} {height * 0.9f} {reach} {height * 0.9f}s{reach * 0.7f} {-height * 0.4f} {reach} {-height * 0.9f}Z", sky.Tone(0x58a04c, 0.12f));
        uint[] pastels = [0xfff2dc, 0xf7c9c0, 0xbfe0ee, 0xffe09a, 0xffffff];
        // Rows run from the top down, so that lower houses overlap those behind them. Starting at
        // 0.92 of the height keeps y under the 0.98 used below; past that, Pow would get a
        // negative base and return NaN.
        for (var y = height * 0.92f; y > 22; y -= 17)
        {
            // Half the length of the row, which widens down the slope. For a reach of 290 and a
            // height of 175 it grows from about 45 at the top to about 231 in the last row.
            var half = reach * 0.88f * MathF.Pow(1 - y / (height * 0.98f), 0.62f);
            // The step is at least 16, the width of a house, so walls in a row never overlap; only
            // the roofs, 20 wide, can.
            for (var at = x - half; at < x + half; at += sky.Chance.Real(16, 28))
            {
                var foot = y + sky.Chance.Real(-4, 4);
                if (sky.Chance.Whole(0, 5) < 2)
                {
                    sky.Bush(at, foot + 6, 11, sky.Tone(0x37803f, 0.1f));
                    continue;
                }

                sky.Block(at, foot, 16, 12, sky.Tone(sky.Chance.Pick(pastels), 0.1f));
                sky.Spike(at, foot + 12, 20, 6, sky.Tone(0xb8604a, 0.1f));
                // Two windows in one stroke: up 3 on the left, across 8 without drawing, down 3 on
                // the right.
                sky.Stroke($"M{at - 4} {foot + 4}v3m8 0v-3", sky.IsNight ? Skyline.WindowLight : sky.Tone(0x7f93ac, 0.1f), 2.6f);
            }
        }
    }
}
