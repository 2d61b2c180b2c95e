/*
 * Holds the fielder's clips: the ready loop, the loop with the ball in hand, the dive, and Pick,
 * which makes a clip for a given glove position. Pick and Dive both start from Crouch, end in
 * Gathered and pass to Holding. The catcher's clips borrow Gathered and Holding too.
 * Initialisation follows the written order, so Dive must come after the poses and after Holding.
 */
namespace Bandbox.Scenes;

/// <summary>Waiting for the ball and taking it.</summary>
internal static class FieldingClips
{
    public static readonly Pose Crouch = new()
    {
        Hips = new(0, 0.8f, -0.1f),
        HipsTurn = new(26, 0, 0),
        Chest = new(30, 0, 0),
        LeftHand = new(-0.33f, 0.86f, 0.46f),
        RightHand = new(0.33f, 0.86f, 0.44f),
        LeftElbow = 0.35f,
        RightElbow = 0.35f,
        LeftFoot = new(-0.38f, 0.14f, Turn: -18),
        RightFoot = new(0.38f, 0.14f, Turn: 18),
    };

    /// <summary>The hands meet at the chest, where the ball changes over.</summary>
    public static readonly Pose Gathered = Crouch with
    {
        Hips = new(0, 0.9f, -0.03f),
        HipsTurn = new(8, 8, 0),
        Chest = new(10, 12, 0),
        LeftHand = new(-0.04f, 1.22f, 0.4f),
        RightHand = new(0.15f, 1.22f, 0.38f),
    };

    /// <summary>
    /// He sways from side to side once in the loop and rises by 0.03 each time he passes the
    /// middle.
    /// </summary>
    public static readonly AnimationClip Ready = Clip.Loop("Ready", 2,
        (0, Crouch.Shifted(-0.04f, 0, 0) with { Chest = new(30, -3, -2) }),
        (0.5f, Crouch.Shifted(0, 0.03f, 0)),
        (1, Crouch.Shifted(0.04f, 0, 0) with { Chest = new(30, 3, 2) }),
        (1.5f, Crouch.Shifted(0, 0.03f, 0)));

    public static readonly AnimationClip Holding = Clip.Loop("Holding the ball", 1.6f, (0, Gathered), (0.8f, Gathered.Shifted(0.015f, 0.025f, 0) with { Chest = new(6, 10, 0) }));

    public static readonly AnimationClip Dive = MakeDive();

    /// <summary>Gets the glove to a place: he stoops for a low ball, lunges for a wide one and leaps for a high one.</summary>
    /// <param name="arrival">Seconds until the ball is in the glove.</param>
    /// <param name="handOver">Seconds from then until it is in the other hand.</param>
    public static AnimationClip Pick(string name, Vector3 glove, float arrival = 0.1f, float handOver = 0.3f)
    {
        // Stoop grows from 0 at a height of 1.5 to 1 at 0.3, and leap from 0 at 1.95 to 0.3 at
        // 2.3.
        var (stoop, leap) = (Maths.InverseLerp(1.5f, 0.3f, glove.Y), 0.3f * Maths.InverseLerp(1.95f, 2.3f, glove.Y));
        // The glove is on the left hand, so across measures a reach over the body to the right,
        // full at 0.7.
        var (side, across) = (Math.Clamp(glove.X, -1, 1), Maths.InverseLerp(0, 0.7f, glove.X));
        // A glove at (0.7, 0.9) gives a stoop of 0.5 and no leap, so the hips go to (0.29, 0.75,
        // -0.05).
        var hips = new Vector3(0.42f * side, 0.93f - 0.36f * stoop + leap, -0.1f * stoop);
        var isWide = MathF.Abs(side) > 0.4f;
        // The free hand stays by the glove for an easy ball and swings away from the hips for a
        // wide or high one. The glove points down and forward below 1.2 and up from there; its y
        // of 1 or -1 means Normalize never gets a zero vector.
        var reach = Crouch with
        {
            Hips = hips,
            HipsTurn = new(40 * stoop, 25 * across, 0),
            Chest = new(56 * stoop, 55 * across + 8, -20 * side * (1 - across) - 30 * leap),
            Look = new(34 * stoop - 70 * leap, 35 * side, 0),
            LeftHand = glove,
            RightHand = isWide || leap > 0 ? hips + new Vector3(0.52f, 0.22f, 0.1f - 0.3f * across) : glove + new Vector3(0.26f, 0.08f, -0.06f),
            LeftElbow = 0.5f,
            Glove = Vector3.Normalize(new(side * 1.2f + 0.05f, glove.Y < 1.2f ? -1 : 1, glove.Y < 1.2f ? 0.5f : 0)),
            LeftFoot = Step(Crouch.LeftFoot, MathF.Min(side, 0)),
            RightFoot = Step(Crouch.RightFoot, MathF.Max(side, 0)),
        };
        // By default the keys fall at 0, 0.1, 0.2 and 0.45, with the glove giving a little after
        // the catch. Both times must be positive for the keys to stay in order.
        return Clip.Once(name, Holding, (0, Crouch), (arrival, reach), (arrival + handOver / 3, reach.Shifted(0, -0.015f, -0.03f)), (arrival + handOver + 0.05f, Gathered));

        // In a leap both feet draw in to 0.6 of their spread about the hips. Otherwise only the
        // foot on the ball's side steps: at a side of 0.7 the right one goes from 0.38 to 0.695.
        Foot Step(Foot foot, float lunge) => foot with { X = foot.X + (leap > 0 ? hips.X - foot.X * 0.4f : 0.45f * lunge), Heel = 150 * leap, Lift = 0.8f * leap };
    }

    private static AnimationClip MakeDive()
    {
        var flat = new Pose
        {
            Hips = new(0, 0.6f, 0.6f),
            HipsTurn = new(78, 0, 0),
            Chest = new(74, 8, 0),
            Look = new(20, 0, 0),
            LeftHand = new(-0.2f, 0.62f, 1.72f),
            RightHand = new(0.45f, 0.45f, 1.35f),
            LeftElbow = 0.8f,
            RightElbow = 0.8f,
            LeftFoot = new(-0.2f, -0.36f, Heel: 110, Lift: 0.3f),
            RightFoot = new(0.2f, -0.3f, Heel: 100, Lift: 0.15f),
        };
        var landed = flat.Shifted(0, -0.34f, 0.2f) with { LeftFoot = new(-0.2f, -0.18f, Heel: 110, Lift: 0.12f), RightFoot = new(0.2f, -0.15f, Heel: 100, Lift: 0.06f) };
        var rising = Crouch.Shifted(0, -0.08f, 0.25f) with { Chest = new(55, 0, 0) };
        // Landed appears twice to hold him on the ground from 0.36 to 0.48 before he gets up.
        return Clip.Once("Dive", Holding, (0, Crouch), (0.2f, flat), (0.36f, landed), (0.48f, landed), (0.68f, rising), (0.9f, Gathered));
    }
}
