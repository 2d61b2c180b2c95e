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
    private readonly Func<Action<float>>? begin;
    private readonly float duration;
    private Motion motion;
    private Action<float>? apply;
    private bool hasBegun;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int runs = 1;
    private bool usesRealTime;

    internal Tweener(SceneObject target, TweenChannel channel, float duration, Func<Action<float>> begin) =>
        (Target, Channel, this.duration, this.begin) = (target, channel, Math.Max(duration, Maths.NoLength), begin);

    internal Tweener(SceneObject target, TweenChannel channel, float duration, Motion motion) =>
        (Target, Channel, this.duration, this.motion) = (target, channel, Math.Max(duration, Maths.NoLength), motion);

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun => hasBegun;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tweener Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tweener Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tweener InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Plays there and back, each way counting as one run.</summary>
    public Tweener BackAndForth(int count = int.MaxValue)
    {
        runs = count;
        return this;
    }

    /// <summary>Called at the end, but not if the tween is stopped or taken over.</summary>
    public Tweener Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed <= 0)
            return;

        if (!hasBegun)
        {
            Tweens.TakeOver(this);
            hasBegun = true;
            if (begin is null)
                motion.Begin();
            else
                apply = begin();
        }

        var progress = elapsed / duration;
        var isOver = progress + Clock.Tolerance >= runs;
        var run = isOver ? runs - 1 : (int)progress;
        var t = isOver ? 1 : progress - run;
        var eased = ease.Apply(run % 2 == 1 ? 1 - t : t);
        if (apply is null)
            motion.Apply(eased);
        else
            apply(eased);
        if (isOver && IsRunning)
        {
            Stop();
            completed?.Invoke();
        }
    }
}
