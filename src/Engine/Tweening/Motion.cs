namespace Bandbox.Engine;

/// <summary>
/// What one of the ready-made tweens changes, held in the tween itself, so that starting one makes no closures. It reads
/// where it starts when the tween begins.
/// </summary>
internal struct Motion
{
    public MotionKind Kind;
    public Transform? Transform;
    public Graphic? Graphic;
    public Vector3 From, To;
    public Quaternion FromTurn, ToTurn;
    public Color FromColor, ToColor;

    public void Begin()
    {
        switch (Kind)
        {
            case MotionKind.Position: From = Transform!.Position; break;
            case MotionKind.LocalPosition or MotionKind.LocalX or MotionKind.LocalY: From = Transform!.LocalPosition; break;
            case MotionKind.LocalScale: From = Transform!.LocalScale; break;
            case MotionKind.Alpha: From = new(Graphic!.Alpha); break;
            case MotionKind.Opacity: From = new(((UiRect)Transform!).Opacity); break;
            case MotionKind.Turn: FromTurn = Transform!.Rotation; break;
            case MotionKind.Color: FromColor = Graphic!.Color; break;
        }
    }

    public readonly void Apply(float t)
    {
        var value = t == 1 ? To : Vector3.Lerp(From, To, t);
        switch (Kind)
        {
            case MotionKind.Position: Transform!.Position = value; break;
            case MotionKind.LocalPosition: Transform!.LocalPosition = value; break;
            case MotionKind.LocalX: Transform!.LocalPosition = Transform.LocalPosition with { X = value.X }; break;
            case MotionKind.LocalY: Transform!.LocalPosition = Transform.LocalPosition with { Y = value.Y }; break;
            case MotionKind.LocalScale: Transform!.LocalScale = value; break;
            case MotionKind.Alpha: Graphic!.Alpha = value.X; break;
            case MotionKind.Opacity: ((UiRect)Transform!).Opacity = value.X; break;
            case MotionKind.Turn: Transform!.Rotation = Quaternion.Slerp(FromTurn, ToTurn, t); break;
            case MotionKind.Color: Graphic!.Color = Color.Lerp(FromColor, ToColor, t); break;
            case MotionKind.Shake when Clock.Delta > 0:
                Transform!.DrawOffset = To * (1 - t) * new Vector3(Jolt(), Jolt(), Jolt());
                break;
        }
    }

    private static float Jolt() => Chance.Looks.Real(-1, 1);
}

internal enum MotionKind { Position, LocalPosition, LocalX, LocalY, LocalScale, Alpha, Opacity, Turn, Color, Shake }
