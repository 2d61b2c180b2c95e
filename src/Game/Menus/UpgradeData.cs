namespace Bandbox.Game;

/// <summary>The catalogue of characters, bats and jerseys, with the materials that dress them.</summary>
public sealed class UpgradeData
{
    public List<PlayerData> playersData = [];
    public List<BatData> batsData = [];

    /// <summary>A jersey's index is also its club's, everywhere.</summary>
    public List<JerseyData> jerseyData = [];

    /// <summary>By a character's texture row.</summary>
    public List<PlayerTextureData> PlayerTextureDataList = [];

    public required Material helmetMateral;

    /// <summary>By jersey.</summary>
    public required Material[] cap, C4_V1_Shoes, C4_V2_Shoes;

    public required Material C4_V1_Face, C4_V1_Hands, C4_V2_Face, C4_V2_Hands;

    public sealed class PlayerData
    {
        public required string name;
        public float power, accuracy, topspin, fielding;
        public int level, price;
    }

    public sealed class BatData
    {
        public required Material BatMaterial;
        public required string name;
        public float power, accuracy, topspin;
        public int price;
    }

    public sealed class JerseyData
    {
        public string name = "";

        /// <summary>Its name is the name shown for the club.</summary>
        public required Picture teamIcon;

        public Material? cap, helmet, jersey;
        public int Price;
    }

    public sealed class PlayerTextureData
    {
        /// <summary>By jersey.</summary>
        public required Material[] jersey;
    }
}
