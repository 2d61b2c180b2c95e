namespace Bandbox.Scenes;

/// <summary>A hand that shows the same move over and over: it presses, slides by an offset and lets go.</summary>
internal sealed class Gesture : Component
{
    private const float Seconds = 1.7f;
    private const float PressedScale = 0.88f;

    /// <summary>Zero for a tap.</summary>
    public required Vector2 Slide { get; init; }

    /// <summary>Puts the fingertip at an offset from a point of the parent.</summary>
    public static SceneObject Add(SceneObject parent, Vector2 anchor, float x, float y, Vector2 slide = default)
    {
        var place = parent.AddGroup("Gesture").At(anchor, x, y, 0, 0).Hidden();
        var hand = place.AddImage(Art.Load("Tutorial/hand")).At(0, 0, 84, 105);
        hand.Rect.Pivot = new(0.31f, 0.85f);
        hand.SceneObject.Add(new Gesture { Slide = slide });
        return place;
    }

    protected override void OnFrame()
    {
        var t = (float)(Clock.Now / Seconds % 1);
        var pressed = Maths.SmoothStep(0.1f, 0.2f, t) * Maths.SmoothStep(0.82f, 0.74f, t);
        Transform.LocalPosition = new(Slide * Maths.SmoothStep(0.22f, 0.66f, t), 0);
        Transform.LocalScale = new(float.Lerp(1, PressedScale, pressed));
        SceneObject.Rect.Opacity = Slide == Vector2.Zero ? 1 : Maths.SmoothStep(0, 0.08f, t) * Maths.SmoothStep(1, 0.88f, t);
    }
}
