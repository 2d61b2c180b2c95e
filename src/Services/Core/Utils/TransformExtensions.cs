namespace VKP.Core.Utils.Extension;

public static class TransformExtensions
{
    /// <summary>Goes down one level for each index.</summary>
    public static Transform GetChild(this Transform transform, params int[] indices) =>
        indices.Aggregate(transform, (parent, index) => parent.SceneObject.Children[index].Transform);
}

public static class RectTransformExtensions
{
    /// <summary>From its lower left corner to its upper right one, so a mirrored element has a negative size.</summary>
    public static Rect WorldRect(this UiRect rectTransform)
    {
        return new(InWorld(rectTransform.Area.Min), InWorld(rectTransform.Area.Max));

        Vector2 InWorld(Vector2 corner) => Vector2.Transform(corner, rectTransform.Matrix);
    }

    /// <summary>Touching edges do not count.</summary>
    public static bool Overlaps(this UiRect a, UiRect b, bool allowInverse = false)
    {
        return Upright(a.WorldRect()).Intersect(Upright(b.WorldRect())) is { Width: > 0, Height: > 0 };

        Rect Upright(Rect rect) => allowInverse ? new(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max)) : rect;
    }
}
