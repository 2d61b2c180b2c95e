namespace Bandbox.Scenes;

/// <summary>Draws the pitch target, and the window that it moves in, where the camera sees them.</summary>
internal sealed class StrikeZone : Component
{
    /// <summary>Metres from the target's middle to its ring; the frame is as much larger than the limits.</summary>
    private const float Reach = 0.11f;

    private const float TargetScale = 3.4f;

    public required Camera Camera { get; init; }
    public required Transform Target { get; init; }
    public required UiRect Frame { get; init; }
    public required UiRect Marker { get; init; }

    public static SceneObject Build(SceneObject parent, Camera camera, Transform target)
    {
        var root = parent.AddGroup("Strike zone").Hidden();
        root.Add(new StrikeZone { Camera = camera, Target = target, Frame = AddPart(root, "Hud/zone"), Marker = AddPart(root, "Hud/target") });
        return root;
    }

    protected override void OnEnable() => SceneObject.Rect.Opacity = 0;

    protected override void OnLateFrame()
    {
        var (match, spot) = (GameManager.Instance, Target.Position);
        var margin = new Vector3(Reach, Reach, 0);
        var isInView =
            Span(Frame, new Vector3(match.BallSpotMinLeftLimit, match.BallSpotMinDownLimit, spot.Z) - margin, new Vector3(match.BallSpotMaxRightLimit, match.BallSpotMaxTopLimit, spot.Z) + margin)
            && Span(Marker, spot - margin * TargetScale / 2, spot + margin * TargetScale / 2);
        SceneObject.Rect.Opacity = isInView ? 1 : 0;
    }

    private static UiRect AddPart(SceneObject root, string art)
    {
        var picture = Art.Load(art);
        return root.AddImage(picture).At(0, 0, picture.Size.X, picture.Size.Y).Rect;
    }

    // Scaled rather than resized, so that the picture is not drawn afresh while the camera zooms.
    private bool Span(UiRect part, Vector3 corner, Vector3 opposite)
    {
        if (Camera.ToScreen(corner) is not { } from || Camera.ToScreen(opposite) is not { } to)
            return false;

        (from, to) = (SceneObject.Rect.FromScreen(from), SceneObject.Rect.FromScreen(to));
        part.LocalPosition = new((from + to) / 2, 0);
        part.LocalScale = new(Vector2.Abs(to - from) / part.Size, 1);
        return true;
    }
}
