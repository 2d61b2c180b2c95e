namespace Bandbox.Desktop;

// A tuning aid for the cost of drawing the world.
public sealed partial class Renderer
{
    /// <summary>While set, every draw of the world is counted into it.</summary>
    public DrawAudit? Audit
    {
        get => world.Audit;
        set => world.Audit = value;
    }

    public DrawAudit NewAudit() => new(gl);
}
