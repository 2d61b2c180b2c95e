namespace Bandbox.Engine.Ui;

/// <summary>A value from 0 to 1 along its rectangle, for the player to drag. To only show one, use a <see cref="Gauge"/>.</summary>
public sealed class Slider : Control
{
    private const float KeyStep = 0.1f;

    public required Gauge Gauge { get; init; }

    internal override bool KeepsDrag => true;

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => Gauge.Value = (Rect.FromScreen(point).X - Rect.Area.Min.X) / Rect.Size.X;

    internal override bool OnKey(Key key)
    {
        if (key is not (Key.Left or Key.Right))
            return false;

        Gauge.Value += key == Key.Right ? KeyStep : -KeyStep;
        return true;
    }
}
