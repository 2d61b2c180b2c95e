namespace Bandbox.Lab;

/// <summary>A game on a hand-driven clock, with the real renderer and typeface to take pictures of it.</summary>
internal sealed class Studio : IDisposable
{
    private const float WidestSheet = 1920;

    private readonly GameWindow window = new(GameWindow.SmallestSize, isHidden: true);
    private readonly Typefaces typefaces = new();
    private readonly Renderer renderer;
    private readonly DirectoryInfo folder;
    private readonly string only;
    private readonly PixelSize size;
    private readonly int quality;
    private readonly DrawAudit? audit;
    private HeadlessGame? game;
    private string prefix = "";
    private bool isPrepared;

    /// <param name="isAudited">Each shot is written with what each draw of the world cost the driver.</param>
    public Studio(DirectoryInfo folder, string only, PixelSize size, int quality, bool isAudited = false)
    {
        (this.folder, this.only, this.size, this.quality) = (folder, only, size, quality);
        renderer = new(window, typefaces);
        audit = renderer.Audit = isAudited ? renderer.NewAudit() : null;
        folder.Create();
    }

    public HeadlessGame Game => game ?? NewGame();
    public int SavedCount { get; private set; }

    /// <summary>Exceptions thrown by the sets or logged by their games.</summary>
    public int FaultCount { get; private set; }

    /// <summary>Starts again with the bare engine, at the size that the command asked for.</summary>
    public HeadlessGame NewGame(HeadlessOptions? options = null)
    {
        EndGame();
        game = new((options ?? new()) with { Fonts = typefaces });
        Display.Size = size.ToVector();
        isPrepared = false;
        SceneLoader.Loaded += () => isPrepared = false;
        return game;
    }

    /// <summary>Starts again with a scene made on the spot.</summary>
    public HeadlessGame Build(Action scene)
    {
        NewGame();
        SceneLoader.Register(nameof(Studio), scene);
        SceneLoader.Load(nameof(Studio));
        Game.Frame();
        return Game;
    }

    /// <summary>Changes the display's size and runs a frame for the game to notice.</summary>
    public void Resize(int width, int height)
    {
        Display.Size = new(width, height);
        Game.Frame();
    }

    /// <summary>Whether any shot whose name starts like this was asked for, so that a set can skip slow staging.</summary>
    public bool Wants(string name) => FullName(name).StartsWith(only) || only.StartsWith(FullName(name));

    /// <summary>Writes the game as it stands.</summary>
    public void Save(string name) => SaveGrid(name, 1, 1, _ => { });

    /// <summary>Writes several frames as one picture, scaled down if it would be very wide. Each is staged by its index first.</summary>
    public void SaveGrid(string name, int count, int columns, Action<int> stage)
    {
        var frames = new List<PixelPicture>();
        audit?.Clear();
        for (var index = 0; index < count; index++)
        {
            stage(index);
            if (FullName(name).StartsWith(only))
                frames.Add(Capture());
        }

        if (frames.Count == 0)
            return;

        var path = Path.Combine(folder.FullName, FullName(name) + ".png");
        PngSheet.Write(path, frames, columns, count == 1 ? 1 : MathF.Min(1, WidestSheet / (frames[0].Size.X * columns)));
        if (audit is not null)
            AuditSheet.Write(Path.ChangeExtension(path, ".txt"), audit, frames.Sum(frame => (long)frame.Size.X * (long)frame.Size.Y));
        Console.WriteLine($"{path}  {renderer.Counts.Triangles} triangles, {renderer.Counts.DrawCalls} draw calls");
        SavedCount++;
    }

    /// <summary>Takes a set's shots. One that fails is reported and does not hold up the others.</summary>
    public void Shoot(IShotSet set)
    {
        prefix = set.Prefix;
        if (!Wants(""))
            return;

        try
        {
            NewGame();
            set.Take(this);
        }
        catch (Exception exception)
        {
            Report(exception.ToString());
        }

        EndGame();
    }

    public void Dispose() => window.Dispose();

    private string FullName(string name) => $"{prefix}-{name}";

    private PixelPicture Capture()
    {
        // The game's start-up chooses a level of its own.
        Quality.Level = quality;
        if (!isPrepared)
            renderer.PrepareStage();
        isPrepared = true;
        return renderer.Capture();
    }

    private void EndGame()
    {
        foreach (var exception in game?.Log.Exceptions.Distinct() ?? [])
            Report(exception);
        game?.Dispose();
        game = null;
    }

    private void Report(string fault)
    {
        Console.Error.WriteLine($"{prefix}: {fault}");
        FaultCount++;
    }
}
