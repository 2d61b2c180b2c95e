namespace Bandbox.Engine.Ui;

/// <summary>A value from 0 to 1 along its rectangle, for the player to drag. To only show one, use a <see cref="Gauge"/>.</summary>
public sealed class Slider : Control
{
    private const float KeyStep = 0.1f;

    public required Gauge Gauge { get; init; }

    internal override bool KeepsDrag => true;

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var along = (Rect.FromScreen(point) - Rect.Area.Min) / Rect.Size;
        Gauge.Value = Gauge.IsVertical ? along.Y : along.X;
    }

    internal override bool OnKey(Key key)
    {
        var (less, more) = Gauge.IsVertical ? (Key.Down, Key.Up) : (Key.Left, Key.Right);
        if (key != less && key != more)
            return false;

        Gauge.Value += key == more ? KeyStep : -KeyStep;
        return true;
    }
}
