/*
 * Supplies New York's look, a skyline packed with stepped towers and a frieze for trim.
 * PaintLandmarks depends on its order: a row of towers, then the main ones before them, then low
 * blocks that hide all their feet. The blocks and the row share the Stone palette, so a change
 * there recolours both.
 */
namespace Bandbox.Scenes;

/// <summary>Dense stepped towers, and a pale frieze along the roof.</summary>
internal sealed class NewYork : Park
{
    private static readonly uint[] Stone = [0xe6d2ae, 0xc9a582, 0xb9c2cf, 0x7fa6cf, 0xd9b99a, 0xa9765e];

    public override string City => "NEW YORK";
    public override string Name => "BOROUGH FIELD";
    public override Color Wall => Color.Hex(0x1c3a7a);
    public override Color Accent => Color.Hex(0xe9e4d4);
    public override Color Steel => Color.Hex(0x3b4c72);
    public override Color Land => Color.Hex(0x68727f);
    public override Color NightGlow => Color.Hex(0x5250a8);
    public override SvgPicture Trim => WallArt.Frieze;

    public override void PaintDistance(Skyline sky)
    {
        sky.Blocks(Stone, 130, 215, depth: 0.68f);
        sky.Blocks(Stone, 100, 180, depth: 0.42f);
    }

    public override void PaintLandmarks(Skyline sky)
    {
        (float X, float Width, float Height)[] towers =
            [(250, 70, 220), (390, 64, 250), (560, 62, 225), (655, 70, 262), (745, 56, 205), (905, 60, 222), (1112, 58, 212), (1290, 66, 258), (1400, 60, 228), (1585, 72, 255), (1760, 66, 225)];
        // Colour and spire come from a tower's place in the list: colours repeat after six, and
        // towers 0, 3, 6 and 9 get a spire. Inserting one shifts both for those after it.
        foreach (var (index, (x, width, height)) in towers.Index())
            sky.SteppedTower(x, width, height, Stone[index % Stone.Length], depth: 0.22f, spire: index % 3 == 0 ? 22 : 0);

        sky.SteppedTower(1005, 96, 252, 0xf0dcb4, depth: 0.08f, spire: 46, steps: 5);
        PaintCrownedTower(sky, 820, 196);
        sky.Tower(1195, 58, 226, 0x4f93d6, depth: 0.14f);
        // A slanted roof for the tower above. Its corners are that tower's edges, 1195 less and
        // plus 29, and its top, 226, so they must move together.
        sky.Shape(sky.Tone(0x8cc4f0, 0.14f), new(1166, 226), new(1166, 268), new(1224, 226));
        sky.Blocks(Stone, 75, 135, depth: 0.1f);
    }

    public override void BuildOutfield(Stadium stadium)
    {
        stadium.WallBoards(Perimeter.Outfield);
        // Decks hold five sections at each end and bleachers the 13 between, which together make
        // up 0 to 22.
        stadium.Decks(..5, FieldLayout.WallHeight);
        stadium.CrownedBleachers(5..18, 11, trimHeight: 6.5f);
        stadium.Decks(18..23, FieldLayout.WallHeight);
        stadium.ScoreBoard(250, foot: 20);
    }

    public override void PaintCard(CardScenery card)
    {
        card.LightTower(26);
        card.LightTower(374);
        card.Row(Trim, 0, 400, lift: 15, height: 20);
        card.Crowd(0, 400);
    }

    // Steel arches, each narrower than the last, that shine at night.
    private static void PaintCrownedTower(Skyline sky, float x, float shoulder)
    {
        sky.Spike(x, shoulder + 50, 6, 46, sky.Floodlit(0xe8eef6));
        // The highest and narrowest arch comes first, and each wider one covers the lower part of
        // the last. With a shoulder of 196 their tops run from 256 down to 218, leaving a band of
        // about 10 of each in view.
        for (var arch = 4; arch >= 0; arch--)
            sky.Oval(x, shoulder + arch * 11, 25 - arch * 4.6f, 22 - arch * 1.5f, sky.Floodlit(arch % 2 == 0 ? 0xeef3fau : 0x93a7c2));
        // Painted last to hide the lower halves of the ovals: it is 52 wide and the widest of them
        // 50.
        sky.Tower(x, 52, shoulder, 0xcfd5de, depth: 0.1f);
    }
}
