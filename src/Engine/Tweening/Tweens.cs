namespace Bandbox.Engine;

/// <summary>Starts, stops and advances tweens. The ready-made ones are in <see cref="TweenCalls"/>.</summary>
public static class Tweens
{
    private static List<Tween> All => field ??= [];

    // Every pitch starts dozens of tweens, so those that are over are kept for the next.
    private static Stack<Tween> Spare => field ??= new();

    internal static void KeepSpares(int count) => Spares.TopUp(All, Spare, count);

    /// <param name="begin">Called when the delay is over; answers what to do with the eased progress, 0 to 1.</param>
    public static Tweener Start(SceneObject target, TweenChannel channel, float seconds, Func<Action<float>> begin) =>
        Start(target, channel, seconds, begin, default);

    internal static Tweener Start(SceneObject target, TweenChannel channel, float seconds, Motion motion) =>
        Start(target, channel, seconds, null, motion);

    /// <summary>Feeds a changing number to a callback for as long as the owner lives.</summary>
    public static Tweener Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        Start(owner, TweenChannel.None, seconds, new Motion { Kind = MotionKind.Value, From = new(from, 0, 0, 0), To = new(to, 0, 0, 0), Feed = apply });

    /// <summary>Stops the object's tweens where they are, delayed ones included.</summary>
    public static void StopTweens(this SceneObject target, TweenChannel channels = TweenChannel.All)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target && (channels == TweenChannel.All || (tween.Channel & channels) != 0))
                tween.Stop();
        }
    }

    internal static void TakeOver(Tween newcomer)
    {
        foreach (var tween in All)
        {
            if (tween.HasBegun && tween.Target == newcomer.Target && (tween.Channel & newcomer.Channel) != 0)
                tween.Stop();
        }
    }

    internal static void Advance()
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsRunning && all[i].Target.IsAlive)
                Log.Guard(all[i], static tween => tween.Advance());
        }

        // In order, as a removal would leave them.
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var tween = all[i];
            if (tween.IsRunning && tween.Target.IsAlive)
            {
                all[kept++] = tween;
                continue;
            }

            tween.Retire();
            Spare.Push(tween);
        }

        all.RemoveRange(kept, all.Count - kept);
    }

    private static Tweener Start(SceneObject target, TweenChannel channel, float seconds, Func<Action<float>>? begin, in Motion motion)
    {
        var tween = Spare.TryPop(out var spare) ? spare : new();
        tween.Begin(target, channel, seconds, begin, motion);
        All.Add(tween);
        return new(tween);
    }
}
