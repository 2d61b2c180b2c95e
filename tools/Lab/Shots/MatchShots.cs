using Bandbox.Game;
using static Bandbox.Game.GameManager;

namespace Bandbox.Lab;

/// <summary>Moments of a match that the board and the menus must get right: aiming a pitch, a home run, outs, a pause.</summary>
internal sealed class MatchShots : IShotSet
{
    public string Prefix => "match";

    private static GameManager Match => GameManager.Instance;
    private static UiController Hud => UiController.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;

    public void Take(Studio studio)
    {
        if (studio.Wants("pitch-aim"))
        {
            Open(studio, humanBats: false, GameMode.FullGame);
            studio.Game.Run(1);
            studio.Save("pitch-aim");
        }

        if (studio.Wants("home-run"))
            HomeRun(studio);

        if (studio.Wants("quick-three-outs"))
            QuickThreeOuts(studio);

        if (studio.Wants("pause") || studio.Wants("quit"))
            Pause(studio);
    }

    private static void Open(Studio studio, bool humanBats, GameMode mode)
    {
        var seed = 0;
        do
            studio.NewGame(new() { Seed = ++seed }).OpenMatch(mode);
        while (Match.BattingTeamIndex == Match.MyIndex != humanBats);
        studio.Game.RunUntil(() => Match.IsIamBatting == humanBats && Match.IsIamBowling != humanBats && !Match.IsShowIntro);
    }

    /// <summary>A single puts a runner on first; a full swing, timed to the moment, takes them both home.</summary>
    private static void HomeRun(Studio studio)
    {
        Open(studio, humanBats: true, GameMode.FullGame);
        var game = studio.Game;
        GiveNextHits(bearing: 255, distance: 140, height: 5, speed: 40);
        SwingAtTheMoment(game);
        game.RunToNextPitch();

        Ball.UseGivenTestValues = false;
        BattingAimController.Instance.HitForce = 1;
        var runs = Match.CurrentBattingTeamDetails.totalScore;
        SwingAtTheMoment(game);
        game.RunUntil(() => Match.CurrentBattingTeamDetails.totalScore > runs, limitSeconds: 20);
        game.Run(1);
        studio.Save("home-run");
        game.RunToNextPitch();
        game.Run(1);
        studio.Save("home-run-next");
    }

    /// <summary>The hits that follow are these, whatever the aim: the tuning aid that the tests use.</summary>
    private static void GiveNextHits(float bearing, float distance, float height, float speed)
    {
        Ball.UseGivenTestValues = true;
        (Ball.BallAngle_FielderTest, Ball.FirstBounceDistance_FielderTest) = (bearing, distance);
        (Ball.ProjectileHeight_FielderTest, Ball.BallSpeed_FielderTest) = (height, speed);
    }

    private static void SwingAtTheMoment(HeadlessGame game)
    {
        game.RunUntil(() => Ball.ActivateBowlerBallMovement && Ball.timerValue > Ball.PerfectShotTime);
        UIHandler.Instance.BatHit();
    }

    /// <summary>Three pop-ups caught, which in a quick match do not end the side.</summary>
    private static void QuickThreeOuts(Studio studio)
    {
        Open(studio, humanBats: true, GameMode.QuickMatch);
        GiveNextHits(bearing: 308, distance: 48, height: 10, speed: 20);
        for (var catches = 0; catches < 3; catches++)
        {
            SwingAtTheMoment(studio.Game);
            studio.Game.RunToNextPitch();
        }

        studio.Game.Run(1);
        studio.Save("quick-three-outs");
    }

    /// <summary>A pause when the fade between plays is at its darkest, then the question before quitting.</summary>
    private static void Pause(Studio studio)
    {
        Open(studio, humanBats: false, GameMode.FullGame);
        var game = studio.Game;
        RaiseResetAll();
        game.Run(0.6);
        game.Tap(Key.Escape);
        game.Run(0.5);
        studio.Save("pause-fade");
        game.Press("QUIT MATCH");
        game.Run(0.5);
        studio.Save("quit");
    }
}
