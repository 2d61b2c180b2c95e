/*
 * Supplies Boston's colours, mowing, skyline, outfield and menu card through the members of Park.
 * The skyline relies on paint order: each pass goes roughly from far to near, and PaintLandmarks
 * ends with low houses and woods that cover the feet of the towers. PaintHouses serves both passes
 * with different heights and depths, while the steeples and the dome are stacked from simple
 * shapes with y growing upwards. The card repeats the outfield in miniature, so a change to one
 * usually calls for a change to the other.
 */
namespace Bandbox.Scenes;

/// <summary>Red brick, steeples and one tall green wall.</summary>
internal sealed class Boston : Park
{
    // The lowest home run just clears it.
    private const float TallWallHeight = 12.5f;

    private const uint Slate = 0x4c5870;
    private const uint Whitewash = 0xfaf5e8;

    private static readonly uint[] Brick = [0xb9503a, 0xa04434, 0xcb6a48, 0x8f4a3c];

    public override string City => "BOSTON";
    public override string Name => "STEEPLE PARK";
    public override Color Wall => Color.Hex(0x237a57);
    public override Color Accent => Color.Hex(0xc93a32);
    public override Color Steel => Color.Hex(0x2b5f4b);
    public override Color Dirt => Color.Hex(0xd98a58);
    public override Color Sky => Color.Hex(0x2c7fd8);
    public override Color Haze => Color.Hex(0xe2f0ee);
    public override Color NightGlow => Color.Hex(0x3a66a8);

    /// <summary>
    /// Gives a chequerboard: neighbours along either foul line differ by one and so alternate. The
    /// &amp; 1 also holds for the negative squares behind the plate, where -1 &amp; 1 is 1; a % 2
    /// would give -1.
    /// </summary>
    public override float Mowing(int first, int third) => (first + third) & 1;

    public override void PaintDistance(Skyline sky)
    {
        sky.Blocks([0x9fb2c8, 0xc2b8ac], 90, 165, depth: 0.66f);
        sky.Woods(108, [0x4f9448, 0xd9902f, 0x6aa548, 0xc9582e], depth: 0.4f);
        PaintHouses(sky, 92, 128, depth: 0.26f);
    }

    public override void PaintLandmarks(Skyline sky)
    {
        sky.Tower(640, 62, 262, 0x6aa8dc, depth: 0.36f);
        sky.Tower(1520, 56, 235, 0xb7bcc4, depth: 0.4f);
        PaintSteeple(sky, 790, 36, 262, depth: 0.2f);
        PaintSteeple(sky, 1236, 34, 236, depth: 0.2f);
        PaintSteeple(sky, 1690, 40, 255, depth: 0.15f);
        PaintSteeple(sky, 330, 38, 245, depth: 0.15f);
        PaintDome(sky, 1128);
        PaintSteeple(sky, 975, 50, 296, depth: 0.04f);
        PaintHouses(sky, 52, 84, depth: 0.08f);
        sky.Woods(44, [0x3f8a40, 0xe0962e, 0x5a9c40, 0xd05a2a], depth: 0.08f);
    }

    public override void BuildOutfield(Stadium stadium)
    {
        stadium.Trees(215, 262, 282, 5, 17);
        stadium.Terrace(192, 208, 244, 6, storeys: 5);
        // The range ends are exclusive. The tall wall takes sections 0 to 8 and the boards 9 to
        // 22, so the two meet without a gap; hedges and bleachers then share out 9 to 22 behind
        // the boards.
        stadium.TallWall(..9, TallWallHeight);
        stadium.WallBoards(9..23);
        stadium.Hedges(9..13);
        stadium.Bleachers(13..23, 11);
        stadium.ScoreBoard(250, foot: 13);
    }

    public override void PaintCard(CardScenery card)
    {
        card.LightTower(26);
        card.LightTower(374);
        card.Crowd(140, 400);
        // Stands for the tall wall, at the left as in the park; the crowd starts where it stops,
        // at 140.
        card.Row(OutfieldWall, 0, 140, lift: -1, height: 40);
    }

    private static void PaintHouses(Skyline sky, float lowest, float tallest, float depth)
    {
        // Houses are 46 wide on a pitch of 47. Their roofs are 50 wide, so each laps 3 over its
        // neighbour's and closes the row.
        for (var x = 0f; x < sky.Span; x += 47)
        {
            var height = sky.Chance.Real(lowest, tallest);
            var brick = sky.Chance.Pick(Brick);
            // Painted before the roof, which hides its lower part. It rises 20 above the eaves and
            // the roof only 14, so 6 shows.
            sky.Block(x + 14, height, 6, 20, sky.Tone(brick, depth));
            sky.Tower(x, 46, height, brick, depth, window: Whitewash);
            sky.Shape(sky.Tone(Slate, depth), new(x - 25, height), new(x - 13, height + 14), new(x + 13, height + 14), new(x + 25, height));
        }
    }

    /// <summary>
    /// Splits the height into shares: brick up to 0.54, two white stages of 0.105 each, and a spire
    /// for the remaining 0.25. At a height of 296 the brick ends near 160, the stages at 222, and
    /// the spire is 74 tall.
    /// </summary>
    private static void PaintSteeple(Skyline sky, float x, float width, float height, float depth)
    {
        var (white, shade) = (sky.Floodlit(Whitewash), sky.Floodlit(Whitewash).Shaded(0.8f));
        var foot = height * 0.54f;
        sky.Tower(x, width, foot, Brick[0], depth, window: Whitewash);
        sky.Oval(x, foot - width * 0.4f, width * 0.27f, width * 0.27f, white);
        // The corner of this bent stroke falls on the dial's centre, 0.4 of the width below the
        // top of the brick.
        sky.Stroke($"M{x} {foot - width * 0.2f}v{-width * 0.2f}h{width * 0.14f}", Color.Hex(0x2a2f40), 1.6f);
        foreach (var share in new[] { 0.78f, 0.54f })
        {
            var (stage, tall) = (width * share, height * 0.105f);
            sky.Block(x, foot, stage, tall, white);
            sky.Block(x + stage * 0.38f, foot, stage * 0.24f, tall, shade);
            sky.Block(x, foot - 1, stage + width * 0.34f, 4, white);
            // The opening is 17 shorter than its stage, so the height must stay above about 162 or
            // the stroke would run downwards. The lowest steeple here, 236, leaves nearly 8.
            sky.Stroke($"M{x - 1} {foot + 9}v{tall - 17}", sky.Tone(Slate, depth), stage * 0.3f);
            foot += tall;
        }

        sky.Spike(x, foot, width * 0.56f, height - foot, white);
        sky.Oval(x, height, 2.5f, 2.5f, Color.Hex(0xffcf45));
    }

    /// <summary>
    /// Painted from the top down, so that each piece hides the foot of the one before. The dome is
    /// a whole oval from 112 to 188, whose lower half vanishes behind the drum and the building.
    /// </summary>
    private static void PaintDome(Skyline sky, float x)
    {
        var gold = sky.Floodlit(0xffc83a);
        sky.Spike(x, 196, 9, 26, gold);
        sky.Block(x, 184, 11, 15, sky.Floodlit(Whitewash));
        sky.Oval(x, 150, 35, 38, gold.Shaded(0.82f));
        // Set 5 to the left and narrower, this leaves 11 of the darker oval showing on the right
        // but only 1 on the left, which shades the dome.
        sky.Oval(x - 5, 151, 29, 36, gold);
        sky.Block(x, 128, 78, 22, sky.Floodlit(Whitewash));
        sky.Tower(x, 136, 128, Brick[2], 0.08f, window: Whitewash);
        sky.Shape(sky.Floodlit(Whitewash).Shaded(0.9f), new(x - 52, 124), new(x, 144), new(x + 52, 124));
        for (var column = -3; column <= 3; column++)
            sky.Block(x + column * 15, 80, 5, 44, sky.Floodlit(Whitewash));
    }
}
