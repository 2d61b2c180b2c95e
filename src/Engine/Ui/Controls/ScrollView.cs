namespace Bandbox.Engine.Ui;

/// <summary>A clipped window onto larger content, moved by dragging, the wheel or the focus.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 80;
    private const float RevealMargin = 16;
    private const float GlideRate = 16;

    private Vector2 offset;
    private Vector2 goal;
    private Vector2 grabbedAt;

    public ScrollView() => TakesFocus = false;

    /// <summary>A child of fixed size; the view pins it by its top left corner.</summary>
    public required UiRect Content { get; init; }

    /// <summary>How far it is scrolled: (0, 0) at the left and top, (1, 1) at the right and bottom.</summary>
    public Vector2 Progress
    {
        get => offset / Vector2.Max(Range, Vector2.One);
        set => JumpTo(value * Range);
    }

    public bool CanScroll => Range != Vector2.Zero;

    internal override bool KeepsDrag => true;

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Rect.Size);

    /// <summary>Glides just far enough to show something in the content.</summary>
    public void Reveal(UiRect item)
    {
        var centre = Downwards(Content.FromScreen(item.ScreenArea.Centre));
        var half = item.Size / 2 + new Vector2(RevealMargin);
        goal = Limit(Vector2.Min(Vector2.Max(goal, centre + half - Rect.Size), centre - half));
    }

    internal void Turn(Vector2 notches) =>
        goal = Limit(goal + WheelStep * (Range.Y > 0 ? Downwards(notches) : new Vector2(notches.X - notches.Y, 0)));

    internal override void OnPress(Vector2 point) => grabbedAt = offset + Downwards(Rect.FromScreen(point));

    internal override void OnDrag(Vector2 point) => JumpTo(grabbedAt - Downwards(Rect.FromScreen(point)));

    protected override void OnWake()
    {
        Rect.ClipsChildren = true;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = Anchor.TopLeft;
        JumpTo(offset);
    }

    protected override void OnFrame() => ScrollTo(Vector2.Lerp(offset, goal, Maths.Clamp01(GlideRate * Clock.RealDelta)));

    private static Vector2 Downwards(Vector2 upwards) => upwards with { Y = -upwards.Y };

    private Vector2 Limit(Vector2 wanted) => Vector2.Clamp(wanted, Vector2.Zero, Range);

    private void JumpTo(Vector2 wanted) => ScrollTo(goal = Limit(wanted));

    private void ScrollTo(Vector2 wanted)
    {
        offset = Limit(wanted);
        Content.LocalPosition = new(-offset.X, offset.Y, 0);
    }
}
