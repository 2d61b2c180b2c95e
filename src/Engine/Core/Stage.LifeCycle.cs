namespace Bandbox.Engine;

// Wakes components, ticks them and clears them away.
public static partial class Stage
{
    private static List<Component>? unwoken;
    private static long lastSerial;

    internal static bool IsBuilding => unwoken is not null;

    private static List<Component> FirstRuns => field ??= [];

    // Those whose first run is under way; kept, as hidden objects that first show in play add to it.
    private static List<Component> FirstRunning => field ??= [];
    private static List<Component> DestroyedComponents => field ??= [];
    private static List<SceneObject> DestroyedObjects => field ??= [];
    private static CallbackList Steps => field ??= new("OnStep", static component => component.RaiseStep());
    private static CallbackList Frames => field ??= new("OnFrame", static component => component.RaiseFrame());
    private static CallbackList LateFrames => field ??= new("OnLateFrame", static component => component.RaiseLateFrame());

    /// <summary>Makes a group of objects and only then wakes them, so that each finds the others wired.</summary>
    public static void Build(Action build)
    {
        if (IsBuilding)
        {
            build();
            return;
        }

        var added = unwoken = [];
        try
        {
            build();
        }
        finally
        {
            unwoken = null;
        }

        added.Sort(CallbackList.InRunOrder);
        MakeRoom(added);
        foreach (var component in added)
            component.Refresh();
    }

    internal static void Admit(Component component)
    {
        component.Serial = ++lastSerial;
        unwoken?.Add(component);
        component.Refresh();
    }

    internal static void Enlist(Component component)
    {
        Steps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    // As many tweens, routines and delayed calls as a match has under way at its busiest, with room to spare.
    private const int SpareTweens = 96, SpareRoutines = 48, SpareCalls = 32;

    /// <summary>
    /// Sizes the lists for all that was built, hidden objects too, so that an object first shown in the middle of play
    /// makes them grow no more than it makes the objects.
    /// </summary>
    private static void MakeRoom(List<Component> added)
    {
        Steps.MakeRoom(added);
        Frames.MakeRoom(added);
        LateFrames.MakeRoom(added);
        FirstRuns.EnsureCapacity(FirstRuns.Count + added.Count);
        FirstRunning.EnsureCapacity(added.Count);
        Tweens.KeepSpares(SpareTweens);
        RoutineRun.KeepSpares(SpareRoutines);
        DelayedCalls.KeepSpares(SpareCalls);
    }

    internal static void QueueFirstRun(Component component) => FirstRuns.Add(component);

    internal static void Discard(Component component) => DestroyedComponents.Add(component);

    internal static void Discard(SceneObject sceneObject) => DestroyedObjects.Add(sceneObject);

    internal static void RunFirstRuns()
    {
        while (FirstRuns.Count > 0)
        {
            FirstRuns.Sort(CallbackList.InRunOrder);
            // A first run that runs others first, as a scene built inside it may, takes a list of its own.
            var due = FirstRunning.Count == 0 ? FirstRunning : new List<Component>(FirstRuns.Count);
            due.AddRange(FirstRuns);
            FirstRuns.Clear();
            foreach (var component in due)
                Log.Guard(component, static waiting => waiting.RaiseFirstRun());
            due.Clear();
        }
    }

    internal static void RunStep()
    {
        foreach (var smoothing in StepSmoothing.Running)
            smoothing.BeginStep();
        Steps.Run();
        foreach (var smoothing in StepSmoothing.Running)
            smoothing.EndStep();
    }

    internal static void RunFrame()
    {
        RunFirstRuns();
        Frames.Run();
    }

    internal static void RunLateFrame() => LateFrames.Run();

    internal static void RemoveDestroyed()
    {
        if (DestroyedComponents.Count + DestroyedObjects.Count == 0)
            return;

        // A farewell may destroy more, so the list can grow while it is walked.
        for (var i = 0; i < DestroyedComponents.Count; i++)
        {
            Log.Guard(DestroyedComponents[i], static component => component.RaiseDestroy());
            DestroyedComponents[i].SceneObject.Remove(DestroyedComponents[i]);
        }

        foreach (var sceneObject in DestroyedObjects)
            sceneObject.Unlink();

        DestroyedComponents.Clear();
        DestroyedObjects.Clear();
        Steps.RemoveDestroyed();
        Frames.RemoveDestroyed();
        LateFrames.RemoveDestroyed();
    }
}
