/*
 * Holds the catcher's clips: a squatting loop, the take, the throw back, and both in one go.
 * Receive ends standing and passes to the fielders' Holding loop, while Return and
 * ReceiveAndReturn end in the squat and pass to Squatting. Squatting must stay above those two,
 * since they take its value as they are made.
 */
namespace Bandbox.Scenes;

internal static class CatcherClips
{
    // Seconds from the take's start: the ball is in the mitt, then in the other hand, then on its way back.
    private const float Caught = 0.2f, HandedOver = 0.4f, Returned = 1.05f;

    private static readonly Pose Squat = new()
    {
        Hips = new(0, 0.46f, -0.16f),
        HipsTurn = new(16, 0, 0),
        Chest = new(18, 6, 0),
        LeftHand = new(-0.1f, 0.88f, 0.52f),
        RightHand = new(0.4f, 0.56f, 0.12f),
        LeftElbow = 0.6f,
        RightElbow = 0.4f,
        Glove = Vector3.Normalize(new(0.35f, 1, 0)),
        LeftFoot = new(-0.36f, 0.12f, Turn: -32, Heel: 18),
        RightFoot = new(0.36f, 0.08f, Turn: 32, Heel: 18),
    };

    private static readonly Pose Reaching = Squat.Shifted(0, 0.06f, 0.02f) with { LeftHand = new(0, 1, 0.56f) };

    /// <summary>
    /// The fielders' gathered pose on the squat's own footing, with heels down, so his feet stay
    /// put as he stands up.
    /// </summary>
    private static readonly Pose Upright = FieldingClips.Gathered with { LeftFoot = Squat.LeftFoot with { Heel = 0 }, RightFoot = Squat.RightFoot with { Heel = 0 } };
    private static readonly Pose Rising = Upright.Shifted(0, -0.28f, -0.06f);

    /// <summary>
    /// The chest turns 30 degrees beyond the hips with the throwing hand behind him; the next two
    /// poses swing it forward, then down across the body.
    /// </summary>
    private static readonly Pose Drawn = Upright with { HipsTurn = new(0, 25, 0), Chest = new(-4, 55, 0), LeftHand = new(-0.05f, 1.35f, 0.6f), RightHand = new(0.4f, 1.7f, -0.38f), RightElbow = 0.7f };
    private static readonly Pose Tossing = Drawn with { HipsTurn = new(6, 0, 0), Chest = new(10, -12, 8), LeftHand = new(-0.4f, 1.1f, 0.2f), RightHand = new(0.3f, 1.85f, 0.42f), RightElbow = 1 };
    private static readonly Pose Following = Tossing with { Chest = new(24, -26, 0), RightHand = new(0, 1.05f, 0.66f), RightElbow = 0.4f };

    public static readonly AnimationClip Squatting = Clip.Loop("Squatting", 2.2f,
        (0, Squat), (0.7f, Squat.Shifted(0.02f, 0.02f, 0)), (1.5f, Squat.Shifted(-0.02f, 0.012f, 0.01f)));

    public static readonly AnimationClip Receive = Clip.Once("Receive", FieldingClips.Holding, (0, Squat), (Caught, Reaching), (HandedOver, Rising), (0.7f, Upright));

    public static readonly AnimationClip Return = Clip.Once("Return", Squatting, (0, Upright), (0.45f, Drawn), (0.65f, Tossing), (0.85f, Following), (1.5f, Squat));

    /// <summary>
    /// Quicker than playing Receive and Return in turn: he is upright at 0.58 instead of 0.7 and
    /// takes 0.47 from there to the release instead of 0.65.
    /// </summary>
    public static readonly AnimationClip ReceiveAndReturn = Clip.Once("Receive and return", Squatting,
        (0, Squat), (Caught, Reaching), (HandedOver, Rising), (0.58f, Upright), (0.88f, Drawn), (Returned, Tossing), (1.25f, Following), (1.9f, Squat));
}
