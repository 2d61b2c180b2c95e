using Bandbox.Game;
using Bandbox.Harness;
using static Bandbox.Lab.Statistics;

namespace Bandbox.Lab;

/// <summary>A name first shown in play: what the frames that show it cost, against the match's.</summary>
internal sealed class Rename
{
    // Long enough for the fonts that the name needs to be found, and for the frames that then draw them.
    private const double WatchedSeconds = 2;

    private readonly string name;
    private readonly int firstFrame;

    private Rename(string name, int firstFrame) => (this.name, this.firstFrame) = (name, firstFrame);

    /// <summary>Plays half a quick match's worth of seconds, then writes the name on the scoreboard.</summary>
    public static Rename HalfWay(MeasuredGame game, Player player, string name)
    {
        var start = game.Now;
        player.PlayUntil(() => GameManager.Instance.IsFinished || (game.Now - start > 20 && UiController.Instance.my_player.PlayerName.IsRunning));
        UiController.Instance.my_player.PlayerName.Text = name;
        return new(name, game.Frames.Count);
    }

    public void Report(MeasuredGame game)
    {
        var watched = game.Frames.Skip(firstFrame).Take((int)(WatchedSeconds / game.FrameSeconds)).ToList();
        var worst = watched.Select(frame => frame.Ms).DefaultIfEmpty().Max();
        var before = game.Frames.Skip(firstFrame - watched.Count).Take(watched.Count).Select(frame => frame.Ms).DefaultIfEmpty().Max();
        Console.WriteLine($"Slowest from then, by frame: {string.Join(", ", watched.Select((frame, at) => (frame.Ms, at)).OrderByDescending(frame => frame.Ms).Take(5).Select(frame => $"{frame.at}: {frame.Ms:0.0} ms"))}; the worst of as many frames before it took {before:0.00} ms");
        Console.WriteLine(
            $"The name \"{name}\" first shown: the worst of the {watched.Count} frames from then took {worst:0.00} ms, "
            + $"the first {watched.FirstOrDefault().Ms:0.00} ms; the match's P99 is {Percentile(game.Frames.Select(frame => frame.Ms), 99):0.00} ms");
    }
}
