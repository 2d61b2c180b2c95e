namespace Bandbox.Engine;

/// <summary>A solid box around its object's origin for rays to hit. It stays where it was when it was enabled.</summary>
public sealed class BoxCollider : Component
{
    private Matrix4x4 toLocal;
    private Vector3 centre;
    private float radius;

    public required Vector3 Size { get; init; }

    internal static List<BoxCollider> Running => field ??= [];

    /// <summary>How far along the ray the box begins; 0 from inside it.</summary>
    internal float? Intersect(Vector3 origin, Vector3 direction, float length)
    {
        if (Vector3.DistanceSquared(origin, centre) > (radius + length) * (radius + length))
            return null;

        var from = Vector3.Transform(origin, toLocal);
        var along = Vector3.TransformNormal(direction, toLocal);
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > half)
                    return null;
                continue;
            }

            var (a, b) = ((-half - from[axis]) / along[axis], (half - from[axis]) / along[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }

    protected override void OnEnable()
    {
        var matrix = Transform.Matrix;
        Matrix4x4.Invert(matrix, out toLocal);
        centre = matrix.Translation;
        radius = Vector3.TransformNormal(Size / 2, matrix).Length();
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);
}
