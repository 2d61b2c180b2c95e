namespace Bandbox.Game;

/// <summary>A runner's icon on the running board.</summary>
public sealed class RunnerPlayer
{
    public required Image mainObject, outIcon, profile;
    public required Label runnerName;

    /// <summary>Its position on the board: 0 home, 1 to 3 the bases.</summary>
    public int index;

    public bool running;
}

/// <summary>The small diamond that mirrors the base running. No rule depends on it; its own object must stay active.</summary>
public sealed class RunAnimController : GenericSingleton<RunAnimController>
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
    private readonly KeptRoutine playOut;
    private int outPosition;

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

    public void RunOut(int runnerNo)
    {
        Log.Info($"------------Run Out={runnerNo}");
        PlayOut(runnerNo);
    }

    public void CatchOut(int runnerNo)
    {
        Log.Info($"------CatchOut={runnerNo}");
        PlayOut(runnerNo);
    }

    public void MakeOut() => RunOut(player);

    private void PlayOut(int position)
    {
        outPosition = position;
        playOut.Start();
    }

    public void ResetAllRunners()
    {
        foreach (var runner in runners)
        {
            runner.mainObject.SceneObject.StopTweens(TweenChannel.Move | TweenChannel.Fade);
            runner.mainObject.Transform.Position = playerPosition[Home].Position;
            runner.mainObject.Alpha = 0;
            Retire(runner);
        }
    }

    /// <summary>A home run: every runner's icon, names and all, fades from the board, and the bases go dark.</summary>
    public void ClearBases()
    {
        for (var i = 0; i < runners.Count; i++)
        {
            var runner = runners[i];
            var icon = runner.mainObject.SceneObject;
            if (!icon.IsShown)
                continue;

            icon.StopTweens(TweenChannel.Move | TweenChannel.Fade);
            runner.index = Home;
            runner.running = false;
            icon.Rect.FadeTo(0, Slow).Then(clearings[i]);
        }

        DisplayRunner(false, false, false);
    }

    public void HideRuningBoard() => mainObject.Hide();

    public void DisplayRunner(bool r1, bool r2, bool r3)
    {
        for (var i = 0; i < Math.Min(runnerDisplay.Count, 3); i++)
            runnerDisplay[i].FadeTo((i == 0 ? r1 : i == 1 ? r2 : r3) ? 1 : 0, Quick);
    }

    public void Set_PlayerProfile(int playerNo) => ShowBatter(playerNo, GameData.GetJersey());

    public void Set_AiProfile(int playerNo) => ShowBatter(playerNo, PlayerJercyController.Instance.opponentJerse);

    public void SetMy_PLayerName(int playerNo) => NameBatter(my_teamData, playerNo);

    public void SetAi_PLayerName(int playerNo) => NameBatter(ai_teamData, playerNo);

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

    private void Clear(RunnerPlayer runner)
    {
        runner.mainObject.Transform.Position = playerPosition[Home].Position;
        Retire(runner);
    }

    private static void Retire(RunnerPlayer runner)
    {
        runner.mainObject.SceneObject.Hide();
        runner.mainObject.SceneObject.Rect.Opacity = 1;
        runner.index = Home;
        runner.running = false;
    }

    private void ShowBatter(int playerNo, int jersey)
    {
        foreach (var runner in runners)
        {
            if (runner.index == Home)
                runner.profile.Picture = my_teamData.players[playerNo].profilePic[jersey];
        }

        NameBatter(my_teamData, playerNo);
    }

    private void NameBatter(TeamData team, int playerNo)
    {
        foreach (var runner in runners)
        {
            if (runner.index == Home)
                runner.runnerName.Text = team.players[playerNo].playerName;
        }
    }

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

    private IEnumerator<Wait> PlayOutRounds()
    {
        while (true)
        {
            var position = outPosition;
            for (var i = 0; i < runners.Count; i++)
            {
                var runner = runners[i];
                if (runner.index != position)
                    continue;

                var icon = runner.mainObject.Transform;
                icon.SceneObject.StopTweens();
                yield return Wait.Seconds(Quick);
                runner.outIcon.FadeTo(1, Slow);
                yield return Wait.Seconds(Slow);
                icon.ScaleTo(Vector3.Zero, Medium);
                yield return Wait.Seconds(Slow);
                icon.ScaleTo(Vector3.One, Quick);
                runner.outIcon.FadeTo(0, Slow);
                MoveIcon(runner, Home, Quick);
                Log.Info("resetting Runner //}");
                Retire(runner);
            }

            yield return Wait.RoundEnd;
        }
    }
}
