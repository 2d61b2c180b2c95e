namespace Bandbox.Engine;

/// <summary>
/// What one of the ready-made tweens changes, held in the tween itself, so that starting one makes no closures. It reads
/// where it starts when the tween begins. A position, scale or fade uses x, y and z of the ends, a turn or a colour all four.
/// </summary>
internal struct Motion
{
    public MotionKind Kind;
    public Transform? Transform;
    public Graphic? Graphic;
    public Vector4 From, To;

    /// <summary>What a changing number is fed to: x of the ends.</summary>
    public Action<float>? Feed;

    public static Vector4 Ends(Vector3 value) => new(value, 0);

    public static Vector4 Ends(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public static Vector4 Ends(Color color) => color.ToVector();

    public void Begin() => From = Kind switch
    {
        MotionKind.Position => Ends(Transform!.Position),
        MotionKind.LocalPosition or MotionKind.LocalX or MotionKind.LocalY => Ends(Transform!.LocalPosition),
        MotionKind.LocalScale => Ends(Transform!.LocalScale),
        MotionKind.Alpha => Ends(new Vector3(Graphic!.Alpha)),
        MotionKind.Opacity => Ends(new Vector3(((UiRect)Transform!).Opacity)),
        MotionKind.Turn => Ends(Transform!.Rotation),
        MotionKind.Color => Ends(Graphic!.Color),
        _ => From,
    };

    public readonly void Apply(float t)
    {
        var (to, value) = (To.AsVector3(), t == 1 ? To.AsVector3() : Vector3.Lerp(From.AsVector3(), To.AsVector3(), t));
        switch (Kind)
        {
            case MotionKind.Position: Transform!.Position = value; break;
            case MotionKind.LocalPosition: Transform!.LocalPosition = value; break;
            case MotionKind.LocalX: Transform!.LocalPosition = Transform.LocalPosition with { X = value.X }; break;
            case MotionKind.LocalY: Transform!.LocalPosition = Transform.LocalPosition with { Y = value.Y }; break;
            case MotionKind.LocalScale: Transform!.LocalScale = value; break;
            case MotionKind.Alpha: Graphic!.Alpha = value.X; break;
            case MotionKind.Opacity: ((UiRect)Transform!).Opacity = value.X; break;
            case MotionKind.Turn: Transform!.Rotation = Quaternion.Slerp(Turn(From), Turn(To), t); break;
            case MotionKind.Color: Graphic!.Color = Color.Lerp(Paint(From), Paint(To), t); break;
            case MotionKind.Value: Feed!(float.Lerp(From.X, To.X, t)); break;
            case MotionKind.Shake when Clock.Delta > 0:
                Transform!.DrawOffset = to * (1 - t) * new Vector3(Jolt(), Jolt(), Jolt());
                break;
        }
    }

    private static Quaternion Turn(Vector4 ends) => new(ends.X, ends.Y, ends.Z, ends.W);

    private static Color Paint(Vector4 ends) => new(ends.X, ends.Y, ends.Z, ends.W);

    private static float Jolt() => Chance.Looks.Real(-1, 1);
}

internal enum MotionKind { Position, LocalPosition, LocalX, LocalY, LocalScale, Alpha, Opacity, Turn, Color, Shake, Value }
