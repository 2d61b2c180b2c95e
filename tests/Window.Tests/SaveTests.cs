/*
 * Runs the game as a separate program over prepared save files and checks what it loads, keeps and
 * reports. The files are laid out before the start, because the program chooses between save and
 * backup as it starts. After that a test follows it through its log, its window's title and the
 * files it writes. The probe counts under keys that begin with "probe.", from which SavedCount
 * reads how far it has come and whether a save is whole.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Bandbox.Window.Tests;

public sealed class SaveTests : WindowTest
{
    private const string Probe = "save-probe";
    private const string OldSave = """{"probe.0": 500}""";

    [Fact]
    public void KilledWhileSavingItLeavesAWholeSaveAndStartsAgainFromIt()
    {
        var count = 0;
        // The rounds end after at least 3, 6, 9 and 12 further counts, so they break off at
        // different points.
        for (var round = 1; round <= 4; round++)
        {
            using (var game = StartProbe(Probe, ["--size", "320x180"]))
            {
                game.WaitForLog($"counting from {count}.");
                // The text is searched first because SavedCount throws while there is no probe key
                // to read.
                game.WaitUntil(() => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains("probe.") && SavedCount() >= count + round * 3);
            }

            // Read only once the game is gone, so that no later save can come between this number
            // and the next start.
            count = SavedCount();
        }
    }

    [Fact]
    public void ACorruptSaveIsSetAsideForTheBackup()
    {
        // The closing brace is missing. The numbers differ, 7 here and 500 in the backup, to show
        // which file was used.
        File.WriteAllText(SavePath, """{"probe.0": 7""");
        File.WriteAllText(SavePath + ".bak", OldSave);
        using var game = StartProbe(Probe);

        game.WaitForLog("counting from 500.");

        Assert.Contains("the backup is used", game.Log);
        Assert.Equal("""{"probe.0": 7""", File.ReadAllText(SavePath + ".corrupt"));
    }

    /// <summary>
    /// Null leaves no save at all, and "/" puts a folder in its place.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"asd": "sdf"}""")]
    [InlineData("/")]
    public void ASaveThatIsMissingOrNotOursGivesWayToTheBackup(string? save)
    {
        File.WriteAllText(SavePath + ".bak", OldSave);
        if (save == "/")
            Directory.CreateDirectory(SavePath);
        else if (save is not null)
            File.WriteAllText(SavePath, save);
        using var game = StartProbe(Probe);

        game.WaitForLog("counting from 500.");
        if (save == "/")
            game.WaitUntil(() => Screen.Do($"getwindowname {FindWindow()}").Contains("cannot be saved"));
        else
            game.WaitUntil(() => SavedCount(SavePath + ".bak") > 500);
    }

    // The game names the keys of the player's progress; the program must hand them to its save.
    [Fact]
    public void ASaveWithoutThePlayersProgressGivesWayToTheBackup()
    {
        File.WriteAllText(SavePath, """{"zz": 1, "Tutorial": 1}""");
        File.WriteAllText(SavePath + ".bak", """{"Coins": 4321, "Playername": "Casey", "PrivacyPolicy": 1, "Tutorial": 1}""");
        using var game = StartGame([]);

        // The key is in neither file laid out above, so finding it in the backup shows that the
        // game has saved since.
        game.WaitUntil(() => File.ReadAllText(SavePath + ".bak").Contains("vkp_LaunchCount"));

        Assert.Contains("holds none of the player's progress", game.Log);
        Assert.Equal((4321, "Casey"), Progress(File.ReadAllText(SavePath + ".bak")));
        Assert.Equal("""{"zz": 1, "Tutorial": 1}""", File.ReadAllText(SavePath + ".corrupt"));
    }

    [Fact]
    public void ASaveThatIsAPipeStartsFromTheBackupAndWarns()
    {
        File.WriteAllText(SavePath + ".bak", OldSave);
        // Opening a pipe for reading blocks until somebody writes to it, so a plain read of this
        // save would hang the start.
        using (var mkfifo = Process.Start("mkfifo", [SavePath]))
            mkfifo.WaitForExit();
        using var game = StartProbe(Probe);

        game.WaitForLog("counting from 500.");
        game.WaitUntil(() => Screen.Do($"getwindowname {FindWindow()}").Contains("cannot be saved"));
        Assert.Equal(0, game.Quit().Code);
        Assert.Equal(OldSave, File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void OnAFullDiskItRunsWarnsOnceAndKeepsTheOldSave()
    {
        File.WriteAllText(SavePath, OldSave);
        // Linux refuses every write to /dev/full as if the disk had no space left. Here that meets
        // the save's temporary file and, below, the log.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        File.CreateSymbolicLink(Path.Combine(Folder, "game.log"), "/dev/full");

        AssertRunsAndWarnsOnce(Folder);

        Assert.Equal(OldSave, File.ReadAllText(SavePath));
    }

    [Fact]
    public void WithAFolderThatCannotBeWrittenItRunsAndWarnsOnce()
    {
        // Below a file, not even the superuser can make a folder.
        File.WriteAllText(SavePath, OldSave);

        AssertRunsAndWarnsOnce(Path.Combine(SavePath, "data"));
    }

    private void AssertRunsAndWarnsOnce(string folder)
    {
        using var game = StartProbe(Probe, folder: folder);
        game.WaitUntil(() => Screen.Do($"getwindowname {FindWindow()}").Contains("cannot be saved"));

        var (code, _, errors) = game.Quit();

        Assert.Equal(0, code);
        // Assert.Single fails on a second line, so the warning must be the only thing reported.
        Assert.StartsWith("Progress cannot be saved", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (int Coins, string? Name) Progress(string save)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(save)!;
        return (values["Coins"].GetInt32(), values["Playername"].GetString());
    }

    // Fails on a save that is cut short or that mixes two ticks.
    private int SavedCount(string? path = null)
    {
        // All probe keys must hold one number: 5 and 5 give 5, while 5 and 6, or no such key,
        // throw.
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path ?? SavePath))!;
        return Assert.Single(values.Where(pair => pair.Key.StartsWith("probe.")).Select(pair => pair.Value.GetInt32()).Distinct());
    }
}
