namespace Bandbox.Desktop;

/// <summary>A camera as it stands in this frame, with the light and the quality that it draws in.</summary>
internal readonly struct View
{
    public View(Camera camera, Lighting lighting, QualityProfile quality)
    {
        (Camera, Lighting, Quality) = (camera, lighting, quality);
        var (pose, projection) = (camera.Transform.DrawnMatrix, camera.Projection);
        (Eye, Zoom) = (pose.Translation, projection.M22);
        Facing = pose with { Translation = Vector3.Zero };
        if (IsUpsideDown)
            projection.M22 = -projection.M22;
        WorldToClip = camera.View * projection;
    }

    public Camera Camera { get; }
    public Lighting Lighting { get; }
    public QualityProfile Quality { get; }
    public Matrix4x4 WorldToClip { get; }
    public Matrix4x4 Facing { get; }
    public Vector3 Eye { get; }

    /// <summary>Pictures keep their top row first, which to OpenGL is upside down.</summary>
    public bool IsUpsideDown => Camera.Target is not null;

    /// <summary>Meshes count as this much larger when one of their versions is chosen. A small picture needs less.</summary>
    public float Detail => Quality.Detail * (Camera.Target?.Size.Y / Display.DesignSize.Y ?? 1);

    private float Zoom { get; }

    /// <summary>The share of the view's height that something of this half-size fills.</summary>
    public float ShareOf(Vector3 centre, float halfSize) => halfSize * Zoom / MathF.Max(Vector3.Distance(centre, Eye), Camera.Near);

    /// <summary>Whether any of an upright box may be in sight.</summary>
    public bool Sees(Vector3 centre, Vector3 extents)
    {
        var planes = Matrix4x4.Transpose(WorldToClip);
        for (var side = 0; side < 6; side++)
        {
            var plane = planes.GetRow(3) + planes.GetRow(side / 2) * (side % 2 == 0 ? 1 : -1);
            if (Vector4.Dot(plane, new(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < 0)
                return false;
        }

        return true;
    }
}
