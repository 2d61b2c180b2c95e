/*
 * Flips an on/off state on a click or Enter, updating the mark before listeners hear of it.
 */
namespace Bandbox.Engine.Ui;

public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetShown(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// The setter skips an unchanged value, so a toggle that starts off gets its mark hidden here.
    /// </summary>
    protected override void OnWake() => Mark?.SetShown(IsOn);

    private protected override void Activate() => IsOn = !IsOn;
}
