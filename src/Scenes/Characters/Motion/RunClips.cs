/*
 * Computes a sprint from the time within one cycle instead of from whole-body keys, and adds the
 * stop that follows it. Both feet read one track, half a cycle apart, and the arms, hips and hair
 * swing from cosines of the same time. Stride must stay above PullUp, whose initialiser already
 * calls SprintAt.
 */
namespace Bandbox.Scenes;

internal static class RunClips
{
    /// <summary>
    /// One cycle is two steps, so at speed 8 he covers 8 * 0.5 = 4 units in it.
    /// </summary>
    private const float Speed = 8, Cycle = 0.5f;

    // From touching down. While it is on the ground, and just before and after, it moves back exactly as fast as he runs.
    private static readonly Track<Foot> Stride = new(loops: true,
        (0, Planted(0, heel: 4)), (0.045f, Planted(0.045f, heel: 10)), (0.095f, Planted(0.095f, heel: 48)),
        (0.115f, Planted(0.115f, heel: 68) with { Lift = 0.06f }),
        (0.19f, new(0.12f, -0.72f, Heel: 115, Lift: 0.46f)),
        (0.28f, new(0.13f, -0.18f, Heel: 85, Lift: 0.34f)),
        (0.37f, new(0.13f, 0.48f, Heel: 25, Lift: 0.3f)),
        (0.45f, new(0.12f, 0.68f, Heel: -12, Lift: 0.19f)),
        (0.49f, Planted(-0.01f, heel: 0) with { Lift = 0.03f }),
        (Cycle, Planted(0, heel: 4)));

    public static readonly AnimationClip Sprint = Clip.Of("Sprint", Cycle, SprintAt) with { Loops = true };

    /// <summary>
    /// Ends on Standing, which is also the first key of Breathing, so the change of clip does not
    /// show.
    /// </summary>
    public static readonly AnimationClip PullUp = Clip.Once("Pull up", MoodClips.Breathing,
        (0, SprintAt(0)),
        (0.18f, MoodClips.Standing.Shifted(0, -0.14f, -0.06f) with { Chest = new(-8, 0, 0), LeftHand = new(-0.55f, 1.1f, 0.2f), RightHand = new(0.55f, 1.1f, 0.2f) }),
        (0.55f, MoodClips.Standing));

    /// <summary>
    /// For example, 0.095 after touching down the foot is at 0.42 - 8 * 0.095 = -0.34.
    /// </summary>
    private static Foot Planted(float time, float heel) => new(0.11f, 0.42f - Speed * time, Heel: heel);

    private static Pose SprintAt(float time)
    {
        // 1 when the right leg is furthest forward, and the left arm with it.
        var swing = float.CosPi(2 * (time / Cycle + 0.2f));
        // Twice per cycle: lowest at 0.045, in the middle of the right foot's contact, and again
        // half a cycle later for the left.
        var bounce = -float.CosPi(4 * (time / Cycle - 0.09f));
        // Track.At does not wrap, hence the remainder: 0.3 becomes 0.55 and then 0.05.
        var left = Stride.At((time + Cycle / 2) % Cycle);
        return new()
        {
            Hips = new(0, 0.885f + 0.04f * bounce, 0),
            HipsTurn = new(20, -10 * swing, 0),
            Chest = new(27, 16 * swing, 0),
            Look = new(5, 0, 0),
            LeftHand = Pump(swing) * new Vector3(-1, 1, 1),
            RightHand = Pump(-swing),
            LeftElbow = -0.15f,
            RightElbow = -0.15f,
            LeftFoot = left with { X = -left.X },
            RightFoot = Stride.At(time),
            Hair = new(50 - 14 * bounce, 14 * swing),
        };
    }

    /// <summary>
    /// The square bends the path into an arc: the hand is at height 1.3 in front and 1.02 both
    /// behind and halfway.
    /// </summary>
    private static Vector3 Pump(float forward) => new(0.36f - 0.07f * forward, 1.02f + 0.14f * forward + 0.14f * forward * forward, 0.25f + 0.38f * forward);
}
