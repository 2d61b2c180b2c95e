/*
 * Checks that Storage keeps file work inside the game's data folder and that a download replaces a
 * file completely or leaves it alone. Each test starts with promos/old.JPG in a fresh
 * HeadlessGame, and failures are read from the exceptions thrown or from the game's log.
 */
using VKP.Core.DataManagement;

namespace Bandbox.Services.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public StorageTests()
    {
        Storage.DirCreate("promos/");
        File.WriteAllText(Storage.GetFullPath("promos/old.JPG"), "old");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("../x")]
    [InlineData("promos/../../x")]
    [InlineData("..")]
    [InlineData("/nowhere/x")]
    public void APathThatLeadsOutsideIsRefused(string path)
    {
        Assert.Throws<ArgumentException>(() => Storage.DirCreate(path));
        Assert.Throws<ArgumentException>(() => Storage.EnsureDir(path));
        // The twin folder's path begins with the data folder's own path, so a plain comparison of
        // prefixes would let it through.
        Assert.Throws<ArgumentException>(() => Storage.EnsureDir(game.DataFolder + "-twin/x"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("./")]
    [InlineData("promos/..")]
    public void TheDataFolderItselfIsNeverDeleted(string path)
    {
        Storage.DirDelete(path);
        Storage.DirReset(path);

        // The picture must survive both calls, each of which logs one exception instead of
        // throwing it.
        Assert.True(Storage.SupportedImageExists("promos"));
        Assert.Equal(2, game.Log.Exceptions.Count());
    }

    [Fact]
    public void AResetLeavesAnEmptyFolder()
    {
        Storage.DirReset("promos/");

        Assert.Empty(Directory.GetFileSystemEntries(Storage.GetFullPath("promos")));
    }

    [Theory]
    [InlineData(null, "new")]
    [InlineData(Fault.CutOff, "old")]
    [InlineData(Fault.ErrorStatus, "old")]
    public void ADownloadLandsWholeOrNotAtAll(Fault? fault, string content)
    {
        using var server = new LoopbackServer();
        server.On("/file", "new");
        if (fault is not null)
            server.Fail("/file", fault.Value);

        Finish(Storage.DownloadFile2(server.Address + "/file", "promos/old.JPG"));

        // Assert.Single also proves that a download cut short leaves no partial file beside the
        // old one.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(Storage.GetFullPath("promos")))));
        var (type, line) = Assert.Single(game.Log.Entries);
        Assert.Equal((fault is null, fault is null), (type == LogType.Log, line.StartsWith("File downloaded: ")));
    }

    private void Finish(IEnumerator<Wait> steps)
    {
        var routine = Canvas.Create("Host").StartRoutine(steps);
        game.RunOnlineUntil(() => !routine.IsRunning);
    }
}
