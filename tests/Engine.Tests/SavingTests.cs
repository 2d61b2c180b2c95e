/*
 * Tests how preferences are saved, loaded and recovered from a backup, and how the log file stays
 * bounded and is written without allocating. xUnit makes a new instance for each test, so the game
 * and the list of warnings start fresh. Most save tests put preferences.json and its ".bak" in
 * place by hand, go through a PreferenceFile, and then look at what the save, ".bak" and
 * ".corrupt" hold. Files are read back after the PreferenceFile is disposed, so the tests rely on
 * disposal to finish its writes.
 */
using System.Diagnostics;
using Bandbox.Game;

namespace Bandbox.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    private const string GoodBackup = """{"Coins": 40, "Playername": "Zoë"}""";

    private readonly HeadlessGame game = new();
    /// <summary>
    /// Filled by the PreferenceFile objects that the tests make themselves. The notice of a corrupt
    /// save is counted in the game's log instead.
    /// </summary>
    private readonly List<string> warnings = [];

    /// <summary>
    /// The tests write files here directly, so the folder has to exist first.
    /// </summary>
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
        // The text "7" is not read as a number, so Name gives -1, and the number 5 is not read as
        // text, so Coins gives "none".
        Assert.Equal((5, -1, "none"), (Preferences.GetInt("Coins"), Preferences.GetInt("Name", -1), Preferences.GetString("Coins", "none")));
    }

    /// <summary>
    /// Fractions round to the nearest integer, and numbers beyond the range of an int stop at its
    /// ends: -3000000000 reads as -2147483648.
    /// </summary>
    [Theory]
    [InlineData("4321.5", 4322)]
    [InlineData("4321.4", 4321)]
    [InlineData("-0.2", 0)]
    [InlineData("1e20", int.MaxValue)]
    [InlineData("-3000000000", int.MinValue)]
    public void AStoredNumberThatIsNoIntegerReadsAsTheNearestOne(string stored, int coins)
    {
        File.WriteAllText(SavePath, $$"""{"Coins": {{stored}}}""");
        // The loaded values replace those of the running game, so that GetInt meets the stored
        // double and does the conversion.
        game.Store.Values.Clear();
        foreach (var (key, value) in Load())
            game.Store.Values[key] = value;

        // The fallback of 1000 is in none of the rows, so a number treated as missing would fail
        // the test.
        Assert.Equal(coins, Preferences.GetInt("Coins", 1000));
    }

    /// <summary>
    /// Null stands for no save at all, and "/" for a directory at the save's path, which cannot be
    /// read as a file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"asd": "sdf"}""")]
    [InlineData("/")]
    public void ASaveThatIsMissingOrNotOursGivesWayToTheBackup(string? save)
    {
        File.WriteAllText(SavePath + ".bak", GoodBackup);
        if (save == "/")
            Directory.CreateDirectory(SavePath);
        else if (save is not null)
            File.WriteAllText(SavePath, save);

        using (var file = new PreferenceFile(game.DataFolder, warnings.Add))
        {
            var values = file.Load();
            Assert.Equal((40d, "Zoë"), (values["Coins"], values["Playername"]));
            values["Coins"] = 41d;
            file.Save(values);
        }

        // The backup has to survive the first write after a recovery, with the player's name still
        // in it.
        Assert.Contains("Playername", File.ReadAllText(SavePath + ".bak"));
        // Just the directory is worth a warning. A missing or foreign save is replaced without
        // one.
        Assert.Equal(save == "/" ? 1 : 0, warnings.Count);
        Assert.False(File.Exists(SavePath + ".tmp"));
        // A save that could be read but was turned down is set aside with its text unchanged.
        if (save is not null && save != "/")
            Assert.Equal(save, File.ReadAllText(SavePath + ".corrupt"));
    }

    // Kept or not, the first write copies the save that is used to the backup.
    [Theory]
    [InlineData("""{"zz": 1, "Tutorial": 1}""", false)]
    [InlineData("fifty unknown keys", false)]
    [InlineData("""{"Coins": "lots", "Playername": 12345, "PrivacyPolicy": "yes", "Tutorial": 1}""", false)]
    [InlineData("""{"Coins": true, "Playername": null, "PrivacyPolicy": 1, "Tutorial": 1}""", false)]
    [InlineData("""{"Coins": 7, "zz": 1, "Tutorial": 0}""", true)]
    [InlineData("""{"Playername": "Ann", "Coins": "lots"}""", true)]
    public void ASaveWithNoneOfThePlayersProgressGivesWayToTheBackup(string save, bool isKept)
    {
        // The row holds a marker, expanded here to {"key0": 0, ... "key49": 49}: many entries, yet
        // none that the game knows.
        if (save == "fifty unknown keys")
            save = "{" + string.Join(", ", Enumerable.Range(0, 50).Select(i => $"\"key{i}\": {i}")) + "}";
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".bak", """{"Coins": 4321, "Playername": "Casey", "PrivacyPolicy": 1, "Tutorial": 1}""");

        // The rows show what counts as progress: 7 coins do, and so does the name "Ann" beside
        // coins of the wrong kind. A finished tutorial, an accepted policy or values of the wrong
        // kind do not.
        using (var file = new PreferenceFile(game.DataFolder, warnings.Add) { Progress = GameData.Progress })
        {
            var values = file.Load();
            Assert.Equal(!isKept, values.GetValueOrDefault("Coins") is 4321d && values.GetValueOrDefault("Playername") is "Casey");
            values["Sound"] = 1d;
            file.Save(values);
        }

        var backup = File.ReadAllText(SavePath + ".bak");
        // 4321 and Casey come from the old backup alone, so finding both means that the save was
        // turned down.
        Assert.Equal(!isKept, backup.Contains("4321") && backup.Contains("\"Casey\""));
        // After the first write the save and the backup hold the same text.
        Assert.Equal(backup, File.ReadAllText(SavePath));
        Assert.Equal(isKept ? null : save, File.Exists(SavePath + ".corrupt") ? File.ReadAllText(SavePath + ".corrupt") : null);
    }

    // A save as the game has always written it: keys in order, two spaces of indent, numbers at their shortest, and
    // anything beyond plain ASCII or that could close a script block written as an escape.
    [Fact]
    public void ASaveReadsBackAndWritesBackByteForByte()
    {
        const string Written = """
            {
              "": "",
              "Coins": 40,
              "Huge": 1.0000000200408773E+20,
              "Name": "Zo\u00EB \u003Cb\u003E\u0026 \u0027q\u0027 \u0022w\u0022 \\ \u6F22 \uD83D\uDE00 \n\t\u0001",
              "Ratio": 0.1,
              "Shots": -3.5,
              "Tiny": 5E-324,
              "Z\u00FCrich": -0,
              "a": 1,
              "\u00E9": "x"
            }
            """;
        // The literal has the line ends of the source file, so they are changed to the platform's
        // before the comparison.
        File.WriteAllText(SavePath, Written.ReplaceLineEndings());

        Save([Load()]);

        Assert.Equal(Written.ReplaceLineEndings(), File.ReadAllText(SavePath));
        // This is one snapshot without entries, not a lack of snapshots: it has to empty the save.
        Save([[]]);
        Assert.Equal("{}", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AGoodSaveIsKeptOverABackupThatIsNotOurs()
    {
        File.WriteAllText(SavePath, GoodBackup);
        File.WriteAllText(SavePath + ".bak", """{"asd": "sdf"}""");

        Assert.Equal(40d, Load()["Coins"]);
        Assert.False(File.Exists(SavePath + ".corrupt"));
    }

    [Fact]
    public void ASaveThatNeverAnswersIsLeftAloneAndTheBackupIsRead()
    {
        File.WriteAllText(SavePath + ".bak", GoodBackup);
        // Opening a named pipe to read blocks until something opens it to write, so this save
        // gives no answer and the limit of 50 ms has to end the wait.
        using (var mkfifo = Process.Start("mkfifo", [SavePath]))
            mkfifo.WaitForExit();

        using (var file = new PreferenceFile(game.DataFolder, warnings.Add, readLimit: TimeSpan.FromMilliseconds(50)))
        {
            Assert.Equal(40d, file.Load()["Coins"]);
            // A save that gave no answer may still be good, so these zero coins must not reach the
            // backup, as its unchanged text shows below.
            file.Save(new() { ["Coins"] = 0d });
        }

        Assert.Contains("gave nothing to read", Assert.Single(warnings));
        Assert.Equal(GoodBackup, File.ReadAllText(SavePath + ".bak"));

        // Lets the waiting read end. Shared, so that it cannot lose the file's lock to that read as it opens.
        using (new FileStream(SavePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
        }
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    public void ASaveThatNeverEndsIsReadInBoundedMemoryAndSetAside(string device)
    {
        // 64 MiB, or 67,108,864 bytes. The count covers the whole process, so a read on another
        // thread is included.
        const long MostBytes = 64 << 20;
        File.WriteAllText(SavePath + ".bak", GoodBackup);
        File.CreateSymbolicLink(SavePath, device);
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Assert.Equal(40d, Load()["Coins"]);

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, MostBytes);
        // The link itself has been moved aside, since its target is still the device.
        Assert.Equal(device, new FileInfo(SavePath + ".corrupt").LinkTarget);
        // Save has not been called, so loading alone has put the backup's content in the save's
        // place.
        Assert.Contains("Playername", File.ReadAllText(SavePath));
        Assert.Empty(warnings);
    }

    // The reader of a pipe, given up on, stops at the next piece it is sent, so whatever feeds the pipe is soon cut off.
    [Fact]
    public void AReadThatIsGivenUpStops()
    {
        // 1024 pieces of 64 KiB make 64 MiB, a limit that lets the test end even if the reader
        // never stops.
        const int MostPieces = 1024;
        using (var mkfifo = Process.Start("mkfifo", [SavePath]))
            mkfifo.WaitForExit();
        // The load gives up after 50 ms, while its read still waits for a writer.
        using (var file = new PreferenceFile(game.DataFolder, warnings.Add, readLimit: TimeSpan.FromMilliseconds(50)))
            file.Load();

        // Opening the pipe to write releases that waiting read.
        using var feed = new FileStream(SavePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var piece = new byte[64 * 1024];
        var sent = 0;
        var cutOff = Record.Exception(() =>
        {
            for (; sent < MostPieces; sent++)
                feed.Write(piece);
        });

        // Writing to a pipe that has no reader left fails with an IOException.
        Assert.IsType<IOException>(cutOff);
        // Counts the writes that were completed. A few are allowed for, as the pipe can buffer
        // data before the reader closes it.
        Assert.InRange(sent, 0, 4);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void ACorruptSaveIsSetAsideForTheBackup(string damage)
    {
        // The backup needed below comes from this first write, as no ".bak" is made by hand here.
        Save([new() { ["Coins"] = 40d, ["Name"] = "Zoë ⚾" }]);
        File.WriteAllText(SavePath, damage);

        Assert.Equal("Zoë ⚾", Load()["Name"]);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".corrupt"));
        // The first load has already restored the save, so this one finds it good and the log
        // still mentions corruption once.
        Assert.Equal(40d, Load()["Coins"]);
        Assert.Equal(1, game.Log.Count("corrupt"));
    }

    [Fact]
    public void AWriteThatFailsWarnsOnceAndLeavesTheOldSave()
    {
        Save([new() { ["Coins"] = 40d }]);
        // A directory at this path blocks the temporary file that a write needs.
        Directory.CreateDirectory(SavePath + ".tmp");

        // Both snapshots go through the same PreferenceFile and both fail, yet one warning is
        // expected.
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

        // The sum takes in every file in the folder, so older lines set aside count too. The upper
        // end is twice the limit of 500 bytes, and the lower end shows that the log is not simply
        // emptied.
        Assert.InRange(Directory.GetFiles(game.DataFolder).Sum(file => new FileInfo(file).Length), 500, 1000);
        Assert.EndsWith("line 199", File.ReadLines(path).Last());
    }

    [GarbageFact]
    public void ALogLineIsWrittenAsItStandsWithoutAllocating()
    {
        var path = Path.Combine(game.DataFolder, "game.log");
        // Log.Default is shared with other tests, so its handler is remembered here and put back
        // before the assertion, which could throw.
        var (recorder, speed) = (Log.Default.Handler, 31.25f);
        DayOfWeek?[] restDays = [null, DayOfWeek.Sunday];
        using (var log = new LogFile(path))
        {
            Log.Default.Handler = log;
            Log.Info($"opened at {speed} on {DayOfWeek.Friday} after {restDays[1]}");
            var before = 0L;
            for (var i = 0; i < 50; i++)
            {
                // Counting starts at the second round, so what the first use of these calls
                // allocates is left out and 49 rounds are measured.
                before = i == 1 ? GC.GetAllocatedBytesForCurrentThread() : before;
                Log.Warning($"pitch {i} at {speed} m/s, {(i % 2 == 0 ? "high" : "low")}, {DayOfWeek.Friday}, rest {restDays[i % 2]}");
                // No arguments are given, so the braces have to reach the file as they are.
                Log.Default.Write(LogType.Error, "as it stands: {0}");
            }

            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Log.Default.Handler = recorder;
            Assert.Equal(0, bytes);
        }

        var lines = File.ReadAllLines(path);
        // One opening line and 50 rounds of two lines each.
        Assert.Equal(101, lines.Length);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Log       opened at 31\.25 on Friday after Sunday$", lines[0]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Warning   pitch 49 at 31\.25 m/s, low, Friday, rest Sunday$", lines[^2]);
        // Each round ends with its error line, so this is the warning of round 48. Its rest day is
        // null, which leaves nothing after the space.
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Warning   pitch 48 at 31\.25 m/s, high, Friday, rest $", lines[^4]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Error     as it stands: \{0\}$", lines[^1]);
    }

    [Fact]
    public void AnEnumerationOfTheGamesCodeIsLoggedWithoutAllocatingFromItsFirstLine()
    {
        // Has to come before the measuring, which allows no allocation even for the first line
        // that holds one of these enumerations.
        StaticFields.Ready(typeof(Weather).Assembly);
        var (path, recorder) = (Path.Combine(game.DataFolder, "game.log"), Log.Default.Handler);
        using (var log = new LogFile(path))
        {
            Log.Default.Handler = log;
            // Warms up the logging with Wind, which is not measured, so that the enumerations
            // below are still new to the log.
            Log.Info($"opened at {DateTime.Today.Year} in {Wind.Calm}");
            var before = GC.GetAllocatedBytesForCurrentThread();
            Log.Info($"first {Weather.Rain} then {(Weather?)Weather.Sun}");
            Log.Info($"{Tilt.Down} {Tilt.Up} {Gust.Strong} {Front.Far} {Front.Near} {Pressure.Low} {Season.Late} {Sky.Dry}");
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Log.Default.Handler = recorder;
            Assert.Equal(0, bytes);
        }

        var lines = File.ReadAllLines(path);
        Assert.EndsWith("first Rain then Sun", lines[^2]);
        Assert.EndsWith("Down Up Strong Far Near Low Late Dry", lines[^1]);
    }

    /// <summary>
    /// All snapshots share one PreferenceFile, which is disposed before the method returns, so
    /// callers can read the result at once.
    /// </summary>
    private void Save(Dictionary<string, object>[] snapshots)
    {
        using var file = new PreferenceFile(game.DataFolder, warnings.Add);
        foreach (var values in snapshots)
            file.Save(values);
    }

    /// <summary>
    /// A new PreferenceFile for each call makes the values come from the disk and not from an
    /// earlier load.
    /// </summary>
    private Dictionary<string, object> Load()
    {
        using var file = new PreferenceFile(game.DataFolder, warnings.Add);
        return file.Load();
    }

    private enum Weather { Sun, Rain }

    private enum Wind { Calm, Gale }

    // Every width, with the values whose sign a number read in place and the same number boxed could disagree on.
    private enum Tilt : sbyte { Down = -128, Up = 127 }

    private enum Gust : ushort { Strong = 65535 }

    private enum Front : uint { Near = 1, Far = uint.MaxValue }

    private enum Pressure : long { Low = long.MinValue }

    private enum Season : ulong { Late = ulong.MaxValue }

    /// <summary>
    /// Dry is the top bit of the byte, which would read as -128 if the sign were mistaken.
    /// </summary>
    [Flags]
    private enum Sky : byte { Clear = 1, Dry = 128 }
}
