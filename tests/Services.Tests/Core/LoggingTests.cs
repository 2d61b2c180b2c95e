/*
 * Checks which log lines the context mask lets through, and how the file writer buffers, changes
 * files and hands the log back.
 */
using VKP.Core.Logging;
using VKP.Core.Utils;
using VKP.Core.Utils.Extension;

namespace Bandbox.Services.Tests;

public sealed class LoggingTests : ServicesTest
{
    [Fact]
    public void TheMaskHoldsBackOnlyOrdinaryAndWarningLines()
    {
        VKLog.Ads.Log("too early");
        VKLog.GamePlay.Log("{on}");
        // Before this call Ads lines are masked while Gameplay ones pass; afterwards Ads passes
        // too, and RemoteContent still does not.
        VKLogPrefs.Init();
        VKLog.Ads.LogWarning("now on");
        VKLog.RemoteContent.Log("masked");
        VKLog.SetContextMask(0);
        VKLog.GamePlay.Log("masked");
        VKLog.RemoteContent.LogError("always");
        "bare".Log(null);

        Assert.Equal(
            [(LogType.Log, "[Gameplay] {on}"), (LogType.Warning, "[Ads] now on"), (LogType.Error, "[RemoteContent] always"), (LogType.Log, "bare")],
            Game.Log.Entries);
    }

    [Fact]
    public void TheFileWriterFlushesPastItsLimitMovesOnAndStepsAside()
    {
        const string Head = "[12:00:00]\t[Log]\t";
        var (first, second) = (Path.Combine(Game.DataFolder, "a.log"), Path.Combine(Game.DataFolder, "{more}", "b.log"));
        VKLogFileWriter.EnableFileWriter(first, Log.Default, appendStackTrace: false);

        // With its head the line is 1000 characters long and stays in memory; the next one goes
        // over the limit and sends both to the file.
        Log.Info(new string('x', 1000 - Head.Length));
        Assert.Equal(0, new FileInfo(first).Length);
        Log.Info("y");
        Assert.True(new FileInfo(first).Length > 1000);

        ((VKLogFileWriter)Log.Default.Handler!).SetFilePath(second);
        Log.Exception(new InvalidOperationException("{0}"));
        VKLog.DisposeAll();

        Assert.Equal(Head + "New Log Path : " + second, File.ReadLines(first).Last());
        Assert.Equal([Head + "Continued from Log Path : " + first, "[12:00:00]\t[Exc]\tSystem.InvalidOperationException: {0}"], File.ReadLines(second));
        Assert.Same(Game.Log, Log.Default.Handler);
        // Two plain lines, the two path notices and the exception: the earlier handler received
        // them as well as the files.
        Assert.Equal(5, Game.Log.Entries.Count);
    }
}
