namespace Bandbox.Scenes;

/// <summary>What sets one park apart: its colours, its skyline and what stands behind its outfield wall.</summary>
internal abstract class Park
{
    public abstract string City { get; }
    public abstract string Name { get; }

    public abstract Color Wall { get; }
    public abstract Color Accent { get; }
    public abstract Color Steel { get; }
    public virtual Color Grass => Color.Hex(0x5fbe48);
    public virtual Color Dirt => Color.Hex(0xdd9a60);

    /// <summary>The ground outside the park.</summary>
    public virtual Color Land => Color.Hex(0x4f7f4a);

    public virtual Color Sky => Color.Hex(0x1f6fdc);
    public virtual Color Haze => Color.Hex(0xc6e6fa);
    public abstract Color NightGlow { get; }

    public virtual SvgPicture OutfieldWall => WallArt.Padding(Wall);
    public virtual SvgPicture LowWall => WallArt.Padding(Wall);
    public virtual SvgPicture Plant => PlantArt.Tree;

    /// <summary>What hangs along the roof.</summary>
    public virtual SvgPicture Trim => WallArt.Bunting;

    /// <summary>How dark a square of the grass is mown, 0 to 1, by its place along the two foul lines.</summary>
    public virtual float Mowing(int first, int third) => ((first & 1) + (third & 1)) / 2f;

    /// <summary>Paints the far layers, which go all the way round.</summary>
    public abstract void PaintDistance(Skyline sky);

    /// <summary>Paints what is seen over the outfield wall, in front of those.</summary>
    public abstract void PaintLandmarks(Skyline sky);

    /// <summary>Builds behind the outfield wall, whose sections run from 0 in left field to 22 in right.</summary>
    public abstract void BuildOutfield(Stadium stadium);

    /// <summary>Paints the gist of that on the park's card, which is 400 wide.</summary>
    public abstract void PaintCard(CardScenery card);
}
