using System.Diagnostics.CodeAnalysis;

namespace Bandbox.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>.</summary>
/// <remarks>Which per-tick callbacks a kind overrides is learned from its methods, so a native build keeps their descriptions.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool isAwake;
    private bool hasRun;

    public SceneObject SceneObject
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
        internal set;
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>Lower wakes, first runs and ticks earlier. Equal ones go in the order they were added.</summary>
    public int RunOrder { get; init; }

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>When it was added, counted over the process; 0 until then.</summary>
    internal long Serial { get; set; }

    internal bool IsTicking => IsRunning && hasRun;

    /// <summary>Runs the steps to their first wait at once, and on from there in later ticks.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, period: null);

    public void CallRepeating(float firstAfter, float period, Action method) => DelayedCalls.Add(this, method, firstAfter, period);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsCallPending(Action method) => DelayedCalls.IsPending(this, method);

    /// <summary>Stops the component now and takes it off its object at the end of the tick.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Refresh();
        Stage.Discard(this);
    }

    /// <summary>Once, when its object is first active. Every component of a scene wakes before any first runs.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame or step.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every tick, also while game time stands still.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every tick, after routines and tweens: for whatever follows something else.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnBackground(bool isInBackground) { }

    protected virtual void OnQuit() { }

    /// <summary>Brings the life cycle in line with the state of the component and its object.</summary>
    internal void Refresh()
    {
        if (Serial == 0 || (!isAwake && Stage.IsBuilding))
            return;

        if (!isAwake && IsAlive && SceneObject.IsActive)
        {
            isAwake = true;
            Stage.Enlist(this);
            Log.Guard(this, static component => component.OnWake());
        }

        var isActive = isAwake && IsAlive && SceneObject.IsActive;
        if (isAwake && !isActive)
            StopRoutines();

        if (IsRunning == (isActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !hasRun)
            Stage.QueueFirstRun(this);

        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RaiseFirstRun()
    {
        if (hasRun || !IsRunning)
            return;

        hasRun = true;
        OnFirstRun();
    }

    internal void RaiseDestroy()
    {
        if (isAwake)
            OnDestroy();
    }

    internal void RaiseStep() => OnStep();

    internal void RaiseFrame() => OnFrame();

    internal void RaiseLateFrame() => OnLateFrame();

    internal void RaiseBackground(bool isInBackground) => OnBackground(isInBackground);

    internal void RaiseQuit() => OnQuit();
}
