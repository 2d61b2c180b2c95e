namespace Bandbox.Game;

/// <summary>The small diamond that mirrors the base running. No rule depends on it; its own object must stay active.</summary>
public sealed partial class RunAnimController : GenericSingleton<RunAnimController>
{
    private const int Home = 0;
    private const int ThirdBase = 3;
    private const float Blink = 0.01f;
    private const float Quick = 0.1f;
    private const float Medium = 0.2f;
    private const float Slow = 0.3f;

    public required SceneObject mainObject;
    public required List<RunnerPlayer> runners;

    /// <summary>Home and the three bases.</summary>
    public required List<Transform> playerPosition;

    /// <summary>The lights of the three bases.</summary>
    public required List<Image> runnerDisplay;

    public required TeamData my_teamData, ai_teamData;

    /// <summary>The position that <see cref="MakeOut"/> acts on.</summary>
    public int player;

    /// <summary>Seconds from one base to the next.</summary>
    public float runSpeed = 1.5f;

    // What each icon does at the end of its move, made once: every run and every home run calls them.
    private Action[] arrivals = [], clearings = [];

    public RunAnimController() => playOut = new(this, PlayOutRounds);

    public void PlayerRun(int start, int end)
    {
        mainObject.Show();
        var inPlay = Math.Min(runners.Count, GameManager.Instance.CurrentBattingTeamDetails.totalPlayersInPlay);
        for (var i = 0; i < inPlay; i++)
        {
            var runner = runners[i];
            if (runner.index != start || runner.running)
                continue;

            var icon = runner.mainObject;
            runner.running = true;
            runner.index++;
            icon.Transform.ScaleTo(Vector3.One, Quick);
            icon.FadeTo(0, Blink);
            icon.SceneObject.Show();
            MoveIcon(runner, end, runSpeed).Then(arrivals[i]);
        }
    }

    /// <summary>Stands the next icon from home on a base, for a runner who was left there.</summary>
    public void PlaceRunner(int position)
    {
        var runner = runners.Find(static runner => runner.index == Home) ?? throw new InvalidOperationException("Every icon is on the field.");
        runner.index = position;
        runner.mainObject.Transform.Position = playerPosition[position].Position;
        runner.mainObject.Alpha = 1;
        runner.mainObject.SceneObject.Show();
    }

    public void HideRuningBoard() => mainObject.Hide();

    public void DisplayRunner(bool r1, bool r2, bool r3)
    {
        for (var i = 0; i < Math.Min(runnerDisplay.Count, 3); i++)
            runnerDisplay[i].FadeTo((i == 0 ? r1 : i == 1 ? r2 : r3) ? 1 : 0, Quick);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsAlive)
            return;

        arrivals = [.. runners.Select(runner => (Action)(() => Arrive(runner)))];
        clearings = [.. runners.Select(runner => (Action)(() => Clear(runner)))];
        ResetAllRunners();
    }

    protected override void OnFirstRun() => HideRuningBoard();

    // The goal is kept as a local place, which holds if the window changes size on the way.
    private Tweener MoveIcon(RunnerPlayer runner, int position, float seconds)
    {
        var icon = runner.mainObject.Transform;
        var way = icon.Parent!.ToLocal(playerPosition[position].Position) - icon.Parent.ToLocal(icon.Position);
        return icon.MoveLocalTo(icon.LocalPosition + way, seconds);
    }

    private void Arrive(RunnerPlayer arrived)
    {
        Log.Info($"RunComPlete runner ={runners.IndexOf(arrived)}");
        arrived.mainObject.FadeTo(1, Medium);
        foreach (var runner in runners)
        {
            runner.running = false;
            if (runner.index > ThirdBase)
                runner.index = Home;
        }
    }
}
