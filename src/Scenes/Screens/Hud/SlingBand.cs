namespace Bandbox.Scenes;

/// <summary>A rubber band from a peg to the stick's knob, which shows that the stick is pulled back and not pushed.</summary>
internal sealed class SlingBand : Component
{
    public required UiRect Knob { get; init; }

    /// <param name="peg">From the middle of the parent, like the knob's own place.</param>
    public static void Add(SceneObject parent, Vector2 peg, UiRect knob)
    {
        var band = parent.AddImage(Art.Load("Hud/band")).At(peg.X, peg.Y, 100, 12);
        band.Rect.Pivot = Anchor.Left;
        band.SceneObject.Add(new SlingBand { Knob = knob });
        parent.AddImage(Art.Load("Hud/peg")).At(peg.X, peg.Y, 24, 24);
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var span = Knob.LocalPosition - Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        Transform.LocalScale = new(span.Length() / SceneObject.Rect.Size.X, 1, 1);
    }
}
