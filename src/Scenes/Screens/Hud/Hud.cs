/*
 * Builds a match's display on one canvas and returns the parts that the scene must wire up. Build
 * makes the views first, then passes their pieces to the controllers. Those that drive the views
 * sit on the canvas itself, so hiding a view does not stop them. Later additions are drawn over
 * earlier ones, which sets the order: play, fade, introduction, call-outs, tutorial layer, skip
 * dialog.
 */
namespace Bandbox.Scenes;

/// <summary>What the rest of a match scene needs of the heads-up display.</summary>
/// <param name="Root">The canvas. Whatever is added to it is drawn over the display.</param>
/// <param name="TutorialLayer">Over the display but under the skip panel. It holds the two empty panels that <see cref="UIHandler"/> watches.</param>
/// <param name="PauseButton">The scene says what a click does.</param>
public sealed record HudParts(
    SceneObject Root,
    SceneObject TutorialLayer,
    SceneObject BowlerSpotUIObj,
    SceneObject BowlerUIObj,
    SceneObject BattingAimUIObj,
    SceneObject HitBtn,
    SceneObject RunnerView,
    Button PauseButton);

/// <summary>Builds the views of a match's heads-up display and wires their controllers.</summary>
public static class Hud
{
    /// <summary>The cream rim that keeps a board clear of the crowd behind it.</summary>
    internal static Picture Frame => Art.Load("Hud/frame", border: 24);

    public static HudParts Build(Camera mainCamera, Camera introCamera, Camera resultCamera, Transform pitchTarget, CameraPicture runnerPicture)
    {
        var root = Canvas.Create("Heads-up display").SceneObject;
        var play = root.AddGroup("Play");
        var zone = StrikeZone.Build(play, mainCamera, pitchTarget);
        var pitching = new PitchingControls(play);
        var batting = new BattingControls(play);
        var score = new ScoreBoardView(play);
        var runnerView = AddRunnerInset(play, runnerPicture);
        var digit = AddClockDigit(play);
        var pause = play.AddIconButton(Icons.Pause).At(Anchor.TopRight, -52, -52, 64, 68);
        // Enter is a playing key during a match, so the button stays out of the keyboard focus;
        // the pointer still reaches it.
        pause.TakesFocus = false;
        root.Add(RunningBoard.Build(play));
        // The batting group starts hidden, and a controller on it would not run.
        root.Add(batting.Aim);

        // Starts fully clear. It lies over the play views but under the introduction and the
        // call-outs, so a dark fade leaves those readable.
        var fade = root.AddFill(Theme.Ink.WithAlpha(0));

        // A pause can freeze a fade at its darkest; the menu should stand over the game, not over a blank screen.
        fade.SceneObject.Add(new ShownWhile(static () => !GameManager.IsPaused));
        var intro = new IntroView(root);
        var calls = root.AddGroup("Call-outs");
        // The introduction's two message panels are found as the direct parents of their labels,
        // Toss and Notice. With another object put in between, the controller would be given that
        // one instead of the panel.
        root.Add(new UiController
        {
            gameplayObject = play,
            timertext = digit,
            fadeImage = fade,
            scoreBoardObject = score.Root,
            scoreBoard = score.Dots,
            my_player = score.Human,
            ai_player = score.Computer,
            QuickMatchBallsObject = score.Pitches,
            QuickMatchBalls = score.PitchSlots,
            QuickMatchFillBalls = score.PitchesLeft,
            BolwerControls = pitching.Root,
            BallSwingOptions = pitching.Styles,
            ballStyleTypes = pitching.StyleButtons,
            activeBallBg = PitchingControls.ChosenSkin,
            normalBallBg = PitchingControls.PlainSkin,
            ballSpeedbar = pitching.Meter,
            speedbarAnim = pitching.MeterAnimator,
            BattingSpeedBar = batting.SpeedBar.SceneObject,
            batSpeedBar = batting.SpeedBar,
            message = CallOuts.Build(calls),
            textMessage = CallOuts.AddText(calls),
            runsNo = [.. CallOuts.RunCounts],
            runWords = [.. CallOuts.RunWords],
            resultCam = resultCamera.SceneObject,
            introMainObject = intro.Versus,
            My_playerIntro = intro.Human,
            Ai_playerIntro = intro.Computer,
            introMessage = intro.Toss.SceneObject.Parent!,
            introMessagetext = intro.Toss,
            startTimeObj = intro.Countdown,
            matchStartsTxt = intro.CountdownTitle,
            matchStartTime = intro.CountdownDigit,
            QuickMatchMsgObj = intro.Notice.SceneObject.Parent!,
            QuickMatchMsgTxt = intro.Notice,
            IntroCam = introCamera,
            AllAvatars = [.. Avatars.All],
            allcountrys = [.. Clubs.Badges],
        });

        // Made before the handler adds its dialog, so that the dialog lies over this layer. The
        // handler in turn puts the two empty cards into it, and StandsAside can be built only once
        // dialog and cards exist.
        var tutorial = root.AddGroup("Tutorial");
        var buttons = AddButtonHandler(root, tutorial, batting);
        tutorial.Add(new StandsAside { Fade = fade, SkipPanel = buttons.tutorialObject, Cards = [buttons.tutorialPlay, buttons.nowReady] });
        // The record is filled by position and seven of its members are SceneObjects, so two
        // swapped arguments would still compile.
        return new(root, tutorial, zone, pitching.Root, batting.Root, batting.HitButton, runnerView, pause);
    }

    private static UIHandler AddButtonHandler(SceneObject root, SceneObject tutorial, BattingControls batting)
    {
        var dialog = root.AddDialog("SKIP TUTORIAL?", 600, 280);
        dialog.Card.AddParagraph("You can leave the lesson now and learn as you play.", 26).At(0, 26, 480, 90);
        // The buttons come before the handler because it takes the skip button; their clicks look
        // the instance up only when they happen. At 230 wide and 130 either side of the middle,
        // the two leave 30 between them.
        dialog.Card.AddButton("CONTINUE", ButtonStyle.Primary, static () => UIHandler.Instance.CloseSkip()).At(Anchor.Bottom, -130, 66, 230, 72);
        var skip = dialog.Card.AddButton("SKIP", ButtonStyle.Danger, static () => UIHandler.Instance.Skip()).At(Anchor.Bottom, 130, 66, 230, 72);
        return root.Add(new UIHandler
        {
            BatsmanJoyStick = batting.Stick,
            BatsmanHitBtn = batting.HitButton,
            tutorialObject = dialog.Root,
            btnSkip = skip.SceneObject,
            tutorialPlay = tutorial.AddGroup("Welcome").Hidden(),
            nowReady = tutorial.AddGroup("Ready").Hidden(),
        });
    }

    private static SceneObject AddRunnerInset(SceneObject parent, CameraPicture picture)
    {
        // The extra size equals the picture's insets, 8 + 8 across and 13 + 9 down, so the picture
        // is drawn at its own size: 256 by 160 in a frame of 272 by 182. Change one and the other
        // must follow.
        var size = picture.Size + new Vector2(16, 22);
        // The position marks the middle, so half the size is added to keep the edges one margin
        // from the corner.
        var frame = parent.AddGroup("Runner inset").At(Anchor.BottomLeft, Theme.Margin + size.X / 2, Theme.Margin + size.Y / 2, size.X, size.Y);
        frame.Add(new PopIn());
        frame.AddImage(picture, ImageFit.Stretch).Inset(8, 13, 8, 9);
        // Added after the picture so that the rim covers its edges.
        frame.AddImage(Frame);
        frame.AddPill(Theme.Stitch.Darker(0.1f)).At(Anchor.TopLeft, 74, -4, 108, 28).AddLabel("RUNNER", 18, Theme.Overlay);
        return frame.Hidden();
    }

    private static Label AddClockDigit(SceneObject parent)
    {
        var clock = parent.AddImage(Art.Load("Hud/stopwatch")).At(Anchor.Top, 0, -68, 96, 108).SceneObject;
        // The digit starts with no alpha, and FadesWith copies that to the whole stopwatch. The
        // controller therefore needs to fade only the digit to bring the clock in or out.
        var digit = clock.AddLabel("", 56, Theme.OnLight).Tinted(Theme.Stitch.WithAlpha(0)).At(0, -5, 70, 60);
        clock.Add(new FadesWith { Leader = digit });
        return digit;
    }
}
