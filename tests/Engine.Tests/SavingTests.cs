namespace Bandbox.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> warnings = [];

    public SavingTests() => Directory.CreateDirectory(game.DataFolder);

    private string SavePath => Path.Combine(game.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneTicksChangesAreOneSaveAndWrongKindsReadAsTheFallback()
    {
        Preferences.SetInt("Coins", 5);
        Preferences.SetString("Name", "7");
        Preferences.SetFloat("Huge", 1e20f);
        game.Frame(5);

        Assert.Equal(1, game.Store.SaveCount);
        Assert.Equal((5, -1, -1, "none"), (Preferences.GetInt("Coins"), Preferences.GetInt("Name", -1), Preferences.GetInt("Huge", -1), Preferences.GetString("Coins", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void ACorruptSaveIsSetAsideForTheBackup(string damage)
    {
        Save([new() { ["Coins"] = 40d, ["Name"] = "Zoë ⚾" }]);
        File.WriteAllText(SavePath, damage);

        Assert.Equal("Zoë ⚾", Load()["Name"]);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".corrupt"));
        Assert.Equal(40d, Load()["Coins"]);
        Assert.Equal(1, game.Log.Count("corrupt"));
    }

    [Fact]
    public void AWriteThatFailsWarnsOnceAndLeavesTheOldSave()
    {
        Save([new() { ["Coins"] = 40d }]);
        Directory.CreateDirectory(SavePath + ".tmp");

        Save([new() { ["Coins"] = 1d }, new() { ["Coins"] = 2d }]);

        Assert.Single(warnings);
        Assert.Equal(40d, Load()["Coins"]);
    }

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheNewestLines()
    {
        var path = Path.Combine(game.DataFolder, "game.log");
        using (var log = new LogFile(path, maxBytes: 500))
        {
            for (var i = 0; i < 200; i++)
                log.LogFormat(LogType.Log, null, "line {0}", i);
        }

        Assert.InRange(Directory.GetFiles(game.DataFolder).Sum(file => new FileInfo(file).Length), 500, 1000);
        Assert.EndsWith("line 199", File.ReadLines(path).Last());
    }

    private void Save(Dictionary<string, object>[] snapshots)
    {
        using var file = new PreferenceFile(game.DataFolder, warnings.Add);
        foreach (var values in snapshots)
            file.Save(values);
    }

    private Dictionary<string, object> Load()
    {
        using var file = new PreferenceFile(game.DataFolder, warnings.Add);
        return file.Load();
    }
}
