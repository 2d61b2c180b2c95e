namespace VKP.Scripts.Core;

/// <summary>Eases the scroll view on its object to a place, on devices without touch.</summary>
public sealed class ScrollController : Component
{
    /// <param name="distance">0 at the left or bottom, 1 at the right or top.</param>
    public void LerpScrollRect(float distance, bool isVertical)
    {
        if (VKPManager.IsMobile())
            return;

        var _scrollRect = SceneObject.Get<ScrollView>();
        var now = _scrollRect.Progress;
        _scrollRect.Progress = Vector2.Lerp(now, isVertical ? now with { Y = 1 - distance } : now with { X = distance }, Maths.Clamp01(Clock.Delta));
    }
}

/// <summary>Brings its list to a chosen place for as long as it has the focus.</summary>
public sealed class ScrollableElement : Component
{
    public float distance;
    public bool isVertical;

    private ScrollController? _scrollController;

    protected override void OnWake() => _scrollController = SceneObject.FindAbove<ScrollController>();

    protected override void OnFrame()
    {
        if (MiscMethods.IsCurrentSelectedObject(SceneObject))
            _scrollController?.LerpScrollRect(distance, isVertical);
    }
}
