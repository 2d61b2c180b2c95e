/*
 * Registers the match scenes with the loader and, when one is built, joins its park, players,
 * keys, cameras, ball, display and rules. RegisterAll gives each scene name two callbacks, one
 * that prepares the park and the figures and one that builds. Build goes from parts to their
 * users: the cameras and the pitch target come before the ball and the display, and the rules come
 * after the display because they take its controls.
 */
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>Builds and wires a match: one scene for each park by day and by night, and one for the tutorial.</summary>
public static class MatchScene
{
    private const int StrikesToOut = 3;
    private const int QuickMatchPitches = 6;
    private const int Positions = 4;
    /// <summary>
    /// Measured from the middle to each side, so the two closing figures stand 3.4 apart.
    /// </summary>
    private const float PodiumGap = 1.7f;

    /// <summary>
    /// Registration takes its names from here too, so a caller who asks by park and time of day
    /// gets a name that was registered. Parks count from 0 to one below GameData.StadiumCount.
    /// </summary>
    public static string NameOf(int stadium, bool night) => SceneNames.Match(stadium, night ? GameData.Night : GameData.Day);

    internal static void RegisterAll()
    {
        // The tutorial has the park and light of stadium 0 by day, under a name of its own.
        Register(SceneNames.Tutorial, stadium: 0, night: false);
        for (var stadium = 0; stadium < GameData.StadiumCount; stadium++)
        {
            Register(NameOf(stadium, night: false), stadium, night: false);
            Register(NameOf(stadium, night: true), stadium, night: true);
        }
    }

    /// <summary>
    /// The callbacks capture this method's parameters, which are new for each call. Written inside
    /// the loop, they would share its one counter and see the value it ended on.
    /// </summary>
    private static void Register(string name, int stadium, bool night) => SceneLoader.Register(
        name,
        build: () => Build(stadium, night),
        prepare: () =>
        {
            Ballpark.Prepare(stadium, night);
            Figures.Prepare();
        });

    private static void Build(int stadium, bool night)
    {
        Ballpark.Build(stadium, night);
        SceneAudio.Build();
        SceneAudio.Source(SoundBank.Stands, loops: true);
        Batting.Build();
        Fielding.Build();
        Marks.Host(new BowlerHandler());
        BuildKeys();

        var cameras = new MatchCameras();
        // The ball, the display and the rules are all given this one transform, so a move made
        // through any of them holds for the others.
        var target = Marks.At("Pitch target", Plate + new Vector3(0, 0.9f, 0));
        var ball = MatchBall.Build(target);
        var hud = Hud.Build(cameras.Main, cameras.Intro, cameras.Result, target, cameras.RunnerPicture);
        Marks.Host(new CameraController { mainCamera = cameras.Main, FinalBall = ball.MainBall });
        Marks.Host(new RunnerCamHandler { CamObj = cameras.Runner.SceneObject, RunnerViewObj = hud.RunnerView, DistanceToPlayer = 4.6f, HeightToPlayer = 2.1f, PosOffset = 2.2f, LookAtOffset = new(0, 1.2f, 0) });
        BuildRules(cameras, target, hud);
        // Needs the layer and the UIHandler that Hud.Build has just made.
        TutorialScreen.Build(hud.TutorialLayer, hud.Root.Get<UIHandler>());
        ResultScreen.Build(night);
        PauseScreen.Build(hud.PauseButton);
        LoadingOverlay.Build();
    }

    private static void BuildKeys()
    {
        Marks.Host(new InputSytemHandler());
        Marks.Host(new BattingKeypadController());
        Marks.Host(new BowlingKeypadController());

        // The batting map's key events drive pitching too; with both maps on, each Enter would count twice.
        var inputs = new InputsController();
        Marks.Host(new PlayerInputController()).Listen(inputs);
        Marks.Host(new ActionListener { Map = inputs.BatingPlayer });
    }

    private static void BuildRules(MatchCameras cameras, Transform target, HudParts hud)
    {
        // One array serves as both starting points and targets, so an index means the same base in
        // either list.
        var bases = Enumerable.Range(0, Positions).Select(number => Marks.At($"Runner's base {number}", Base(number))).ToArray();
        // Dropping the height leaves only the direction along the ground for the closing figures
        // to face.
        var resultEye = cameras.Result.Transform.Position with { Y = 0 };
        // The left-handed box is the right-handed one with the sign of X turned. BowlerCam1 and
        // BowlerCam2 get the same pose, so going from one to the other does not change the view.
        Marks.Host(new GameManager
        {
            TeamDetails = [BuildTeam(), BuildTeam()],
            MaxStrikesCountToOut = StrikesToOut,
            Batsman_PositionTr_RightHand = Marks.At("Right-handed box", Batting.Box, facing: Batting.Box - Vector3.UnitZ),
            Batsman_PositionTr_LeftHand = Marks.At("Left-handed box", Batting.Box with { X = -Batting.Box.X }),
            RunnerTargetPoints = bases,
            RunnerInitPoints = bases,
            winPos = Marks.At("Player's side", MatchCameras.Podium + Vector3.UnitX * PodiumGap, facing: resultEye),
            lossPos = Marks.At("Computer's side", MatchCameras.Podium - Vector3.UnitX * PodiumGap, facing: resultEye),
            BallSpotTransform = target,
            mainCamera = cameras.Main,
            BattingAimSetCam = cameras.Batting,
            BallSpotSetCam = cameras.Target,
            BowlerInitCam = cameras.WindUpStart,
            BowlerCam1 = cameras.WindUp,
            BowlerCam2 = cameras.WindUp,
            BowlerAfterThrowCam = cameras.AfterThrow,
            BowlerSpotUIObj = hud.BowlerSpotUIObj,
            BowlerUIObj = hud.BowlerUIObj,
            BattingAimUIObj = hud.BattingAimUIObj,
            HitBtn = hud.HitBtn,
            RunOrder = SceneOrder.Rules,
        });
    }

    /// <summary>
    /// Called once for each side, so that each counts its own pitches down from 6.
    /// </summary>
    private static TeamDetailsHandler BuildTeam() =>
        Marks.Host(new TeamDetailsHandler { TotalBallsCount = QuickMatchPitches, RemainingBallsCount = QuickMatchPitches });
}
