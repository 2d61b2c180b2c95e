/*
 * Builds the pitcher's waiting loop, the full pitch and two throws from the field out of one chain
 * of poses: set, cocked, whipping, release, extended, spent. Each pose after Cocked copies the one
 * before and states only what changes, so an edit runs on down the chain and into the throws. The
 * throws pass the same poses through Shortened and differ from each other in a single hand
 * position. The static fields must keep their order, because each initialiser reads those above
 * it.
 */
namespace Bandbox.Scenes;

/// <summary>The pitch and the throws, all right-handed and along +z.</summary>
internal static class ThrowClips
{
    /// <summary>
    /// These are keys in the clips below and must stay between their neighbours, 1.73 and 1.89 for
    /// the pitch, 0.67 and 0.85 for a throw: a track is searched in order and divides by the gap
    /// between keys.
    /// </summary>
    private const float PitchRelease = 1.8f, ThrowRelease = 0.75f;

    /// <summary>
    /// The body stands side-on, turned about 50 degrees, yet Look stays near 0 because it is
    /// measured in the figure's space: he watches the target.
    /// </summary>
    private static readonly Pose Set = new()
    {
        Hips = new(0, 0.955f, 0),
        HipsTurn = new(0, 52, 0),
        Chest = new(3, 44, 0),
        Look = new(4, 4, 0),
        LeftHand = new(0.13f, 1.28f, 0.35f),
        RightHand = new(0.3f, 1.3f, 0.21f),
        LeftElbow = 0.2f,
        RightElbow = 0.2f,
        LeftFoot = new(-0.02f, 0.3f, Turn: 35),
        RightFoot = new(0.2f, -0.12f, Turn: 80),
    };

    /// <summary>The front foot is down and the ball is up behind the head.</summary>
    private static readonly Pose Cocked = new()
    {
        Hips = new(0, 0.77f, 0.42f),
        HipsTurn = new(0, 56, 0),
        Chest = new(0, 92, -8),
        Look = new(0, 8, 0),
        LeftHand = new(0.1f, 1.36f, 1.22f),
        RightHand = new(0.06f, 1.6f, -0.2f),
        LeftElbow = 0.8f,
        RightElbow = 0.1f,
        LeftFoot = new(-0.1f, 1.14f, Turn: 12),
        RightFoot = Set.RightFoot with { Turn = 66, Heel = 30 },
    };

    /// <summary>
    /// The chest catches up with the hips: it trails them by 92 - 56 = 36 degrees when cocked, by
    /// 18 here, and is 6 past them at the release. LeftFoot is not set from here to Spent, so the
    /// front foot stays where Cocked put it.
    /// </summary>
    private static readonly Pose Whipping = Cocked with
    {
        Hips = new(-0.02f, 0.78f, 0.53f),
        HipsTurn = new(4, 18, 0),
        Chest = new(2, 36, 12),
        LeftHand = new(-0.3f, 1.16f, 1.05f),
        RightHand = new(0.4f, 1.7f, 0.2f),
        LeftElbow = 0.2f,
        RightElbow = 1,
        RightFoot = new(0.2f, -0.08f, Turn: 30, Heel: 62),
    };

    private static readonly Pose Release = Whipping with
    {
        Hips = new(-0.04f, 0.82f, 0.62f),
        HipsTurn = new(14, -6, 4),
        Chest = new(20, -12, 22),
        Look = new(2, 0, 8),
        LeftHand = new(-0.42f, 1.02f, 0.85f),
        RightHand = new(0.16f, 1.85f, 1),
        RightFoot = new(0.18f, 0.04f, Turn: 10, Heel: 80, Lift: 0.02f),
        Hair = new(45, 0),
    };

    private static readonly Pose Extended = Release with
    {
        HipsTurn = new(30, -16, 4),
        Chest = new(46, -30, 8),
        Look = new(10, 0, 0),
        LeftHand = new(-0.5f, 0.98f, 0.62f),
        RightHand = new(-0.02f, 1.16f, 1.58f),
        RightElbow = 0.6f,
        RightFoot = new(0.2f, 0, Heel: 105, Lift: 0.22f),
    };

    private static readonly Pose Spent = Extended with
    {
        Hips = new(-0.05f, 0.86f, 0.74f),
        HipsTurn = new(46, -26, 4),
        Chest = new(60, -44, 0),
        Look = new(16, -4, 0),
        LeftHand = new(-0.5f, 1.16f, 0.46f),
        RightHand = new(-0.42f, 0.62f, 1.2f),
        RightFoot = new(0.32f, 0.1f, Heel: 125, Lift: 0.72f),
        Hair = new(70, 0),
    };

    /// <summary>
    /// Begins on Set, as Pitch does, so a pitch started from that key has no jump.
    /// </summary>
    public static readonly AnimationClip OnTheMound = Clip.Loop("On the mound", 3,
        (0, Set),
        (1, Set.Shifted(0, -0.02f, 0.015f) with { Chest = new(8, 42, 0), Look = new(7, 2, 0) }),
        (2, Set.Shifted(0, 0.005f, -0.015f) with { Chest = new(0, 46, 0) }));

    public static readonly AnimationClip Pitch = MakePitch();
    /// <summary>
    /// The vector replaces the right hand at the release only; wind-up and follow-through are the
    /// same for both throws.
    /// </summary>
    public static readonly AnimationClip Overarm = MakeThrow("Overarm throw", new(0.3f, 1.85f, 0.62f));
    public static readonly AnimationClip Sidearm = MakeThrow("Sidearm throw", new(0.68f, 1.4f, 0.6f));

    /// <summary>A pose of the pitch, with the shorter step and straighter back of a throw in the field.</summary>
    private static Pose Shortened(Pose pose) => pose.Shifted(0, 0.07f, -0.4f) with
    {
        Chest = pose.Chest with { X = pose.Chest.X * 0.7f },
        LeftFoot = new(-0.16f, 0.62f, Turn: 8),
        RightFoot = pose.RightFoot with { X = 0.24f, Z = pose.RightFoot.Z - 0.24f, Lift = pose.RightFoot.Lift / 2 },
    };

    private static AnimationClip MakePitch()
    {
        var rock = Set with { Hips = new(-0.02f, 0.94f, 0.05f), Chest = new(-7, 40, 0), LeftHand = new(0.1f, 1.46f, 0.42f), RightHand = new(0.28f, 1.46f, 0.3f) };
        var gather = Set with { Hips = new(0.03f, 0.93f, -0.08f), HipsTurn = new(0, 76, 0), Chest = new(4, 70, 0), LeftHand = new(0.36f, 1.42f, 0.1f), RightHand = new(0.4f, 1.42f, -0.06f), LeftFoot = Set.LeftFoot with { Heel = 30 } };
        // The right foot is still that of Set and carries him until Cocked, which turns it and
        // lifts the heel but does not move it.
        var kick = gather with
        {
            Hips = new(0.03f, 0.97f, -0.12f),
            HipsTurn = new(-12, 108, 0),
            Chest = new(2, 102, -4),
            Look = new(4, 20, 0),
            LeftHand = new(0.36f, 1.44f, -0.12f),
            RightHand = new(0.33f, 1.44f, -0.28f),
            LeftFoot = new(0.5f, -0.1f, Turn: 104, Heel: 35, Lift: 0.62f),
        };
        // The hands part, left to the front and right down behind, while the left foot is still
        // 0.17 up on its way to 1.14.
        var drive = kick with
        {
            Hips = new(0.02f, 0.82f, 0.14f),
            HipsTurn = new(8, 92, -6),
            Chest = new(14, 104, -10),
            LeftHand = new(0.34f, 1.26f, 0.7f),
            RightHand = new(0.12f, 0.92f, -0.52f),
            LeftElbow = 0.7f,
            LeftFoot = new(0.16f, 0.78f, Turn: 60, Lift: 0.17f),
        };
        // Shifted leaves the feet behind, so they are given outright: the left as it was planted,
        // the right brought up beside it.
        var landed = FieldingClips.Crouch.Shifted(0.1f, 0, 0.92f) with { LeftFoot = Cocked.LeftFoot, RightFoot = new(0.46f, 0.98f, Turn: 18) };
        var home = FieldingClips.Crouch;
        var rightBack = home.Shifted(0.08f, 0.04f, 0.55f) with { LeftFoot = landed.LeftFoot, RightFoot = home.RightFoot };
        // Two equal keys, at 2.42 and 2.8, hold him quite still, since the slope between them is
        // 0. Then he backs to the crouch one foot at a time: the right is lifted at 3 and down at
        // 3.2, the left lifted at 3.4 and down at 3.6.
        return Clip.Once("Pitch", FieldingClips.Ready,
            (0, Set), (0.35f, rock), (0.65f, gather), (1, kick), (1.14f, kick.Shifted(0, -0.01f, 0.03f)), (1.44f, drive), (1.63f, Cocked), (1.73f, Whipping),
            (PitchRelease, Release), (1.89f, Extended), (2.06f, Spent), (2.42f, landed), (2.8f, landed),
            (3, landed.Shifted(0, 0.05f, -0.16f) with { RightFoot = new(0.42f, 0.55f, Turn: 18, Lift: 0.12f) }), (3.2f, rightBack),
            (3.4f, home.Shifted(0.05f, 0.05f, 0.22f) with { LeftFoot = new(-0.25f, 0.6f, Lift: 0.12f) }), (3.6f, home));
    }

    /// <summary>
    /// Shortened brings the cocked hips from 0.42 back to 0.02 and the front foot from 1.14 to
    /// 0.62, so the throw ends near where it began.
    /// </summary>
    private static AnimationClip MakeThrow(string name, Vector3 release)
    {
        var cocked = Shortened(Cocked);
        // The right foot is already where cocked wants it, only flat, so it does not slide while
        // the left swings forward.
        var hop = Set.Shifted(0, -0.02f, -0.12f) with { Chest = new(4, 70, 0), LeftFoot = new(-0.1f, 0.2f, Turn: 45, Heel: 20, Lift: 0.2f), RightFoot = cocked.RightFoot with { Heel = 0 } };
        return Clip.Once(name, MoodClips.Breathing,
            (0, FieldingClips.Gathered), (0.28f, hop), (0.56f, cocked), (0.67f, Shortened(Whipping)), (ThrowRelease, Shortened(Release) with { RightHand = release }),
            (0.85f, Shortened(Extended)), (1.05f, Shortened(Spent)), (1.6f, MoodClips.Standing));
    }
}
