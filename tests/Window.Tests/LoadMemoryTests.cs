namespace Bandbox.Window.Tests;

/// <summary>Collections stop every thread, so only the game's thread makes them, and only as a scene loads.</summary>
public sealed class LoadMemoryTests
{
    private const int Squares = 4000;
    private const int DueGarbage = 16 << 20;

    // Over a hundred thousand characters of markup: a document whose drawing is given back after.
    private static readonly SvgPicture Intricate = SvgPicture.Of("Squares", 100, 100, () =>
        string.Concat(Enumerable.Range(0, Squares).Select(index => $"""<rect x="{index % 100}" y="{index / 100}" width="1" height="1" fill="#2a6b3c"/>""")));

    private static readonly SvgPicture Plain = SvgPicture.Of("Square", 8, 8, () => """<rect width="8" height="8" fill="#2a6b3c"/>""");

    [Fact]
    public async Task PicturesDrawnOnWorkersAreCollectedOnlyWhenTheGamesThreadTidies()
    {
        Assert.True(Intricate.Markup().Length > 100_000);
        ProcessMemory.TidyAtLoad();

        // Over as much garbage as makes a collection due, as many small pictures as a scene has, and one intricate one.
        var before = FullBlockingCollections();
        GC.KeepAlive(new byte[DueGarbage]);
        await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Task.Run(() => SvgRasteriser.Rasterise(Plain, new(8, 8)).Dispose())));
        await Task.Run(() => SvgRasteriser.Rasterise(Intricate, new(100, 100)).Dispose());
        Assert.Equal(before, FullBlockingCollections());

        ProcessMemory.TidyAtLoad();
        var givenBack = FullBlockingCollections();
        Assert.True(givenBack > before);

        // Nothing drawn since, and little garbage.
        ProcessMemory.TidyAtLoad();
        Assert.Equal(givenBack, FullBlockingCollections());

        // Garbage alone.
        GC.KeepAlive(new byte[DueGarbage]);
        ProcessMemory.TidyAtLoad();
        Assert.True(FullBlockingCollections() > givenBack);
    }

    private static long FullBlockingCollections() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
}
