namespace Bandbox.Scenes;

/// <summary>Where the ball of a foot is.</summary>
/// <param name="Turn">Degrees to the right.</param>
/// <param name="Heel">Degrees that the heel is raised.</param>
internal readonly record struct Foot(float X, float Z, float Turn = 0, float Heel = 0, float Lift = 0);

/// <summary>
/// A posture in the figure's own space, from which the <see cref="Poser"/> works out the joints. Turns are degrees:
/// bow, turn to the right, lean to the left. Nothing but floats, so that a <see cref="Track{T}"/> can blend it.
/// </summary>
internal record struct Pose
{
    public Vector3 Hips, HipsTurn, Chest, Look;

    /// <summary>The middle of each fist.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>0 hangs down and back; 1 is raised out to the side.</summary>
    public float LeftElbow, RightElbow;

    public Foot LeftFoot, RightFoot;

    /// <summary>Where the bat points: degrees to the right, and up.</summary>
    public Vector2 Bat;

    /// <summary>From 0 to 1: how far the right hand turns to the bat, and how far the left joins it there.</summary>
    public float Grip, TwoHanded;

    /// <summary>Where the glove's fingers point as it opens to the front; zero leaves it in line with the arm.</summary>
    public Vector3 Glove;

    /// <summary>Degrees that loose hair swings back and aside.</summary>
    public Vector2 Hair;

    public readonly Vector3 BatDirection => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-Bat.Y, Bat.X, 0));

    /// <summary>Everything above the legs moved together.</summary>
    public readonly Pose Shifted(float x, float y, float z)
    {
        var by = new Vector3(x, y, z);
        return this with { Hips = Hips + by, LeftHand = LeftHand + by, RightHand = RightHand + by };
    }
}
