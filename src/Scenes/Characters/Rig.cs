namespace Bandbox.Scenes;

/// <summary>The bones of every player. At rest he faces +z with his limbs hanging straight down.</summary>
public static class Rig
{
    public const int Ground = 0, Hips = 1, Spine = 2, Chest = 3, Head = 4, Hair = 5;
    public const int LeftArm = 6, LeftHand = 8, RightArm = 9, RightHand = 11;
    public const int LeftThigh = 12, LeftFoot = 14, RightThigh = 15, RightFoot = 17;

    public const float UpperArmLength = 0.31f, ForearmLength = 0.28f, ThighLength = 0.41f, ShinLength = 0.4f;

    /// <summary>From the wrist to the middle of the fist. A bat runs through it along +z.</summary>
    public static readonly Vector3 Fist = new(0, -0.085f, 0);

    /// <summary>From the ankle to the ground under the ball of the foot.</summary>
    public static readonly Vector3 Tread = new(0, -0.12f, 0.15f);

    /// <summary>From the head's joint to its middle.</summary>
    public static readonly Vector3 Skull = new(0, 0.19f, 0.025f);

    internal static Skeleton For(Physique build) => new(
    [
        new("Ground", -1, Vector3.Zero),
        new("Hips", -1, new(0, 0.98f, 0)),
        new("Spine", Hips, new(0, 0.1f, 0)),
        new("Chest", Spine, new(0, 0.2f + build.Rise, 0)),
        new("Head", Chest, new(0, 0.36f, 0)),
        new("Hair", Head, new(0, 0.17f, -0.17f)),
        .. Arm("Left", LeftArm, -build.Shoulders),
        .. Arm("Right", RightArm, build.Shoulders),
        .. Leg("Left", LeftThigh, -0.118f * build.Hips),
        .. Leg("Right", RightThigh, 0.118f * build.Hips),
    ]);

    private static Bone[] Arm(string side, int first, float x) =>
    [
        new($"{side} arm", Chest, new(x, 0.172f, 0)),
        new($"{side} forearm", first, new(0, -UpperArmLength, 0)),
        new($"{side} hand", first + 1, new(0, -ForearmLength, 0)),
    ];

    private static Bone[] Leg(string side, int first, float x) =>
    [
        new($"{side} thigh", Hips, new(x, -0.05f, 0)),
        new($"{side} shin", first, new(0, -ThighLength, 0)),
        new($"{side} foot", first + 1, new(0, -ShinLength, 0)),
    ];
}
