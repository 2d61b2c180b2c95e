namespace Bandbox.Engine.Ui;

/// <summary>The root of a UI tree. It covers the display and scales its content from the design size.</summary>
public sealed class Canvas : Component
{
    private Canvas()
    {
    }

    /// <summary>Higher is drawn later and hit first.</summary>
    public int SortOrder { get; private init; }

    /// <summary>0 fits the design's width, 1 its height. Left unset, the whole design always fits.</summary>
    public float? Match { get; set; }

    /// <summary>Display pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Display.Size / Display.DesignSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Back to front.</summary>
    internal static List<Canvas> Running => field ??= [];

    private static List<Image> Images => field ??= [];

    public static Canvas Create(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name, parent: null, isUi: true);
        return root.Rect.RootCanvas = root.Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>Hands everything visible to the painter, back to front.</summary>
    public static void PaintAll(IUiPainter painter)
    {
        foreach (var canvas in Running)
            Paint(canvas.SceneObject, painter, Display.SafeArea, 1, canvas.Scale);
    }

    /// <summary>
    /// Makes room to look through this many images, and through all the UI that is built, hidden too, for what the pointer
    /// reaches: more of it shown in play than before then costs no garbage.
    /// </summary>
    public static void MakeRoom(int images)
    {
        Images.EnsureCapacity(images);
        Reach.MakeRoom(Stage.FindAll<Component>().Count(static component => component.SceneObject.Transform is UiRect));
    }

    /// <summary>Whether an image that <see cref="Image.HidesWorld"/> covers the display just now.</summary>
    public static bool IsWorldHidden()
    {
        Collect(Images);
        return Images.Exists(static image => image.HidesWorld && image.CoversDisplay());
    }

    /// <summary>Refills a list with the running UI components of a kind, back to front.</summary>
    internal static void Collect<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var canvas in Running)
            Stage.Collect(canvas.SceneObject, found);
    }

    protected override void OnEnable() => Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Running.Remove(this);

    private static void Paint(SceneObject node, IUiPainter painter, Rect clip, float opacity, float scale)
    {
        if (!node.IsActive || node.Transform is not UiRect rect)
            return;

        opacity *= rect.Opacity;
        if (opacity <= 0 || rect.LocalScale.X == 0 || rect.LocalScale.Y == 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                painter.Begin(UiRect.Flatten(rect.DrawnMatrix), graphic is Label { ClipsToRect: true } ? clip.Intersect(rect.ScreenArea) : clip, scale);
                graphic.Paint(painter, rect.Area, opacity);
            }
        }

        if (rect.ClipsChildren)
            clip = clip.Intersect(rect.ScreenArea);
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], painter, clip, opacity, scale);
    }
}
