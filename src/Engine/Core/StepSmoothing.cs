/*
 * Holds an object's local pose from before and after the latest fixed step, and blends them for
 * drawing. Stage.RunStep calls BeginStep and EndStep around the step callbacks for those in
 * Running. Transform.DrawnMatrix then asks for Blend.
 */
namespace Bandbox.Engine;

/// <summary>Draws an object that moves in fixed steps between its last two poses. Any other move shows at once.</summary>
public sealed class StepSmoothing : Component
{
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) after;

    internal static List<StepSmoothing> Running => field ??= [];

    private (Vector3 Position, Quaternion Rotation) Pose => (Transform.LocalPosition, Transform.LocalRotation);

    internal void BeginStep() => before = Pose;

    internal void EndStep() => after = Pose;

    internal (Vector3 Position, Quaternion Rotation) Blend()
    {
        // A part moved since EndStep no longer equals after, so it is drawn where it is; position
        // and rotation are judged apart.
        var now = Pose;
        return (
            now.Position == after.Position ? Vector3.Lerp(before.Position, after.Position, Clock.StepBlend) : now.Position,
            now.Rotation == after.Rotation ? Quaternion.Slerp(before.Rotation, after.Rotation, Clock.StepBlend) : now.Rotation);
    }

    protected override void OnEnable()
    {
        // Equal poses leave nothing to blend until a step has run.
        before = after = Pose;
        Transform.Smoothing = this;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Smoothing = null;
        Running.Remove(this);
    }
}
