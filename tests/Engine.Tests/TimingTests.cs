/*
 * Checks what depends on time: routines, delayed calls, awaited work, frame slicing, step
 * smoothing, tweens and skeleton clips. Tests start work on a probe or transform, move a
 * HeadlessGame or a FrameSlicer on by a known time, then compare story, counters or positions with
 * values worked out by hand. Several also compare the thread's allocated bytes before and after;
 * these warm up first and give their lists room, since a growing list would count as garbage.
 * Count and Steps at the end are reusable routine bodies for such tests.
 */
using System.Collections;

namespace Bandbox.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void RoutinesNestAndOnlyRealTimePassesInAPause()
    {
        IEnumerator<Wait> Inner()
        {
            story.Add("at once");
            yield return Wait.RealSeconds(1);
        }

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            story.Add($"real {Clock.RealNow:0.00}");
            yield return Wait.Seconds(0.5f);
            story.Add($"game {Clock.Now:0.00}");
        }

        Clock.Scale = 0;
        Probe.Alone().StartRoutine(Outer());
        // No frame has run yet, so starting a routine carries it, and the one nested in it, up to
        // the first wait.
        Assert.Single(story);
        // At scale 0 the real second passes but the half second of game time does not begin to
        // count. It runs out after the scale is back at 1, so Clock.Now reads 0.50 then.
        game.Run(3);
        Clock.Scale = 1;
        game.Run(1);
        Assert.Equal(["at once", "real 1.00", "game 0.50"], story);
    }

    [Fact]
    public void HidingAnObjectEndsItsRoutinesButNotItsDelayedCalls()
    {
        IEnumerator<Wait> Later()
        {
            yield return Wait.NextTick;
            story.Add("routine");
        }

        void Beat() => story.Add("beat");

        var probe = Probe.Alone();
        probe.StartRoutine(Later());
        probe.CallRepeating(0.5f, 1, Beat);
        probe.SceneObject.Hide();
        // Beats fall at 0.5 and 1.5 seconds. The routine would have resumed on the next tick had
        // hiding not ended it.
        game.Run(2);
        // The method name makes a separate delegate here from the one scheduled, so the match
        // rests on delegate equality and not on the same reference.
        probe.CancelCalls(Beat);
        game.Run(2);
        Assert.Equal(["beat", "beat"], story);
    }

    [Fact]
    public void AwaitedWorkResumesInATickOnTheMainThread()
    {
        var work = new TaskCompletionSource();
        // No managed thread has the id 0, so it stands for not resumed yet.
        var resumedOn = 0;
        GameLoop.Run(async () =>
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });

        var other = new Thread(work.SetResult);
        other.Start();
        // Joining makes sure the result is set before the check, so a 0 afterwards means the
        // continuation was held for the next frame and did not run on the other thread.
        other.Join();
        Assert.Equal(0, resumedOn);
        game.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void ASlowFrameIsCutIntoTicksThatGetTheirOwnEventsAndAStallIsDropped()
    {
        var steps = 0;
        Probe.Alone(() => story.Add(Input.WentDown(Key.Enter) ? "tap" : "-"), () => steps++);
        var slicer = new FrameSlicer(0);
        // Both events carry the same time, so the key is up again by the end of its tick, yet
        // WentDown still reports it.
        slicer.Add(new(InputKind.KeyDown, 0.04, Key.Enter));
        slicer.Add(new(InputKind.KeyUp, 0.04, Key.Enter));

        // Four even ticks end at about 0.017, 0.033, 0.05 and 0.067 seconds, so the press at 0.04
        // belongs to the third. Fixed steps are counted apart from ticks, and three fit.
        slicer.RunUntil(1 / 15.0);
        Assert.Equal(["-", "-", "tap", "-"], story);
        Assert.Equal(3, steps);

        // Nearly thirty seconds are asked for, but the clock moves on by LongestCatchUp at most
        // and the rest is lost.
        slicer.RunUntil(30);
        Assert.Equal(1 / 15.0 + FrameSlicer.LongestCatchUp, Clock.Now, 0.001);
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnEvenlyAndAJumpShowsAtOnce()
    {
        var mover = new SceneObject("Mover").Add(new StepSmoothing()).Transform;
        // Moves one unit a second, so the position along X can be compared directly with the
        // clock.
        Probe.Alone(eachStep: () => mover.Position += Vector3.UnitX * Clock.FixedStep);
        game.Frame(3);
        for (var i = 0; i < 10; i++)
        {
            game.Frame();
            // The drawn place trails by one fixed step, which is the price of drawing evenly
            // between steps.
            Assert.Equal(Clock.Now - Clock.FixedStep, mover.DrawnMatrix.Translation.X, 0.001);
        }

        // Set outside the steps, this has to show without a frame in between and without a slide
        // from the old place.
        mover.Position = new(50, 0, 0);
        Assert.Equal(50, mover.DrawnMatrix.Translation.X);
    }

    [Fact]
    public void ANewerTweenTakesOverFromWhereTheOlderOneGot()
    {
        var thing = new SceneObject("Thing").Transform;
        thing.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Then(() => story.Add("older"));
        // Takes over X at 0.5 seconds, when the first tween has reached 5. Half way through its
        // own second, at time 1, X is 2.5, and it reaches 0 at 1.5. The first tween's Then is not
        // called, as it did not get to its end.
        thing.MoveLocalXTo(0, 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => story.Add("newer"));
        thing.ScaleXYTo(3, 1).Eased(Ease.Linear).BackAndForth();

        game.Run(1);
        Assert.Equal(2.5, thing.Position.X, 0.1);
        game.Run(1);
        Assert.Equal((0, "newer"), (thing.Position.X, Assert.Single(story)));
        // The scale goes from 1 to 3 in the first second and back to 1 in the second.
        Assert.Equal(1, thing.LocalScale.X, 0.01);
    }

    [Fact]
    public void ReadyMadeTweensBeginAndRunWithoutAllocating()
    {
        var thing = new SceneObject("Thing", Canvas.Create("Canvas").SceneObject).Add(new Image());
        var rect = thing.SceneObject.Rect;
        var fed = 0f;
        // Made once and handed to both rounds, so that no new delegate is needed.
        Action<float> feed = value => fed = value;
        void StartAll(float seconds)
        {
            Tweens.Value(thing.SceneObject, 1, 3, seconds, feed);
            rect.MoveTo(Vector3.One, seconds);
            rect.MoveLocalXTo(2, seconds).Delayed(0.1f);
            rect.ScaleXYTo(2, seconds).Eased(Ease.Linear);
            rect.RotateTo(Quaternion.CreateFromYawPitchRoll(1, 0, 0), seconds);
            rect.Shake(Vector3.One, seconds);
            rect.FadeTo(0.5f, seconds);
            thing.FadeTo(0.5f, seconds);
            thing.ColorTo(Color.Black, seconds);
        }

        // The first round sizes the engine's lists.
        StartAll(0.5f);
        game.Run(1);
        StartAll(0.5f);
        // Read after StartAll, so the measured part is the tweens beginning and running, not the
        // calls that set them up. The delayed one still begins inside it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Both moves want X: MoveTo aims at 1, but the delayed MoveLocalXTo begins later and wins
        // with 2. The shake leaves no offset behind.
        Assert.Equal((2, 2, 3), (rect.LocalPosition.X, rect.LocalScale.X, fed));
    }

    [Fact]
    public void ACallThatHasRunMakesRoomForTheNextWithoutAllocating()
    {
        var probe = Probe.Alone();
        var count = 0;
        Action call = () => count++;
        probe.CallAfter(0.1f, call);
        game.Run(0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            probe.CallAfter(0.1f, call);
            Assert.True(probe.IsCallPending(call));
            // Twice the delay, so each call has run before the next is asked for. With the warm-up
            // call that makes 11.
            game.Run(0.2);
            Assert.False(probe.IsCallPending(call));
        }

        Assert.Equal((0, 11), (GC.GetAllocatedBytesForCurrentThread() - before, count));
    }

    [Fact]
    public void AHandleKeptFromAnEndedTweenOrRoutineCannotTouchTheOneThatReusesIt()
    {
        IEnumerator<Wait> Pause()
        {
            yield return Wait.Seconds(0.2f);
        }

        var probe = Probe.Alone();
        var thing = probe.Transform;
        var (oldTween, oldRoutine) = (thing.MoveTo(Vector3.One, 0.1f), probe.StartRoutine(Pause()));
        // Both have run out by now, so what they used is free for the pair started next.
        game.Run(0.5);

        var (tween, routine) = (thing.ScaleXYTo(2, 0.2f), probe.StartRoutine(Pause()));
        var waiting = probe.StartRoutine(WaitFor(routine));
        oldTween.Stop();
        // If a stale handle reached the new tween, it would be put off by five seconds and the
        // scale would miss 2 below, or the word would land in story.
        oldTween.Eased(Ease.Spring).Delayed(5).Then(() => story.Add("old tween"));
        oldRoutine.Stop();
        Assert.Equal((false, false, true, true), (oldTween.IsRunning, oldRoutine.IsRunning, tween.IsRunning, routine.IsRunning));

        game.Run(0.1);
        // The new routine waits 0.2 seconds and 0.1 have passed, so whoever waits for it must
        // still be waiting.
        Assert.True(waiting.IsRunning);
        game.Run(0.5);
        Assert.Equal((2, false, false), (thing.LocalScale.X, routine.IsRunning, waiting.IsRunning));
        Assert.Empty(story);

        static IEnumerator<Wait> WaitFor(Routine other)
        {
            yield return Wait.For(other);
        }
    }

    [Fact]
    public void TweensAndRoutinesStartAndEndWithoutAllocatingOnceThereAreSpares()
    {
        var probe = Probe.Alone();
        var (thing, steps) = (probe.Transform, new Steps());
        void Round()
        {
            thing.MoveTo(Vector3.One, 0.1f).Eased(Ease.Linear);
            thing.ScaleXYTo(2, 0.1f).Delayed(0.05f);
            // The same Steps object serves each round, because calling an iterator method would
            // allocate a new one. Its run must be over before Restart, and the 0.3 seconds below
            // see to that.
            probe.StartRoutine(steps.Restart());
            game.Run(0.3);
            // Puts the thing back so that the next round's move has a way to go.
            thing.Position = Vector3.Zero;
        }

        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
            Round();

        Assert.Equal((0, 6), (GC.GetAllocatedBytesForCurrentThread() - before, steps.Ended));
    }

    [Fact]
    public void AKeptRoutineGoesRoundAgainWithoutAllocatingAndStartsAfreshOnceCutShort()
    {
        var probe = Probe.Alone();
        var made = 0;
        IEnumerator<Wait> Rounds()
        {
            // Counts how often a fresh iterator begins, since a kept one resumes after RoundEnd
            // and goes back to the loop's top without passing here.
            made++;
            while (true)
            {
                story.Add("top");
                yield return Wait.Seconds(0.1f);
                story.Add("end");
                yield return Wait.RoundEnd;
            }
        }

        var kept = new KeptRoutine(probe, Rounds);
        // The test writes 11 entries, so the list does not grow while bytes are counted.
        story.Capacity = 16;
        kept.Start();
        game.Run(0.3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var round = kept.Start();
        Assert.True(round.IsRunning);
        game.Run(0.3);
        // The second round reused the first one's iterator: made is still 1 although top and end
        // were told twice.
        Assert.Equal((0, false, 1), (GC.GetAllocatedBytesForCurrentThread() - before, round.IsRunning, made));

        // Cut short, the next round begins at the top with new steps; started twice, two rounds run side by side.
        kept.Start();
        probe.StopRoutines();
        game.Frame();
        kept.Start();
        game.Run(0.3);
        kept.Start();
        // The first of these two starts takes the iterator that is resting at RoundEnd. The second
        // finds none free and makes another, which brings made to 3 after the one replaced when
        // cut short.
        kept.Start();
        game.Run(0.3);
        Assert.Equal(["top", "end", "top", "end", "top", "top", "end", "top", "top", "end", "end"], story);
        Assert.Equal(3, made);
    }

    [Fact]
    public void KeptStepsServeOverlappingRunsAndComeBackWhenARunEndsOrIsStopped()
    {
        var (first, second) = (Probe.Alone(), Probe.Alone());
        var counts = new RoutineSteps<Count>(() => new(story));
        first.StartRoutine(counts.Take().To("a", 3));
        game.Run(0.15);
        first.StartRoutine(counts.Take().To("b", 2));
        second.StartRoutine(counts.Take().To("c", 5));
        game.Run(0.15);
        // The run called c has told c1 by 0.3 seconds, and its next word would be due at 0.35, so
        // hiding cuts it there while a and b go on.
        second.SceneObject.Hide();
        game.Run(0.5);
        Assert.Equal(["a1", "a2", "b1", "c1", "a3", "b2"], story);

        // Three were made for three at once, and the one stopped by hiding its object is free again: no more are made.
        story.EnsureCapacity(story.Count + 4 * 6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Each round tells 1 + 2 + 3 = 6 words and lasts 0.3 seconds, so the steps are all free
        // again before the next round takes them.
        for (var round = 0; round < 4; round++)
        {
            first.StartRoutine(counts.Take().To("d", 1));
            first.StartRoutine(counts.Take().To("e", 2));
            first.StartRoutine(counts.Take().To("f", 3));
            game.Run(0.4);
        }

        Assert.Equal((0, 6 + 4 * 6), (GC.GetAllocatedBytesForCurrentThread() - before, story.Count));
        // Runs that are due together tell in the order they were started.
        Assert.Equal(["d1", "e1", "f1", "e2", "f2", "f3"], story[^6..]);
    }

    [Fact]
    public void ClipsBlendHandOverAndCarryWhatFollowsABone()
    {
        // The pose lifts bone 0, the hip, to height y. The hand sits one unit along X from it, so
        // a follower of bone 1 belongs at (1, y, 0).
        static AnimationClip At(float y) => new($"at {y}", 1, (_, pose) => pose[0].Position = new(0, y, 0)) { BlendIn = 0.2f };
        var idle = At(0) with { Loops = true };
        var animator = new SceneObject("Figure").Add(new SkeletonAnimator
        {
            Skeleton = new([new("Hip", -1, default), new("Hand", 0, Vector3.UnitX)]),
            Clips = new Dictionary<string, AnimationClip> { ["idle"] = idle, ["jump"] = At(2) with { Next = idle } },
            FirstTrigger = "idle",
        });
        var ball = new SceneObject("Ball", animator.SceneObject).Transform;
        ball.FollowBone(animator, 1);
        game.Frame();

        animator.SetTrigger("jump");
        // The times add up to 0.1, 0.6 and 1.6 seconds. At 0.1 the blend of 0.2 is half done,
        // giving height 1 between 0 and 2; then jump holds alone; at the end idle has taken over
        // again.
        foreach (var (seconds, height) in new[] { (0.1, 1f), (0.5, 2), (1, 0) })
        {
            game.Run(seconds);
            Assert.Equal(0, Vector3.Distance(new(1, height, 0), ball.Position), 0.01);
        }
    }

    /// <summary>Tells its name and a number each tenth of a second, up to its last.</summary>
    private sealed class Count(List<string> story) : RoutineSteps
    {
        private string name = "";
        private int last;

        /// <summary>
        /// Must be called on each Take, since a reused object still holds the name and limit of its
        /// last run. The name has to be one letter from a to f and the limit at most 5, or the
        /// lookup in Names throws.
        /// </summary>
        public Count To(string called, int upTo)
        {
            (name, last) = (called, upTo);
            return this;
        }

        /// <summary>
        /// The wait comes before the telling. With a limit of 2, step 0 tells nothing and waits,
        /// step 1 tells 1 and waits, step 2 tells 2 and returns null, which ends the run.
        /// </summary>
        protected override Wait? Next()
        {
            if (Step > 0)
                story.Add(Names[name][Step - 1]);

            return Step++ < last ? Wait.Seconds(0.1f) : null;
        }

        // Made once, so that telling makes no garbage.
        private static readonly Dictionary<string, string[]> Names = "abcdef".ToDictionary(
            letter => $"{letter}",
            letter => Enumerable.Range(1, 5).Select(number => $"{letter}{number}").ToArray());
    }

    /// <summary>Steps that can run again, as the game's own are kept where they run every pitch: they wait once, then end.</summary>
    private sealed class Steps : IEnumerator<Wait>
    {
        private int step;

        public int Ended { get; private set; }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Steps Restart()
        {
            step = 0;
            return this;
        }

        /// <summary>
        /// The first call after a restart yields the wait and the second ends the run. Calling on
        /// after the end would raise Ended again.
        /// </summary>
        public bool MoveNext()
        {
            if (step++ == 0)
            {
                Current = Wait.Seconds(0.1f);
                return true;
            }

            Ended++;
            return false;
        }

        public void Reset() => Restart();

        /// <summary>
        /// Holds nothing to release, so the object can be restarted after being disposed.
        /// </summary>
        public void Dispose() { }
    }
}
