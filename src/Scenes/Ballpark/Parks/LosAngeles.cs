/*
 * Supplies the look of Los Angeles, with palms as the park's plant and awnings as its trim.
 * PaintDistance builds dry ridges from far to near, and PaintLandmarks adds one small cluster of
 * towers with woods before it. The outfield is nearly symmetrical, and PaintCard reuses Plant and
 * Trim, so a new picture for either also changes the card.
 */
namespace Bandbox.Scenes;

/// <summary>Palms, dry mountains and a warm haze.</summary>
internal sealed class LosAngeles : Park
{
    public override string City => "LOS ANGELES";
    public override string Name => "CANYON FIELD";
    public override Color Wall => Color.Hex(0x1f86b8);
    public override Color Accent => Color.Hex(0xffc94a);
    public override Color Steel => Color.Hex(0x4f93a8);
    public override Color Grass => Color.Hex(0x72c244);
    public override Color Dirt => Color.Hex(0xe39158);
    public override Color Land => Color.Hex(0xb59a5c);
    public override Color Sky => Color.Hex(0x3a8fdc);
    public override Color Haze => Color.Hex(0xffd9a4);
    public override Color NightGlow => Color.Hex(0xb0588e);
    public override SvgPicture Plant => PlantArt.Palm;
    public override SvgPicture Trim => WallArt.Awning;

    public override void PaintDistance(Skyline sky)
    {
        sky.Ridge(205, 58, 170, 0x9a7fa8, depth: 0.46f, isRocky: true);
        sky.Ridge(150, 46, 130, 0xc4834e, depth: 0.3f, isRocky: true);
        // Comes after the two rocky ridges and before the low one, so it veils only the far
        // mountains.
        sky.Mist(60, 80);
        sky.Ridge(88, 22, 170, 0xb59a4c, depth: 0.18f, isRocky: false);
        sky.Scrub(78, 0x5f7f3c);
    }

    public override void PaintLandmarks(Skyline sky)
    {
        foreach (var (x, width, height) in new[] { (655, 34, 140), (770, 36, 150), (690, 38, 172), (805, 30, 122), (620, 32, 112) })
            sky.Tower(x, width, height, x % 2 == 0 ? 0x8fb0ccu : 0xe9dcc8, depth: 0.3f);
        sky.SteppedTower(732, 44, 200, 0xf0e6d6, depth: 0.24f, spire: 0);
        sky.Woods(40, [0x6a8a3c, 0x7f9a44, 0x557a3a], depth: 0.16f);
    }

    public override void BuildOutfield(Stadium stadium)
    {
        stadium.WallBoards(Perimeter.Outfield);
        stadium.Trees(225, 208, 332, 19, 32);
        stadium.Trees(192, 284, 330, 7, 42);
        stadium.Trees(192, 210, 243, 5, 42);
        // This group and the next mirror each other about CentreBearing, 270: 4 to 12 short of it
        // and 4 to 12 past it, which leaves the middle open.
        stadium.Trees(172, 258, 266, 2, 36);
        stadium.Trees(172, 274, 282, 2, 36);
        // Bleachers take nine sections at either end, 0 to 8 and 14 to 22, and the hedges the five
        // between.
        stadium.CrownedBleachers(..9, 10, trimHeight: 4);
        stadium.Hedges(9..14);
        stadium.CrownedBleachers(14..23, 10, trimHeight: 4);
        stadium.ScoreBoard(250, foot: 16.5f);
    }

    public override void PaintCard(CardScenery card)
    {
        // The palms go first so that trim and crowd cover their feet. The gap from 120 to 250
        // keeps part of the skyline in view.
        card.Row(Plant, 0, 120, lift: 0, height: 140);
        card.Row(Plant, 250, 400, lift: 0, height: 118);
        card.LightTower(150);
        card.Row(Trim, 0, 400, lift: 14, height: 10);
        card.Crowd(0, 400);
    }
}
