/*
 * Puts one club's kit on a menu character: SetJersey looks the club up by number, then swaps the
 * materials of whichever renderers are set, passing over null ones.
 */
using static Bandbox.Game.PlayerModelIndexHandler;

namespace Bandbox.Game;

/// <summary>Dresses a preview character of the menu.</summary>
public sealed class JerseyController : Component
{
    private const int FirstFourSlotRow = 8;
    private const int SecondFourSlotRow = 9;
    private const int LastRowWithCap = 5;

    public required UpgradeData data;
    public MeshRenderer? cap, jersey, helmet, bat;

    /// <summary>The character's texture row in the catalogue.</summary>
    public int TextureIndex;

    /// <summary>
    /// Decides which slots Dress fills: rows 8 and 9 take hands, jersey, shoes and face in slots 0
    /// to 3, any other row just the jersey in slot 0.
    /// </summary>
    private ModelType Body => TextureIndex switch
    {
        FirstFourSlotRow => ModelType.Main_U1,
        SecondFourSlotRow => ModelType.Main_U2,
        _ => ModelType.Main,
    };

    public void SetJersey(int no)
    {
        var club = data.jerseyData[no];
        if (TextureIndex <= LastRowWithCap && club.cap is not null)
            cap?.Material = club.cap;

        if (TextureIndex == FirstFourSlotRow)
            Log.Info($"Index={no}");

        if (jersey is not null)
            data.Dress(jersey, Body, TextureIndex, no);

        helmet?.Material = club.helmet ?? data.helmetMateral;
        bat?.Material = data.batsData[GameData.GetBat()].BatMaterial;
    }
}
