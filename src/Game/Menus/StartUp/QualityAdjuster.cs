namespace Bandbox.Game;

/// <summary>Picks a graphics level to suit the device, until the player picks one.</summary>
public sealed class QualityAdjuster : Component
{
    // What a device must exceed (memory, graphics memory) or reach (processors) for a level, best first.
    private static readonly (int Level, int MemoryMb, int GraphicsMb, int Processors)[] TvNeeds = [(3, 2000, 1500, 5), (2, 1500, 1000, 3)];
    private static readonly (int Level, int MemoryMb, int GraphicsMb, int Processors)[] OtherNeeds = [(3, 6000, 3000, 5), (2, 4000, 2000, 3)];

    public static QualityAdjuster Instance { get; private set; } = null!;

    public void SetQualityLevel() => Quality.Level = GameData.QualityLevel;

    protected override void OnWake()
    {
        if (Instance is { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFirstRun()
    {
        Log.Info($"QualityChange-==={GameData.QualityChange}");
        if (GameData.QualityChange)
            return;

        var device = Device.Current.Facts;
        GameData.QualityLevel = (VKPManager.IsTV() ? TvNeeds : OtherNeeds)
            .Where(need => device.MemoryMb > need.MemoryMb && device.GraphicsMemoryMb > need.GraphicsMb && device.ProcessorCount >= need.Processors)
            .Select(need => need.Level)
            .FirstOrDefault(1);
        SetQualityLevel();
        Log.Info($"Quality Level set to: {Quality.Names[Quality.Level]}");
    }
}
