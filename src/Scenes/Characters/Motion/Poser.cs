namespace Bandbox.Scenes;

/// <summary>Bends a resting skeleton of any build so that its hands and feet are where a pose wants them.</summary>
internal static class Poser
{
    private const float ArmLength = Rig.UpperArmLength + Rig.ForearmLength;

    // A shoulder follows a hand that reaches far, by up to this.
    private const float ShoulderGive = 0.11f;

    private static readonly Vector3 ElbowDown = new(0.45f, -0.6f, -0.65f), ElbowUp = new(1, 0.15f, -0.2f), ElbowForward = new(0, -0.7f, 0.7f);

    public static void Apply(in Pose pose, Span<BonePose> bones)
    {
        var hips = new BonePose(pose.Hips, Rotations.Euler(pose.HipsTurn));
        var (chestTurn, look) = (Rotations.Euler(pose.Chest), Rotations.Euler(pose.Look));
        bones[Rig.Ground].Position = pose.Hips with { Y = 0 };
        bones[Rig.Hips] = hips;
        var spine = Turn(ref bones[Rig.Spine], hips, Quaternion.Slerp(hips.Rotation, chestTurn, 0.5f));
        var chest = Turn(ref bones[Rig.Chest], spine, chestTurn);
        var head = Turn(ref bones[Rig.Head], chest, look);
        Turn(ref bones[Rig.Hair], head, Rotations.Euler(pose.Hair.X, pose.Look.Y, pose.Hair.Y));

        PlaceLeg(bones[Rig.LeftThigh..], hips, pose.LeftFoot);
        PlaceLeg(bones[Rig.RightThigh..], hips, pose.RightFoot);
        PlaceArm(bones[Rig.LeftArm..], chest, pose, isLeft: true);
        PlaceArm(bones[Rig.RightArm..], chest, pose, isLeft: false);
    }

    /// <summary>Gives a bone a rotation in the figure's space, and answers its place there.</summary>
    private static BonePose Turn(ref BonePose bone, BonePose parent, Quaternion rotation)
    {
        bone.Rotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return new(JointOf(bone, parent), rotation);
    }

    private static Vector3 JointOf(BonePose bone, BonePose parent) => parent.Position + Vector3.Transform(bone.Position, parent.Rotation);

    private static void PlaceLeg(Span<BonePose> leg, BonePose hips, Foot foot)
    {
        var turn = Rotations.Euler(foot.Heel, foot.Turn, 0);
        var ankle = new Vector3(foot.X, foot.Lift, foot.Z) - Vector3.Transform(Rig.Tread, turn);
        var hip = JointOf(leg[0], hips);

        // The knee hinges about a line across the foot and the hips, however high the leg is raised.
        var across = Vector3.Transform(Vector3.UnitX, turn) * 2 + Vector3.Transform(Vector3.UnitX, hips.Rotation);
        var (thigh, shin) = Reach(ankle - hip, Vector3.Cross(ankle - hip, across), Rig.ThighLength, Rig.ShinLength, bendsForward: true);
        Turn(ref leg[2], Turn(ref leg[1], Turn(ref leg[0], hips, thigh), shin), turn);
    }

    private static void PlaceArm(Span<BonePose> arm, BonePose chest, in Pose pose, bool isLeft)
    {
        var bat = pose.BatDirection;
        var fist = isLeft ? Vector3.Lerp(pose.LeftHand, pose.RightHand + bat * Props.LowerFist, pose.TwoHanded) : pose.RightHand;
        var elbow = Vector3.Lerp(ElbowDown, ElbowUp, isLeft ? pose.LeftElbow : pose.RightElbow) * new Vector3(isLeft ? -1 : 1, 1, 1);

        // An arm that reaches across has to pass in front of the chest, so its shoulder and elbow come forward.
        var sideways = Vector3.Transform(fist - chest.Position, Quaternion.Conjugate(chest.Rotation)).X;
        var across = Maths.SmoothStep(-0.05f, 0.3f, isLeft ? sideways : -sideways);
        arm[0].Position += Vector3.UnitZ * ShoulderGive * across;
        elbow = Vector3.Transform(Vector3.Lerp(elbow, ElbowForward, across), chest.Rotation);

        // First with a straight wrist, to learn which way the hand would lie.
        var shoulder = JointOf(arm[0], chest);
        var hand = Reach(fist - shoulder, elbow, Rig.UpperArmLength, Rig.ForearmLength + Rig.Fist.Length(), bendsForward: false).Lower;
        var gripping = Axes(Vector3.Cross(Vector3.Transform(Vector3.UnitY, hand), bat).Normalized(), bat);
        hand = Quaternion.Slerp(hand, gripping, isLeft ? pose.TwoHanded : pose.Grip);
        if (isLeft && pose.Glove.Length() > Maths.NoLength)
            hand = Rotations.Slerp(hand, OpenGlove(pose), pose.Glove.Length());

        var toWrist = fist - Vector3.Transform(Rig.Fist, hand) - shoulder;
        var give = toWrist.Normalized() * Math.Clamp(toWrist.Length() - 0.96f * ArmLength, 0, ShoulderGive);
        arm[0].Position += Vector3.Transform(give, Quaternion.Conjugate(chest.Rotation));
        var (upper, lower) = Reach(toWrist - give, elbow, Rig.UpperArmLength, Rig.ForearmLength, bendsForward: false);
        Turn(ref arm[2], Turn(ref arm[1], Turn(ref arm[0], chest, upper), lower), hand);
    }

    private static Quaternion OpenGlove(in Pose pose)
    {
        var up = -pose.Glove.Normalized();
        var thumb = Vector3.Cross(Vector3.UnitZ, up).Normalized();
        return Axes(Vector3.Cross(up, thumb), thumb);
    }

    /// <summary>The rotations of two hanging bones whose end reaches as near to a point as it can, with the joint between them towards a side.</summary>
    private static (Quaternion Upper, Quaternion Lower) Reach(Vector3 to, Vector3 side, float upper, float lower, bool bendsForward)
    {
        var (along, distance) = (to.Normalized(), Math.Clamp(to.Length(), 0.1f, upper + lower - 0.001f));
        var hinge = Vector3.Cross(along, side).Normalized();
        var advance = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * advance + Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(0, upper * upper - advance * advance));
        var x = bendsForward ? -hinge : hinge;
        return (Axes(x, Vector3.Cross(x, -joint).Normalized()), Axes(x, Vector3.Cross(x, joint - along * distance).Normalized()));
    }

    private static Quaternion Axes(Vector3 x, Vector3 z) => Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
        Matrix4x4.Identity with { X = new(x, 0), Y = new(Vector3.Cross(z, x), 0), Z = new(z, 0) }));
}
