namespace Bandbox.Game;

/// <summary>The four moves are named for the side that the part comes from and leaves to.</summary>
public enum TweenType { moveUp, moveDown, moveRight, moveLeaft, fade, ScaleTo, scaleX, ScaleY }

/// <summary>One animated part of a page. A part that moves comes to rest at 0 on that axis; one that fades needs an image.</summary>
public sealed class Tween
{
    public TweenType tweentype;
    public required SceneObject tweenObj;
    public float time;

    /// <summary>Counted from the start of the part before.</summary>
    public float delay;
}

/// <summary>Animates a page's parts in, one after the other, and out, all at once.</summary>
public sealed class PageTween : Component
{
    private const float OffScreen = 10000;

    public List<Tween> tweenContent = [];

    // A page's parts come in every time it opens, as the match's intro does at every half-inning.
    private RoutineSteps<Entrance> Entrances => field ??= new(() => new(this));

    public void Tween()
    {
        tweenContent.ForEach(PutAway);
        StartRoutine(Entrances.Take());
    }

    // Made with the scene, so that the first entrance in play makes no garbage.
    protected override void OnWake() => _ = Entrances;

    public void Detween()
    {
        foreach (var part in tweenContent)
        {
            if (part.tweentype == TweenType.ScaleTo)
                PutAway(part);

            Animate(part, isLeaving: true);
        }
    }

    private static TweenChannel ChannelOf(TweenType type) => type switch
    {
        TweenType.moveUp or TweenType.moveDown => TweenChannel.MoveY,
        TweenType.moveRight or TweenType.moveLeaft => TweenChannel.MoveX,
        TweenType.fade => TweenChannel.Fade,
        _ => TweenChannel.Scale,
    };

    private static float AwayOffset(TweenType type) => type is TweenType.moveUp or TweenType.moveRight ? OffScreen : -OffScreen;

    private static Vector3 AwayScale(TweenType type) => type switch
    {
        TweenType.scaleX => new(0, 1, 1),
        TweenType.ScaleY => new(1, 0, 1),
        _ => Vector3.Zero,
    };

    private static void PutAway(Tween part)
    {
        var (type, transform) = (part.tweentype, part.tweenObj.Transform);
        var channel = ChannelOf(type);
        part.tweenObj.StopTweens(channel);
        if (channel == TweenChannel.MoveY)
            transform.LocalPosition = transform.LocalPosition with { Y = AwayOffset(type) };
        else if (channel == TweenChannel.MoveX)
            transform.LocalPosition = transform.LocalPosition with { X = AwayOffset(type) };
        else if (channel == TweenChannel.Fade)
            part.tweenObj.Get<Image>().Color = Color.White.WithAlpha(0);
        else
            transform.LocalScale = AwayScale(type);
    }

    private static Tweener Animate(Tween part, bool isLeaving)
    {
        var (type, transform) = (part.tweentype, part.tweenObj.Transform);
        var offset = isLeaving ? AwayOffset(type) : 0;
        return ChannelOf(type) switch
        {
            TweenChannel.MoveY => transform.MoveLocalYTo(offset, part.time),
            TweenChannel.MoveX => transform.MoveLocalXTo(offset, part.time),
            TweenChannel.Fade => part.tweenObj.Get<Image>().FadeTo(isLeaving ? 0 : 1, part.time),
            _ => transform.ScaleTo(isLeaving ? AwayScale(type) : Vector3.One, part.time),
        };
    }

    /// <summary>Each part in turn waits its delay, then comes in.</summary>
    private sealed class Entrance(PageTween page) : RoutineSteps
    {
        protected override Wait? Next()
        {
            var (parts, index) = (page.tweenContent, Step++);
            if (index > 0)
            {
                PutAway(parts[index - 1]);
                Animate(parts[index - 1], isLeaving: false).InRealTime();
            }

            return index < parts.Count ? Wait.Seconds(parts[index].delay) : null;
        }
    }
}
