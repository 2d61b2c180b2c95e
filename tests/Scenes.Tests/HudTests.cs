/*
 * Drives a match with simulated pointer and keys and compares what the display shows with what the
 * game then does. Each test starts its own match through MatchRig, as batter or pitcher depending
 * on the controls it needs. Named finds an image by the name of its picture and gives its area on
 * screen, and RunToPerfectMoment runs the pitch up to the best time for a swing.
 */
using Bandbox.Game;

namespace Bandbox.Scenes.Tests;

/// <summary>The display must tell the truth about what its controls do.</summary>
public sealed class HudTests
{
    private static GameManager Match => GameManager.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;

    /// <summary>
    /// The stick works like a sling: pulled left of centre, to 0.3, it must send the ball right
    /// (1), and pulled to 0.7, left (-1).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.7f, -1)]
    public void TheBallFliesWhereTheNeedlePoints(float pulledTo, int side)
    {
        using var game = MatchRig.Start(humanBats: true);
        var aim = BattingAimController.Instance;
        var stick = aim.JoystickController.Rect.ScreenArea;
        // The pointer stays down, because letting go is what swings; the release comes at the
        // perfect moment below.
        game.Drag(stick.Centre, stick.At(new(pulledTo, 0.3f)), letsGo: false);
        RunToPerfectMoment(game);
        var pointing = Named(aim.AimAngleObj.SceneObject, "Hud/aim-needle").Centre - stick.Centre;

        game.Send(InputKind.PointerUp);
        game.Run(1);

        Assert.True(pointing.Y > 0);
        Assert.Equal(side, MathF.Sign(pointing.X));
        Assert.Equal(side, MathF.Sign(Match.BattingAimSetCam.Transform.ToLocal(Ball.MainBall.Position).X));
    }

    [Fact]
    public void TheHitButtonSwingsOnThePress()
    {
        using var game = MatchRig.Start(humanBats: true);
        RunToPerfectMoment(game);

        // No release is sent, so a button that waits for one would fail here.
        game.Send(InputKind.PointerDown, point: Match.HitBtn.Rect.ScreenArea.Centre);
        game.Frame();

        Assert.Equal(GameManager.BallHitShotType.PerfectShot, Ball.CurrentBallHitShotType);
    }

    /// <summary>
    /// Side is where the ball is halfway, measured along the camera's right: with the left card it
    /// is out to the right.
    /// </summary>
    [Theory]
    [InlineData("Hud/pitch-straight", 0)]
    [InlineData("Hud/pitch-left", 1)]
    [InlineData("Hud/pitch-right", -1)]
    public void APitchSwingsOutTheWayItsCardShows(string art, int side)
    {
        using var game = MatchRig.Start(humanBats: false);
        game.Run(0.5);
        game.Click(Named(UiController.Instance.BallSwingOptions, art).Centre);
        game.Run(1);
        game.Tap(Key.Enter);
        game.RunUntil(() => Ball.ActivateBowlerBallMovement && Ball.timerValue > Ball.estimatedTime / 2);

        var (from, to, ball) = (Ball.BowlerBallInitPosTransform.Position, Ball.BowlerBallTarget.Position, Ball.MainBall.Position);
        // The Lerp gives the point on the straight line at the ball's own depth, so only the bend
        // is left.
        var offLine = ball - Vector3.Lerp(from, to, Maths.InverseLerp(from.Z, to.Z, ball.Z));
        // Rounding to two places lets a tiny stray count as straight, where Sign would otherwise
        // give 1 or -1.
        Assert.Equal(side, MathF.Sign(MathF.Round(Vector3.Dot(offLine, Match.BallSpotSetCam.Transform.Right), 2)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheTargetIsDrawnOnItsSpotWithinTheZone(int width, int height)
    {
        using var game = MatchRig.Start(humanBats: false);
        Display.Size = new(width, height);
        game.Hold(Key.Up, 1);
        game.Hold(Key.Left, 1);

        var target = Named(Match.BowlerSpotUIObj, "Hud/target").Centre;
        Assert.InRange(Vector2.Distance(target, Match.mainCamera.ToScreen(Match.BallSpotTransform.Position)!.Value), 0, 1);
        var zone = Named(Match.BowlerSpotUIObj, "Hud/zone");
        Assert.True(zone.Contains(target) && target.X < zone.Centre.X && target.Y > zone.Centre.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ControlsInPlayStayInTheWindowAndLeaveTheKeysToTheGame(bool humanBats)
    {
        using var game = MatchRig.Start(humanBats);
        Display.Size = new(1024, 768);
        game.Run(0.5);

        Assert.NotEmpty(Reach.Controls());
        Assert.All(Reach.Controls(), control =>
        {
            Assert.False(control.TakesFocus);
            // An area equals its overlap with the safe area only when it lies wholly inside.
            Assert.Equal(control.Rect.ScreenArea, control.Rect.ScreenArea.Intersect(Display.SafeArea));
        });
    }

    [Fact]
    public void AHintStepsAsideWhileACallOutCoversIt()
    {
        using var game = MatchRig.Start(humanBats: false);
        var tutorial = TutorialController.Instance;
        tutorial.ItsTimeToPitch.Show();
        var (covered, clear) = (tutorial.ChooseBallSpot, tutorial.ChooseSwingStyle);
        covered.Show();
        clear.Show();
        game.Run(0.5);

        UiController.Instance.ShowMessage(Message.Strike_AI, 0);
        game.Run(0.8);
        Assert.Equal((0, 1), (covered.Rect.Opacity, clear.Rect.Opacity));

        game.Run(2);
        Assert.Equal(1, covered.Rect.Opacity);
    }

    [Fact]
    public void APauseShowsTheGameBehindItsMenuAndTheQuitQuestionTakesTheMenusPlace()
    {
        using var game = MatchRig.Start(humanBats: false);
        var (hud, pause) = (UiController.Instance, QuitePage.Instance);
        hud.ShowFade();
        game.Run(0.6);
        pause.Open();
        game.Frame();
        // Alpha keeps the fade's own progress while Opacity hides it, so the fade can finish once
        // the pause ends.
        Assert.Equal((1, 0), (hud.fadeImage.Alpha, hud.fadeImage.Rect.Opacity));

        pause.QuiteMatch();
        game.Frame();
        Assert.Equal((true, 0), (pause.yesorNopop.IsShown, pause.MainObject.Rect.Opacity));

        pause.No();
        game.Run(1);
        Assert.Equal((0, 1, 1), (hud.fadeImage.Alpha, hud.fadeImage.Rect.Opacity, Clock.Scale));
    }

    private static void RunToPerfectMoment(HeadlessGame game) => game.RunUntil(() => Ball.ActivateBowlerBallMovement && Ball.timerValue > Ball.PerfectShotTime);

    /// <summary>
    /// Single throws when no image or more than one has this picture, so an ambiguous name fails at
    /// once.
    /// </summary>
    private static Rect Named(SceneObject parent, string art) => parent.FindBelow<Image>().Single(image => image.Picture?.Name == art).Rect.ScreenArea;
}
