namespace Bandbox.Engine;

/// <summary>A view along its object's +z. A disabled camera draws nothing and serves as a stored pose.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 2000;
    public LayerMask Layers { get; init; } = LayerMask.All;
    public Color Background { get; init; } = Color.Black;

    /// <summary>
    /// The world closes round this view, as a park's sky, land and field do, so that something solid covers every pixel of it
    /// in every frame. The background is then never painted, which spares the renderer filling the whole surface first.
    /// </summary>
    public bool IsEnclosed { get; init; }

    /// <summary>
    /// For a view that rests long, as behind a menu: what stands still in it is kept drawn between frames, which costs memory the
    /// size of the screen but spares drawing it again.
    /// </summary>
    public bool KeepsStill { get; init; }

    /// <summary>Draws into this picture, for an image in the UI to show, instead of onto the screen.</summary>
    public CameraPicture? Target { get; init; }

    public Matrix4x4 View => Matrix4x4.Invert(Transform.DrawnMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>To clip space, depth from -1 to 1. A window narrower than the design sees more above and below, never less across.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var size = Target?.Size ?? Display.Size;
            var aspect = size.X / size.Y;
            var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            if (Target is null)
                zoom *= MathF.Min(1, aspect * Display.DesignSize.Y / Display.DesignSize.X);

            return new() { M11 = zoom / aspect, M22 = zoom, M33 = (Far + Near) / (Far - Near), M34 = 1, M43 = -2 * Far * Near / (Far - Near) };
        }
    }

    /// <summary>Takes another camera's position, rotation and field of view.</summary>
    public void CopyPose(Camera source)
    {
        Transform.CopyPose(source.Transform);
        FieldOfView = source.FieldOfView;
    }

    /// <summary>Where a point shows, in display pixels; null when it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return clip.W <= 0 ? null : (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Display.Size;
    }
}
