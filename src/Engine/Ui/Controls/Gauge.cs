namespace Bandbox.Engine.Ui;

/// <summary>Shows a value from 0 to 1 as a fill, a moving handle, or both. The pointer passes through it.</summary>
public sealed class Gauge : Component
{
    public event Action<float>? Changed;

    public Image? Fill { get; init; }

    /// <summary>Its anchor slides across its parent.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            Draw();
            Changed?.Invoke(value);
        }
    }

    protected override void OnWake() => Draw();

    private void Draw()
    {
        Fill?.FillAmount = Value;
        if (Handle is not { } handle)
            return;

        handle.AnchorMin = handle.AnchorMin with { X = Value };
        handle.AnchorMax = handle.AnchorMax with { X = Value };
    }
}
