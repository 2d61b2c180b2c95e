/*
 * Builds the looping clips for a figure that breathes, poses, celebrates or mourns, each as timed
 * poses varied from one upright stance. Standing is shared: the clips here copy it with changes,
 * and the pull-up and the field throws end on it. Static initialisers run from top to bottom, so
 * it has to stay above the clips that read it. Shifted carries the hips and hands but leaves the
 * feet, which keeps the soles planted while the body sways.
 */
namespace Bandbox.Scenes;

/// <summary>Standing about, winning and losing. The right hand is turned so that it may carry a bat.</summary>
internal static class MoodClips
{
    /// <summary>
    /// Grip at 1 turns the right fist fully to the bat, while TwoHanded stays 0 and leaves the left
    /// hand free. Poses made from this one by "with" inherit both.
    /// </summary>
    public static readonly Pose Standing = new()
    {
        Hips = new(0, 0.96f, 0),
        Chest = new(-1, 0, 0),
        LeftHand = new(-0.43f, 0.86f, 0.09f),
        RightHand = new(0.43f, 0.86f, 0.09f),
        LeftFoot = new(-0.24f, 0.15f, Turn: -14),
        RightFoot = new(0.24f, 0.13f, Turn: 14),
        Bat = new(14, -38),
        Grip = 1,
    };

    /// <summary>
    /// The weight goes right at 1.1 and left at 3.3, sinking between them. The keys stop a quarter
    /// short of 4.4, which leaves that time for the return to Standing.
    /// </summary>
    public static readonly AnimationClip Breathing = Clip.Loop("Breathing", 4.4f,
        (0, Standing),
        (1.1f, Standing.Shifted(0.025f, 0.008f, 0) with { Chest = new(-4, 3, 2), Look = new(-3, 10, 0) }),
        (2.2f, Standing.Shifted(0, -0.008f, 0) with { Chest = new(2, 0, 0), Look = new(2, 4, 0) }),
        (3.3f, Standing.Shifted(-0.025f, 0.008f, 0) with { Chest = new(-4, -3, -2), Look = new(-3, -10, 0) }));

    public static readonly AnimationClip Posing = MakePosing();
    public static readonly AnimationClip Cheering = MakeCheering();
    public static readonly AnimationClip Dejected = MakeDejected();

    /// <summary>
    /// At 166 degrees round and 36 up, the bat lies back over the right shoulder. Every key is
    /// shifted from proud itself and not from the key before, so the offsets do not add up.
    /// </summary>
    private static AnimationClip MakePosing()
    {
        var proud = Standing with
        {
            Hips = new(-0.03f, 0.955f, 0),
            HipsTurn = new(0, 6, -4),
            Chest = new(-4, 4, 2),
            Look = new(-3, -3, -2),
            LeftHand = new(-0.335f, 1, 0.08f),
            LeftElbow = 0.7f,
            RightHand = new(0.33f, 1.36f, 0.36f),
            RightFoot = new(0.29f, 0.2f, Turn: 24),
            Bat = new(166, 36),
        };
        return Clip.Loop("Posing", 5,
            (0, proud),
            (1.2f, proud.Shifted(0.01f, -0.014f, 0) with { Chest = new(-1, 5, 1), Look = new(0, 8, 1), Bat = new(164, 42), Hair = new(0, 6) }),
            (2.5f, proud.Shifted(0.025f, 0.004f, 0) with { Chest = new(-5, 2, 3), Look = new(-4, 4, 2) }),
            (3.7f, proud.Shifted(0.01f, -0.014f, 0) with { Chest = new(-1, 1, 1), Look = new(-1, -10, -3), Bat = new(165, 40), Hair = new(0, -6) }));
    }

    /// <summary>
    /// Only flying lifts the feet; wound and risen keep those of Standing, so he leaves the ground
    /// after 0.13 and is down again by 0.57. He lands with the hips at 0.78 + 0.06 = 0.84, less
    /// deep than he sprang from, and then pumps the right fist twice.
    /// </summary>
    private static AnimationClip MakeCheering()
    {
        var wound = Standing with
        {
            Hips = new(0, 0.78f, -0.06f),
            HipsTurn = new(14, 0, 0),
            Chest = new(14, 0, 0),
            LeftHand = new(-0.42f, 1.25f, 0.36f),
            RightHand = new(0.44f, 1.25f, 0.36f),
            LeftElbow = -0.3f,
            RightElbow = -0.3f,
            Bat = new(140, 60),
        };
        var flying = wound with
        {
            Hips = new(0, 1.34f, 0),
            HipsTurn = default,
            Chest = new(-10, 0, 0),
            Look = new(-14, 0, 0),
            LeftHand = new(-0.6f, 2.36f, 0.08f),
            RightHand = new(0.58f, 2.38f, 0.08f),
            LeftElbow = 0.7f,
            RightElbow = 0.7f,
            LeftFoot = new(-0.3f, -0.08f, Turn: -14, Heel: 50, Lift: 0.42f),
            RightFoot = new(0.3f, -0.02f, Turn: 14, Heel: 50, Lift: 0.38f),
            Bat = new(170, 28),
            Hair = new(40, 0),
        };
        var risen = wound with { Hips = new(0, 0.97f, 0), HipsTurn = default, Chest = new(-4, 0, 0), LeftHand = new(-0.55f, 1.8f, 0.24f), RightHand = new(0.55f, 1.8f, 0.24f), Bat = new(165, 40) };
        var pump = risen with { Chest = new(-6, -8, 7), Look = new(-10, 6, 4), LeftHand = new(-0.44f, 1.25f, 0.26f), RightHand = new(0.46f, 2.04f, 0.16f), RightElbow = 0.6f };
        return Clip.Loop("Cheering", 1.7f,
            (0, wound), (0.13f, risen), (0.35f, flying), (0.57f, risen), (0.7f, wound.Shifted(0, 0.06f, 0)),
            (0.95f, pump), (1.15f, pump.Shifted(0, -0.07f, 0) with { RightHand = new(0.5f, 1.55f, 0.28f) }), (1.38f, pump));
    }

    /// <summary>
    /// Look is measured in the figure's space and not from the chest, so 48 over a chest bowed 27
    /// bends the neck by only 21. Change one and the other has to follow. After a sigh at 0.9 the
    /// head shakes left, right and left.
    /// </summary>
    private static AnimationClip MakeDejected()
    {
        var slumped = Standing with
        {
            Hips = new(0, 0.94f, -0.03f),
            Chest = new(27, 0, 0),
            Look = new(48, 0, 0),
            LeftHand = new(-0.38f, 0.75f, 0.24f),
            RightHand = new(0.39f, 0.75f, 0.24f),
            Bat = new(12, -52),
        };
        return Clip.Loop("Dejected", 3.6f,
            (0, slumped),
            (0.9f, slumped.Shifted(0, 0.02f, 0) with { Chest = new(18, 0, 0), Look = new(42, 0, 0) }),
            (1.6f, slumped with { Look = new(48, -18, 0) }),
            (2.2f, slumped with { Look = new(48, 18, 0) }),
            (2.8f, slumped with { Look = new(48, -12, 0) }));
    }
}
