namespace Bandbox.Engine;

/// <summary>What a tween changes. One that starts takes over from older ones changing the same thing on its object.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    Move = MoveX | MoveY | MoveZ,
    Turn = 8,
    Scale = 16,
    Fade = 32,
    Shake = 64,
    All = ~0,
}

/// <summary>One running tween. It reads its start value when its delay is over, and dies with its object.</summary>
public sealed class Tweener
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int runs = 1;
    private bool usesRealTime;

    internal Tweener(SceneObject target, TweenChannel channel, float duration, Func<Action<float>> begin) =>
        (Target, Channel, this.duration, this.begin) = (target, channel, Math.Max(duration, Maths.NoLength), begin);

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun => apply is not null;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tweener Eased(Ease curve) => With(() => ease = curve);

    public Tweener Delayed(float seconds) => With(() => elapsed = -seconds);

    /// <summary>Keeps going while the game is paused.</summary>
    public Tweener InRealTime() => With(() => usesRealTime = true);

    /// <summary>Plays there and back, each way counting as one run.</summary>
    public Tweener BackAndForth(int count = int.MaxValue) => With(() => runs = count);

    /// <summary>Called at the end, but not if the tween is stopped or taken over.</summary>
    public Tweener Then(Action callback) => With(() => completed += callback);

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed <= 0)
            return;

        if (apply is null)
        {
            Tweens.TakeOver(this);
            apply = begin();
        }

        var progress = elapsed / duration;
        var isOver = progress + Clock.Tolerance >= runs;
        var run = isOver ? runs - 1 : (int)progress;
        var t = isOver ? 1 : progress - run;
        apply(ease.Apply(run % 2 == 1 ? 1 - t : t));
        if (isOver && IsRunning)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private Tweener With(Action change)
    {
        change();
        return this;
    }
}
