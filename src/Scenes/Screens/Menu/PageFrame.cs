namespace Bandbox.Scenes;

/// <summary>What every page is built on: a host for its controller and tween, and a main object whose parts animate in.</summary>
internal sealed class PageFrame
{
    private const float Seconds = 0.3f;
    private const float Stagger = 0.05f;

    private readonly PageTween tween;

    public PageFrame(SceneObject canvas, string name)
    {
        Host = canvas.AddGroup(name);
        tween = Host.Add(new PageTween());
        Main = Host.AddGroup("Main");
    }

    public SceneObject Host { get; }
    public SceneObject Main { get; }

    /// <summary>A full-screen group that slides in.</summary>
    public SceneObject Part(TweenType type) => Animate(Main.AddGroup("Part"), type);

    /// <summary>Makes something already placed pop in where it is.</summary>
    public SceneObject Pop(SceneObject part) => Animate(part, TweenType.ScaleTo);

    private SceneObject Animate(SceneObject part, TweenType type)
    {
        tween.tweenContent.Add(new() { tweenObj = part, tweentype = type, time = Seconds, delay = tween.tweenContent.Count == 0 ? 0 : Stagger });
        return part;
    }
}
