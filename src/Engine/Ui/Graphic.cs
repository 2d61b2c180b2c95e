namespace Bandbox.Engine.Ui;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => SceneObject.Rect;

    internal abstract void Paint(IUiPainter painter, Rect area, float opacity);
}
