/*
 * Maps trigger names to clips, with one table for each part a figure can play. The same trigger
 * may mean different clips: IdleBreath breathes in a game but poses in Preview. The tables are
 * filled once, when the class is first used, and the clips in them are shared by whoever looks
 * them up. A name that is absent makes the indexer throw, so a new trigger needs an entry in each
 * table that may be asked for it.
 */
namespace Bandbox.Scenes;

/// <summary>The clip for each trigger that the rules fire.</summary>
internal static class Repertoire
{
    /// <summary>
    /// Keys are compared exactly, capitals and digits included, so they must match the fired names
    /// letter for letter.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimationClip> Batter = new Dictionary<string, AnimationClip>
    {
        ["BatsmanIdle1"] = BatterClips.Waiting,
        ["BatsmanTakeAction"] = BatterClips.Coiled,
        ["BatsmanSwing1"] = BatterClips.Swing,
        ["BatsmanRun"] = RunClips.Sprint,
        ["BatsmanRunEnd"] = RunClips.PullUp,
        ["IdleBreath"] = MoodClips.Breathing,
        ["FCelebration"] = MoodClips.Cheering,
        ["GameLoss"] = MoodClips.Dejected,
    };

    /// <summary>
    /// Each Pick call builds its own clip here, once, from a name and a point; x is negative to the
    /// figure's left. The three picks on the left, at 0.9 to 1.15 from the middle, also pass an
    /// arrival of 0.3.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimationClip> Fielder = new Dictionary<string, AnimationClip>
    {
        ["BowlerIdle1"] = ThrowClips.OnTheMound,
        ["BowlerThrow1"] = ThrowClips.Pitch,
        ["KeeperIdle1"] = CatcherClips.Squatting,
        ["KeeperPickCenter"] = CatcherClips.Receive,
        ["KeeperThrowCenter"] = CatcherClips.Return,
        ["KeeperTopRight"] = CatcherClips.ReceiveAndReturn,
        ["FCrouch1"] = FieldingClips.Ready,
        ["FRunForBall"] = RunClips.Sprint,
        ["FCatch1"] = FieldingClips.Pick("Catch", new(-0.1f, 1.95f, 0.4f)),
        ["FBallPickDown"] = FieldingClips.Pick("Scoop", new(-0.05f, 0.28f, 0.55f)),
        ["FBallPickKnee"] = FieldingClips.Pick("Low catch", new(-0.08f, 0.9f, 0.55f)),
        ["FBallPickMidHeight"] = FieldingClips.Pick("Chest catch", new(-0.14f, 1.52f, 0.52f), handOver: 0.2f),
        ["FBallPickTopHeight"] = FieldingClips.Pick("High catch", new(-0.24f, 2.3f, 0.24f)),
        ["FBallPickLeftDown"] = FieldingClips.Pick("Low left", new(-1, 0.45f, 0.35f), arrival: 0.3f),
        ["FBallPickLeftMid"] = FieldingClips.Pick("Left", new(-1.15f, 1.6f, 0.25f), arrival: 0.3f),
        ["FBallPickLeftTop"] = FieldingClips.Pick("High left", new(-0.9f, 2.2f, 0.2f), arrival: 0.3f),
        ["FBallPickRightDown"] = FieldingClips.Pick("Low right", new(0.75f, 0.45f, 0.45f)),
        ["FBallPickRightMid"] = FieldingClips.Pick("Right", new(0.75f, 1.55f, 0.42f)),
        ["FBallPickRightTop"] = FieldingClips.Pick("High right", new(0.5f, 2.15f, 0.38f)),
        ["FBallPickDive"] = FieldingClips.Dive,
        ["FBallThrow1"] = ThrowClips.Overarm,
        ["FBallThrow2"] = ThrowClips.Sidearm,
        ["IdleBreath"] = MoodClips.Breathing,
        ["FCelebration"] = MoodClips.Cheering,
        ["GameLoss"] = MoodClips.Dejected,
    };

    /// <summary>
    /// The copy made by "with" cheers once and goes on to Posing, while the shared Cheering still
    /// loops for players in a game.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimationClip> Preview = new Dictionary<string, AnimationClip>
    {
        ["IdleBreath"] = MoodClips.Posing,
        ["FCelebration"] = MoodClips.Cheering with { Loops = false, Next = MoodClips.Posing },
    };
}
