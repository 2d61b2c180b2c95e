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

/// <summary>
/// One running tween. It reads its start value when its delay is over, and dies with its object. Tweens are reused once
/// over, so a handle kept from an earlier one reads as stopped and changes nothing.
/// </summary>
public readonly struct Tweener
{
    private readonly Tween? tween;
    private readonly int generation;

    internal Tweener(Tween tween) => (this.tween, generation) = (tween, tween.Generation);

    public bool IsRunning => Live?.IsRunning ?? false;

    private Tween? Live => tween?.Generation == generation ? tween : null;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tweener Eased(Ease curve)
    {
        Live?.Ease = curve;
        return this;
    }

    public Tweener Delayed(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tweener InRealTime()
    {
        Live?.UsesRealTime = true;
        return this;
    }

    /// <summary>Plays there and back, each way counting as one run.</summary>
    public Tweener BackAndForth(int count = int.MaxValue)
    {
        Live?.Runs = count;
        return this;
    }

    /// <summary>Called at the end, but not if the tween is stopped or taken over.</summary>
    public Tweener Then(Action callback)
    {
        Live?.Completed += callback;
        return this;
    }

    public void Stop() => Live?.Stop();
}

/// <summary>The state of a tween, kept for the next once it is over.</summary>
internal sealed class Tween
{
    private Func<Action<float>>? begin;
    private float duration;
    private Motion motion;
    private Action<float>? apply;

    /// <summary>Counts the tweens this one has been, so that a handle can tell whether it is still the one it was given.</summary>
    public int Generation { get; private set; }

    public bool IsRunning { get; private set; }
    public SceneObject Target { get; private set; } = null!;
    public TweenChannel Channel { get; private set; }
    public bool HasBegun { get; private set; }
    public Action? Completed { get; set; }
    public Ease Ease { get; set; }
    public float Elapsed { get; set; }
    public int Runs { get; set; }
    public bool UsesRealTime { get; set; }

    public void Begin(SceneObject target, TweenChannel channel, float seconds, Func<Action<float>>? begin, in Motion motion)
    {
        (Target, Channel, duration, this.begin, this.motion) = (target, channel, Math.Max(seconds, Maths.NoLength), begin, motion);
        (IsRunning, HasBegun, apply, Completed, Ease, Elapsed, Runs, UsesRealTime) = (true, false, null, null, Ease.OutQuad, 0, 1, false);
    }

    public void Stop() => IsRunning = false;

    /// <summary>Lets go of all it held, so that a spare keeps nothing alive, and disowns the handles given out.</summary>
    public void Retire()
    {
        Generation++;
        (IsRunning, Target, begin, apply, Completed, motion) = (false, null!, null, null, null, default);
    }

    public void Advance()
    {
        Elapsed += UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (Elapsed <= 0)
            return;

        if (!HasBegun)
        {
            Tweens.TakeOver(this);
            HasBegun = true;
            if (begin is null)
                motion.Begin();
            else
                apply = begin();
        }

        var progress = Elapsed / duration;
        var isOver = progress + Clock.Tolerance >= Runs;
        var run = isOver ? Runs - 1 : (int)progress;
        var t = isOver ? 1 : progress - run;
        var eased = Ease.Apply(run % 2 == 1 ? 1 - t : t);
        if (apply is null)
            motion.Apply(eased);
        else
            apply(eased);
        if (isOver && IsRunning)
        {
            Stop();
            Completed?.Invoke();
        }
    }
}
