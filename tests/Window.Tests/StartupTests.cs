namespace Bandbox.Window.Tests;

public sealed class StartupTests : WindowTest
{
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":9999", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutAScreenToDrawOnItSaysSoInOneSentence(string variable, string value, string complaint)
    {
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
        Assert.Equal(1, first.Count(", seed "));
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
    }
}
