/*
 * Starts the real program as a child process under bad options, odd folders, missing screens and
 * missing sound, and checks it from outside through its exit code, its output streams, game.log
 * and the window's size. Where a refusal is expected, a test waits for the program to end by
 * itself; where it should play, the test waits for "Scene loaded" before looking further. The base
 * class gives each test its own virtual screen and data folder, and the using on each game ends
 * the process before that folder is deleted.
 */
using System.Diagnostics;

namespace Bandbox.Window.Tests;

public sealed class StartupTests : WindowTest
{
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":9999", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutAScreenToDrawOnItSaysSoInOneSentence(string variable, string value, string complaint)
    {
        // The pair given here is applied after StartGame's own DISPLAY, so the two DISPLAY cases
        // replace the virtual screen, while the Mesa case keeps it and only changes the OpenGL
        // version that Mesa reports.
        using var game = StartGame([], (variable, value));

        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Contains(complaint, game.Log);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--device", "phone")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "wide")]
    [InlineData("--seed", "lucky")]
    [InlineData("--seed", "99999999999999999999")]
    public void ABadOptionGetsTheUsage(params string[] options)
    {
        using var game = StartGame(options);

        var (code, output, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        // The last option is the rejected value where there is one, such as phone, and the option
        // itself for --bogus.
        Assert.Contains(options[^1], errors);
        Assert.DoesNotContain("System.", errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void ABadSettingsFileIsOneSentenceThatNamesTheKey()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, """{ "configHost": "ftp://127.0.0.1" }""");
        using var game = StartGame(["--settings", path]);

        var (code, _, errors) = game.WaitForExit();
        File.Delete(path);

        Assert.Equal(1, code);
        Assert.Contains("\"configHost\"", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("/dev/zero", "it holds more than 1 MB")]
    [InlineData("pipe", "it gave nothing whole to read within 3 s")]
    [InlineData("folder", "it is a folder")]
    public void ASettingsFileThatIsNoFileIsRefusedInOneSentence(string kind, string complaint)
    {
        var path = kind switch { "pipe" => Path.Combine(Folder, "settings.json"), "folder" => Folder, _ => kind };
        if (kind == "pipe")
        {
            // A named pipe that nobody writes to gives neither data nor an end, so the program has
            // to stop waiting by its own limit.
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
        }

        using var game = StartGame(["--settings", path]);

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Equal($"The settings file {path} cannot be used: {complaint}", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("/")]
    [InlineData("/usr/")]
    [InlineData("/proc/self")]
    [InlineData("link to /")]
    public void ADataFolderOfTheSystemsOwnIsRefused(string folder)
    {
        if (folder == "link to /")
            folder = Directory.CreateSymbolicLink(Path.Combine(Folder, "root"), "/").FullName;

        // Built directly because StartGame would pass the test's own folder as the data folder.
        using var game = new RunningGame("bandbox", [], folder, ("DISPLAY", Screen.Name));

        var (code, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains($"--data-dir {folder} is the system's own folder", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Contains("Usage:", output);
    }

    [Theory]
    [InlineData("dummy", false)]
    [InlineData("none-at-all", true)]
    public void ItPlaysWithOrWithoutSoundAndLeavesTheTerminalQuiet(string audioDriver, bool isSilent)
    {
        using var game = StartGame(["--size", "640x360", "--seed", "77"], ("SDL_AUDIO_DRIVER", audioDriver));
        game.WaitForLog("Scene loaded");

        Assert.Contains("640x360", Screen.Do($"getwindowgeometry {FindWindow()}"));
        Assert.Equal((0, "", ""), game.Quit());
        Assert.Equal(isSilent, game.Log.Contains("No audio device"));
        Assert.Contains("seed 77,", game.Log);
        Assert.DoesNotContain("Exception", game.Log);
    }

    [Fact]
    public void AWindowLargerThanTheScreenIsFittedToIt()
    {
        using var game = StartGame(["--size", "3840x2160"]);
        game.WaitForLog("Scene loaded");

        // The virtual screen is 1280x720, a third of the asked size each way.
        Assert.Contains("1280x720", Screen.Do($"getwindowgeometry {FindWindow()}"));
    }

    [Fact]
    public void ASecondCopySaysSoAndTouchesNothing()
    {
        File.WriteAllText(SavePath, """{"coins": 5}""");
        using var first = StartProbe("input-probe");
        first.WaitForLog("Scene loaded");

        using var second = StartGame([]);
        var (code, _, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        // Both copies share one data folder and so one game.log; a seed line added by the second
        // copy would make this 2.
        Assert.Equal(1, first.Count(", seed "));
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
    }
}
