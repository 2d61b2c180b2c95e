using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>One run of the soak: all that is needed to play it again.</summary>
/// <param name="Device">A journey's device; without it, every fourth journey is on a TV and the rest on a tablet.</param>
/// <param name="Coins">A journey with them starts from a save that has been through the first run and holds this many.</param>
public sealed record SoakRun(long Seed, PlayerKind Player, GameManager.GameMode Mode, int Fps = 60, bool IsJourney = false, DeviceKind? Device = null, int? Coins = null)
{
    private const int Stadiums = 5;

    public string Replay => $"soak --matches 1 --seed {Seed} --fps {Fps} "
        + (IsJourney ? $"--journey{(Device is { } device ? $" --device {device}" : "")}{(Coins is { } coins ? $" --coins {coins}" : "")}".ToLowerInvariant()
            : $"--player {Player} --mode {(Mode == GameManager.GameMode.FullGame ? "full" : "quick")}".ToLowerInvariant());

    public SoakResult Play() => IsJourney ? Wanderer.Roam(this) : PlayMatch();

    private SoakResult PlayMatch()
    {
        using var game = new HeadlessGame(new() { Seed = Seed, FramesPerSecond = Fps }).OpenMatch(Mode, (int)((ulong)Seed % Stadiums));
        var result = new SoakResult(this) { MatchesStarted = 1 };
        var umpire = new Umpire(result);
        game.Ticked += umpire.Check;
        var player = Harness.Player.Of(Player, game, Seed);
        while (!umpire.IsOver)
            player.PlayFrame();

        return result.Closed(game);
    }
}

public sealed record SoakResult(SoakRun Run)
{
    public string? Stuck { get; set; }
    public List<string> Exceptions { get; init; } = [];
    public List<string> Violations { get; init; } = [];
    public bool HumanWon { get; set; }

    /// <summary>How many matches in a ballpark the run started: one for a match, any number for a journey.</summary>
    public int MatchesStarted { get; set; }

    /// <summary>Game time.</summary>
    public double Seconds { get; set; }

    /// <summary>From each contact to the end of its play.</summary>
    public List<double> PlaySeconds { get; init; } = [];

    public int CpuFairBalls { get; set; }
    public int CpuFlyOuts { get; set; }

    /// <summary>A hash of the whole course of the run.</summary>
    public ulong Digest { get; set; }

    public IEnumerable<string> Failures() => Exceptions.Concat(Violations).Concat(Stuck is null ? [] : [Stuck]);

    /// <summary>Takes down what the game has to say at the end of the run. The ball reports its exceptions as errors.</summary>
    public SoakResult Closed(HeadlessGame game)
    {
        Seconds = Clock.Now;
        Exceptions.AddRange(game.Log.Exceptions.Concat(game.Log.Lines.Where(line => line.Contains("Exception="))));
        return this;
    }

    /// <summary>Folds a number into the digest (FNV-1a).</summary>
    public void Note(double value) => Digest = (Digest ^ BitConverter.DoubleToUInt64Bits(value) ^ (Digest >> 29)) * 0x100000001B3;
}
