using static Bandbox.Game.PlayerModelIndexHandler;

namespace Bandbox.Game;

/// <summary>Which of the catalogue's materials goes into which slot of a body.</summary>
internal static class KitSlots
{
    // Each half-inning dresses every model, so the slots are filled in place.
    public static void Dress(this UpgradeData catalogue, MeshRenderer body, ModelType type, int textureRow, int jerseyNo) =>
        catalogue.Fill(body.Materials, type, textureRow, jerseyNo);

    /// <summary>The materials of a body's first slots in a club's kit.</summary>
    public static Material[] Kit(this UpgradeData catalogue, ModelType type, int textureRow, int jerseyNo)
    {
        var kit = new Material[type is ModelType.Main_U1 or ModelType.Main_U2 ? 4 : 1];
        catalogue.Fill(kit, type, textureRow, jerseyNo);
        return kit;
    }

    private static void Fill(this UpgradeData catalogue, Material[] slots, ModelType type, int textureRow, int jerseyNo)
    {
        slots[type is ModelType.Main_U1 or ModelType.Main_U2 ? 1 : 0] = catalogue.PlayerTextureDataList[textureRow].jersey[jerseyNo];
        if (type == ModelType.Main_U1)
            (slots[0], slots[2], slots[3]) = (catalogue.C4_V1_Hands, catalogue.C4_V1_Shoes[jerseyNo], catalogue.C4_V1_Face);
        else if (type == ModelType.Main_U2)
            (slots[0], slots[2], slots[3]) = (catalogue.C4_V2_Hands, catalogue.C4_V2_Shoes[jerseyNo], catalogue.C4_V2_Face);
    }
}
