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
        Planes = Matrix4x4.Transpose(WorldToClip);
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

    // The rows of this give the planes at the edges of the view.
    private Matrix4x4 Planes { get; }

    /// <summary>The half-size of an upright box in the world that holds a box of this half-size in an object placed so.</summary>
    public static Vector3 Spread(Vector3 extents, in Matrix4x4 toWorld) =>
        (Vector4.Abs(toWorld.X) * extents.X + Vector4.Abs(toWorld.Y) * extents.Y + Vector4.Abs(toWorld.Z) * extents.Z).AsVector3();

    /// <summary>The share of the view's height that something of this half-size fills.</summary>
    public float ShareOf(Vector3 centre, float halfSize) => halfSize * Zoom / MathF.Max(Vector3.Distance(centre, Eye), Camera.Near);

    /// <summary>Whether any of an upright box may be in sight.</summary>
    public bool Sees(Vector3 centre, Vector3 extents)
    {
        for (var side = 0; side < 6; side++)
        {
            var plane = Planes.GetRow(3) + Planes.GetRow(side / 2) * (side % 2 == 0 ? 1 : -1);
            if (Vector4.Dot(plane, new(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether any of a box in the space of an object placed so may be in sight.</summary>
    public bool Sees(Vector3 centre, Vector3 extents, in Matrix4x4 toWorld) => Sees(Vector3.Transform(centre, toWorld), Spread(extents, toWorld));
}
