namespace Bandbox.Scenes;

/// <summary>A flash that swells and fades each time its object is shown.</summary>
internal sealed class ContactBurst : Component
{
    private const float Seconds = 0.3f;
    private const float FirstSize = 0.5f;
    private const float LastSize = 2.1f;

    // Each contact shows the flash again, so what its tween calls is made once.
    private readonly Func<Action<float>> begin;
    private readonly Action putOut;

    public ContactBurst()
    {
        Action<float> draw = Draw;
        (begin, putOut) = (() => draw, PutOut);
    }

    public required MeshRenderer Flash { get; init; }

    protected override void OnEnable()
    {
        Flash.Enabled = true;
        Draw(0);
        Tweens.Start(SceneObject, TweenChannel.Scale, Seconds, begin).Then(putOut);
    }

    private void PutOut() => Flash.Enabled = false;

    private void Draw(float progress)
    {
        Transform.LocalScale = new(float.Lerp(FirstSize, LastSize, progress));
        Flash.Tint = Color.White.WithAlpha(1 - progress * progress * progress);
    }
}
