/*
 * Follows the focused control with a pulsing picture, on a TV only, since OnFirstRun disables the
 * component elsewhere. Each late frame reads Focus.Current and hides the bracket when nothing
 * active has the focus. Otherwise Surround builds or refits the bracket if it has died or the
 * focus has moved, and the frame then sets its pulse and position.
 */
namespace VKP.Scripts.Misc;

/// <summary>The pulsing bracket that shows where the focus is on a TV.</summary>
public sealed class ButtonHighlighter : Component
{
    private const float ScaleMin = 1;
    private const float ScaleMax = 1.2f;
    private const float AlphaStep = 2;
    /// <summary>
    /// Applied once a frame without Clock.Delta, so at 60 frames a second the bracket covers up to
    /// 9000 units a second.
    /// </summary>
    private const float GlidePerFrame = 150;

    /// <summary>Nine-slice.</summary>
    public required Picture sprite;

    /// <summary>It lives on the focused control's canvas, so a new scene needs a new one.</summary>
    public Image? bracket;

    private UiRect? _currentSelected;
    private float _alpha;

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnFirstRun() => Focus.IsAlwaysKept = Enabled = VKPManager.IsTV();

    protected override void OnLateFrame()
    {
        if (Focus.Current is not { IsActive: true } selected)
        {
            // Forgetting the rect sends the next focus through Surround, even on the same control,
            // and Surround is what shows the bracket again.
            _currentSelected = null;
            bracket?.SceneObject.Hide();
            return;
        }

        // Read before Surround shows the bracket: a hidden or missing one jumps to the control, a
        // visible one glides.
        var isAppearing = bracket is not { IsRunning: true };
        if (bracket is not { IsAlive: true } || selected.Rect != _currentSelected)
            bracket = Surround(selected);

        _alpha += AlphaStep * Clock.Delta;
        var _currentPosition = new Vector3(selected.Rect.ScreenArea.Centre, 0);
        bracket.Transform.LocalScale = new(float.Lerp(ScaleMin, ScaleMax, Ease.InOutCirc.Apply(Maths.PingPong(_alpha))));
        bracket.Transform.Position = isAppearing ? _currentPosition : Maths.MoveTowards(bracket.Transform.Position, _currentPosition, GlidePerFrame);
    }

    private Image Surround(SceneObject selected)
    {
        _currentSelected = selected.Rect;
        var canvas = selected.FindAbove<Canvas>()!.SceneObject;
        var frame = bracket is { IsAlive: true } ? bracket : new SceneObject("Bracket", canvas).Add(new Image { Picture = sprite });
        // The old position is taken before the reparenting and placing below and put back
        // afterwards, so that the glide starts from there.
        var (from, size) = (frame.Transform.Position, selected.Rect.Size);
        if (size.X == 0 || size.Y == 0)
            size = selected.FindBelow<Image>().FirstOrDefault()?.Picture?.Size ?? size;

        frame.SceneObject.SetParent(canvas);
        frame.Rect.Place(Anchor.Centre, 0, 0, size.X, size.Y).Position = from;
        frame.SceneObject.Show();
        return frame;
    }
}
