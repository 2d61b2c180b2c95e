namespace Bandbox.Game;

/// <summary>The renderers of a batting kit.</summary>
public sealed class BattingTeamJeryFields
{
    public required MeshRenderer Jersey, Helmet, Bat;
}

/// <summary>The renderers of a fielding kit.</summary>
public sealed class BowlingTeamJeryFields
{
    public required MeshRenderer Jersey;
    public MeshRenderer? Cap;
}

/// <summary>Says which character a model in the match is, and dresses it in a club's kit.</summary>
public sealed class PlayerModelIndexHandler : Component
{
    /// <summary>The body, which decides what each material slot holds.</summary>
    public enum ModelType { Main, Fat, Girl, Main_U1, Main_U2 }

    /// <summary>The character's texture row in the catalogue.</summary>
    public int ModelIndex;

    public ModelType CurrentModelType;

    /// <summary>Absent on a model that never fields.</summary>
    public BowlingTeamJeryFields? BowlingPlayersJercyList;

    /// <summary>Absent on a model that never bats.</summary>
    public BattingTeamJeryFields? BattingPlayersJercyList;

    private static UpgradeData Catalogue => PlayerJercyController.Instance.PlayerUpgradeData;

    public void SetBatterTexture(int JerseyNo)
    {
        if (BattingPlayersJercyList is not { } kit)
            return;

        kit.Helmet.Material = Catalogue.helmetMateral;
        kit.Bat.Material = Catalogue.batsData[GameData.GetBat()].BatMaterial;
        Catalogue.Dress(kit.Jersey, CurrentModelType, ModelIndex, JerseyNo);
    }

    /// <summary>Has the kits of both clubs readied with the scene, since the model may wear either in a later innings.</summary>
    public void ExpectKits(params int[] jerseys)
    {
        if (BattingPlayersJercyList is { } batting)
            batting.Jersey.Upcoming = [.. jerseys.SelectMany(jersey => Catalogue.Kit(CurrentModelType, ModelIndex, jersey))];

        if (BowlingPlayersJercyList is not { } fielding)
            return;

        fielding.Cap?.Upcoming = [.. jerseys.Select(jersey => Catalogue.cap[jersey])];
        fielding.Jersey.Upcoming = [.. fielding.Jersey.Upcoming, .. jerseys.SelectMany(jersey => CurrentModelType == ModelType.Fat
            ? [Catalogue.PlayerTextureDataList[ModelIndex].jersey[jersey]]
            : Catalogue.Kit(CurrentModelType, ModelIndex, jersey))];
    }

    public void SetBowlerTexture(int JercyNo)
    {
        if (BowlingPlayersJercyList is not { } kit)
            return;

        kit.Cap?.Material = Catalogue.cap[JercyNo];
        if (CurrentModelType == ModelType.Fat)
            kit.Jersey.Materials[1] = Catalogue.PlayerTextureDataList[ModelIndex].jersey[JercyNo];
        else
            Catalogue.Dress(kit.Jersey, CurrentModelType, ModelIndex, JercyNo);
    }
}
