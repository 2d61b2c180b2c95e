using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>The steps of a walk through the menus, by input events alone.</summary>
public static class Journey
{
    /// <summary>Long enough for a page to finish arriving.</summary>
    private const double Settle = 0.9;

    public static string Page => PageController.Exists ? PageController.Instance.currentPage : "";

    /// <summary>A save of someone who has been through the first run.</summary>
    public static MemoryStore Veteran(params (string Key, object Value)[] more)
    {
        var store = new MemoryStore();
        foreach (var (key, value) in more.Prepend(("Playername", "Casey")).Prepend(("Tutorial", 1)).Prepend(("PrivacyPolicy", 1)))
            store.Values[key] = value is int number ? (double)number : value;

        return store;
    }

    public static HeadlessGame ReachMenu(this HeadlessGame game)
    {
        game.RunUntil(() => Page != "" && !LoadingManager.IsLoading);
        game.Run(Settle);
        return game;
    }

    /// <summary>Clicks each control in turn, waiting for it to appear and for what it starts to settle.</summary>
    public static void Press(this HeadlessGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.RunUntil(() => IsReachable(name), expectation: $"'{name}' can be clicked");
            game.Click(name);
            game.Run(Settle);
        }
    }

    /// <summary>Walks the focus to each control with the arrows and presses Enter on it.</summary>
    public static void Choose(this HeadlessGame game, params string[] names)
    {
        const int MostSteps = 60;
        var luck = new Chance(names.Length);
        foreach (var name in names)
        {
            game.RunUntil(() => Reach.Controls().Exists(control => control.SceneObject.Name == name), expectation: $"'{name}' can be chosen");
            for (var steps = 0; Focus.Current?.Name != name; steps++)
            {
                if (steps == MostSteps)
                    throw new InvalidOperationException($"The arrows do not lead from '{Focus.Current}' to '{name}'.");

                var way = HeadlessGame.Control(name).Rect.ScreenArea.Centre - (Focus.Current?.Rect.ScreenArea.Centre ?? default);
                var isSideways = luck.Real(0, MathF.Abs(way.X) + MathF.Abs(way.Y)) < MathF.Abs(way.X);
                game.Tap(isSideways ? way.X < 0 ? Key.Left : Key.Right : way.Y < 0 ? Key.Down : Key.Up);
            }

            game.Tap(Key.Enter);
            game.Run(Settle);
        }
    }

    /// <summary>Sits through a rewarded advertisement that a control offers, and reads the message that follows.</summary>
    public static void Earn(this HeadlessGame game, string control)
    {
        game.RunUntil(VKP.Core.Modules.Ads_Core.IsRewardedAdReady);
        game.Press(control, "COLLECT", "OK");
    }

    public static void ReachMatch(this HeadlessGame game) =>
        game.RunUntil(() => GameManager.Instance is { CurrentGameState: not (GameManager.gameState.None or GameManager.gameState.Finish) });

    /// <summary>Plays the tutorial from its first panel to its last.</summary>
    public static void PlayTutorial(this HeadlessGame game, PlayerKind kind, Action? eachFrame = null)
    {
        var player = Player.Of(kind, game, seed: 1);
        var pupil = new Pupil(game, usesKeys: kind == PlayerKind.Keys);
        game.RunUntil(() => TutorialController.IsActive);
        while (!TutorialController.Instance.NowReady.IsShown)
        {
            if (game.Now > 600)
                throw new TimeoutException($"The tutorial does not get past {TutorialController.Instance.CurrentState}.");

            eachFrame?.Invoke();
            if (TutorialController.Instance is { Hit3Pitches.IsShown: true } or { Pitch3Balls.IsShown: true })
                player.PlayFrame();
            else
                pupil.FollowHint();
        }
    }

    public static bool IsReachable(string name) =>
        Reach.Controls().Exists(control => control.SceneObject.Name == name && Reach.At(control.Rect.ScreenArea.Centre) == control);
}
