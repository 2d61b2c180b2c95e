namespace Bandbox.Engine.Ui;

/// <summary>The usual anchor points, as fractions of the parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// The transform of a UI object: a rectangle in canvas units, y up. The local position runs from the anchor to the
/// pivot; the world position is in display pixels. A new one fills its parent.
/// </summary>
public sealed class UiRect : Transform
{
    internal UiRect(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the space between the anchors; with both anchors on one point, the size itself.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>Multiplies the alpha of this object and of all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing below this object is drawn or hit outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => Parent is UiRect parent ? parent.Size * (AnchorMax - AnchorMin) + ExtraSize : Display.Size / ExtraScale;

    /// <summary>The rectangle around the pivot, in the object's own space.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>The upright box around it, in display pixels.</summary>
    public Rect ScreenArea
    {
        get
        {
            var (area, matrix) = (Area, Flatten(Matrix));
            var half = area.Size / 2;
            var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
            return Rect.Around(Vector2.Transform(area.Centre, matrix), reach * 2);
        }
    }

    internal Canvas? RootCanvas { get; set; }

    private protected override Vector3 Origin => new(Parent is UiRect parent ? AnchorIn(parent.Area) : Display.Size / 2, 0);

    private protected override float ExtraScale => RootCanvas?.Scale ?? 1;

    /// <summary>Gives it a fixed size and puts its centre at an offset from a point of the parent.</summary>
    public UiRect Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = anchor;
        ExtraSize = new(width, height);
        LocalPosition = new(x, y, 0);
        return this;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public UiRect Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, bottom + top);
        LocalPosition = new(new Vector2(left, bottom) + ExtraSize * Pivot, 0);
        return this;
    }

    public UiRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    /// <summary>A display point in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(Flatten(Matrix), out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    internal static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private Rect AreaOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private Vector2 AnchorIn(Rect parentArea) => parentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
