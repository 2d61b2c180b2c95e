using static Bandbox.Game.PlayerModelIndexHandler;

namespace Bandbox.Game;

/// <summary>Which of the catalogue's materials goes into which slot of a body.</summary>
internal static class KitSlots
{
    public static void Dress(this UpgradeData catalogue, MeshRenderer body, ModelType type, int textureRow, int jerseyNo) =>
        catalogue.Kit(type, textureRow, jerseyNo).CopyTo(body.Materials, 0);

    /// <summary>The materials of a body's first slots in a club's kit.</summary>
    public static Material[] Kit(this UpgradeData catalogue, ModelType type, int textureRow, int jerseyNo)
    {
        var jersey = catalogue.PlayerTextureDataList[textureRow].jersey[jerseyNo];
        return type switch
        {
            ModelType.Main_U1 => [catalogue.C4_V1_Hands, jersey, catalogue.C4_V1_Shoes[jerseyNo], catalogue.C4_V1_Face],
            ModelType.Main_U2 => [catalogue.C4_V2_Hands, jersey, catalogue.C4_V2_Shoes[jerseyNo], catalogue.C4_V2_Face],
            _ => [jersey],
        };
    }
}
