namespace Bandbox.Engine;

/// <summary>Where an object is. Metres; y up; left-handed.</summary>
public class Transform
{
    private SkeletonAnimator? rig;
    private int bone;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Moves where the object and its children are drawn, not where the rules see them.</summary>
    public Vector3 DrawOffset { get; set; }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition + Origin : Vector3.Transform(LocalPosition + Origin, ParentMatrix(isDrawn: false));
        set => LocalPosition = ToParentSpace(value) - Origin;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From this object's space to the world.</summary>
    public Matrix4x4 Matrix => Compose(LocalPosition, LocalRotation, isDrawn: false);

    /// <summary>As <see cref="Matrix"/>, but as drawn: with the draw offset, and between fixed steps.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            var (position, rotation) = Smoothing?.Blend() ?? (LocalPosition, LocalRotation);
            return Compose(position + DrawOffset, rotation, isDrawn: true);
        }
    }

    internal StepSmoothing? Smoothing { get; set; }

    /// <summary>The point of the parent that the local position is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected virtual float ExtraScale => 1;

    private Quaternion ParentRotation => rig is null
        ? Parent?.Rotation ?? Quaternion.Identity
        : rig.Transform.Rotation * Quaternion.CreateFromRotationMatrix(rig.BoneMatrix(bone));

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void CopyPose(Transform source) => SetPose(source.Position, source.Rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Undo(Matrix, worldPoint);

    /// <summary>Makes the local pose relative to an animated bone, as for a ball in a hand.</summary>
    public void FollowBone(SkeletonAnimator animator, int boneIndex) => (rig, bone) = (animator, boneIndex);

    // Something scaled to nothing has no inside; its own origin is the only sensible answer.
    private static Vector3 Undo(Matrix4x4 matrix, Vector3 point) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    private Vector3 ToParentSpace(Vector3 point) => Parent is null ? point : Undo(ParentMatrix(isDrawn: false), point);

    private Matrix4x4 ParentMatrix(bool isDrawn)
    {
        var parent = rig?.Transform ?? Parent!;
        var matrix = isDrawn ? parent.DrawnMatrix : parent.Matrix;
        return rig is null ? matrix : rig.BoneMatrix(bone) * matrix;
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion rotation, bool isDrawn)
    {
        var local = Matrix4x4.CreateScale(LocalScale * ExtraScale) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position + Origin;
        return Parent is null ? local : local * ParentMatrix(isDrawn);
    }
}
