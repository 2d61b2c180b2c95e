/*
 * Holds the batter's clips: two loops for waiting and coiling, and the swing. Each pose is derived
 * from an earlier one by changing some of its parts, so an edit to Stance or to an early key of
 * the swing carries on into the later ones that don't override it. Swing starts from Set, the
 * first key of Coiled, and goes on to Waiting. The static fields initialise in the order written,
 * so poses must stay above the clips that use them.
 */
namespace Bandbox.Scenes;

/// <summary>A right-handed batter, with the pitcher along +z and the plate towards +x.</summary>
internal static class BatterClips
{
    private const float ContactTime = 0.35f;

    /// <summary>
    /// The sweet spot passes through here at ContactTime; MakeSwing works the hands out from it.
    /// </summary>
    private static readonly Vector3 ContactPoint = new(0.95f, 1, 0.15f);

    /// <summary>
    /// Grip and TwoHanded carry over to each pose of the batter. No pose here gives the left hand a
    /// place of its own.
    /// </summary>
    private static readonly Pose Stance = new()
    {
        Hips = new(-0.22f, 0.87f, -0.15f),
        HipsTurn = new(16, 90, 0),
        Chest = new(17, 98, 0),
        Look = new(3, 18, 0),
        RightHand = new(0.29f, 1.45f, -0.47f),
        RightElbow = 0.7f,
        LeftFoot = new(-0.04f, 0.2f, Turn: 76),
        RightFoot = new(-0.04f, -0.5f, Turn: 98),
        Bat = new(208, 58),
        Grip = 1,
        TwoHanded = 1,
    };

    private static readonly Pose Set = Stance with
    {
        Hips = new(-0.23f, 0.835f, -0.19f),
        Chest = new(20, 106, 0),
        RightHand = new(0.25f, 1.44f, -0.56f),
        RightElbow = 0.9f,
        LeftFoot = Stance.LeftFoot with { Heel = 16 },
        Bat = new(216, 56),
    };

    /// <summary>
    /// The four keys are a quarter of the loop apart. The bat's angles go round in a small circle,
    /// while the body sinks at the second and fourth.
    /// </summary>
    public static readonly AnimationClip Waiting = Clip.Loop("Waiting", 1.8f,
        (0, Stance),
        (0.45f, Stance.Shifted(0, -0.018f, 0.025f) with { Bat = new(194, 66) }),
        (0.9f, Stance.Shifted(0.01f, 0, 0.035f) with { Chest = new(16, 93, 0), Bat = new(186, 54) }),
        (1.35f, Stance.Shifted(0, -0.018f, 0.005f) with { Bat = new(200, 46) }));

    public static readonly AnimationClip Coiled = Clip.Loop("Coiled", 0.9f, (0, Set), (0.45f, Set.Shifted(0, -0.01f, -0.01f) with { Bat = new(212, 61) }));

    public static readonly AnimationClip Swing = MakeSwing();

    /// <summary>
    /// Compares by reference, so a copy of one of these clips made by a with expression doesn't
    /// count, and neither does null.
    /// </summary>
    public static bool HoldsBat(AnimationClip? clip) => ReferenceEquals(clip, Waiting) || ReferenceEquals(clip, Coiled) || ReferenceEquals(clip, Swing);

    private static AnimationClip MakeSwing()
    {
        // The front foot lifts by 0.17 here and comes down in the stride 0.3 further forward, as a
        // new Foot without Lift stands on the ground.
        var load = Set with
        {
            Hips = new(-0.23f, 0.86f, -0.23f),
            HipsTurn = new(14, 102, 0),
            Chest = new(18, 116, 0),
            RightHand = new(0.17f, 1.46f, -0.65f),
            LeftFoot = new(-0.02f, 0.12f, Turn: 85, Heel: 25, Lift: 0.17f),
            Bat = new(228, 52),
        };
        // The hips unwind ahead of the chest: they lead by 14 degrees in the load, 30 here, 28 in
        // the drive and 24 at contact.
        var stride = load with
        {
            Hips = new(-0.21f, 0.81f, -0.11f),
            HipsTurn = new(14, 76, 0),
            Chest = new(20, 106, 0),
            RightHand = new(0.24f, 1.33f, -0.48f),
            RightElbow = 0.5f,
            LeftFoot = new(-0.06f, 0.42f, Turn: 52),
            Bat = new(214, 34),
        };
        // From here to the wrap the back foot keeps its place and only pivots, with the heel
        // rising from 26 through 48 to 60.
        var drive = stride with
        {
            Hips = new(-0.19f, 0.8f, -0.06f),
            HipsTurn = new(8, 48, 0),
            Chest = new(18, 76, -12),
            Look = new(10, 32, -4),
            RightHand = new(0.31f, 1.16f, -0.13f),
            RightElbow = 0.1f,
            LeftElbow = 0.5f,
            RightFoot = Stance.RightFoot with { Turn = 62, Heel = 26 },
            Bat = new(164, 4),
        };
        var contact = drive with
        {
            Hips = new(-0.18f, 0.81f, -0.04f),
            HipsTurn = new(2, 24, 0),
            Chest = new(10, 48, -18),
            Look = new(16, 52, -8),
            RightFoot = Stance.RightFoot with { Turn = 30, Heel = 48 },
            Bat = new(97, -9),
        };
        // Steps back from the contact point along the bat by the distance from fist to sweet spot.
        // It has to follow the final Bat angles of this pose; changing those moves the hands, not
        // the point of contact.
        contact.RightHand = ContactPoint - contact.BatDirection * Props.SweetSpot;
        // Hair is thrown out here and stays so through the roll, which inherits it, until the wrap
        // resets it.
        var through = contact with { HipsTurn = new(0, 10, 0), Chest = new(2, 12, -16), Look = new(10, 40, -6), RightHand = new(0.1f, 1.2f, 0.52f), LeftElbow = 0.1f, Bat = new(20, 0), Hair = new(30, 0) };
        var roll = through with { HipsTurn = new(0, 2, 0), Chest = new(-4, -22, -10), Look = new(0, 16, 0), RightHand = new(-0.36f, 1.42f, 0.44f), RightElbow = 0.4f, Bat = new(-72, 26) };
        var wrap = roll with
        {
            Hips = new(-0.19f, 0.85f, -0.03f),
            HipsTurn = new(0, -4, 0),
            Chest = new(-7, -46, -5),
            Look = new(-10, 0, 0),
            RightHand = new(-0.62f, 1.54f, 0.04f),
            RightFoot = Stance.RightFoot with { Turn = 14, Heel = 60 },
            Bat = new(-182, 18),
            Hair = default,
        };
        var watch = wrap with { Chest = new(-5, -36, -3), Look = new(-14, 0, 0), RightHand = new(-0.58f, 1.46f, 0.14f), Bat = new(-170, 34) };
        var back = Stance with { HipsTurn = new(8, 50, 0), Chest = new(8, 45, 0), RightHand = new(0.16f, 1.26f, 0.26f), RightElbow = 0.2f, LeftFoot = new(-0.05f, 0.3f, Turn: 66, Lift: 0.07f), Bat = new(-160, 84) };

        // The bat has gone once round him, so the stance it returns to is a turn less.
        var again = Stance with { Bat = Stance.Bat - new Vector2(360, 0) };
        // The bat's turn falls from 228 at the load through 97 at contact to -182 at the wrap,
        // then eases to -152, which is the 208 of Stance less 360. Keeping the angles unwrapped
        // stops the bat from spinning back.
        return Clip.Once("Swing", Waiting,
            (0, Set), (0.1f, load), (0.21f, stride), (0.29f, drive), (ContactTime, contact), (0.41f, through), (0.5f, roll), (0.68f, wrap), (1.15f, watch), (1.55f, back), (1.9f, again));
    }
}
