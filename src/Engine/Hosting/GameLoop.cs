namespace Bandbox.Engine;

/// <summary>Starts the engine, runs it one tick at a time and stops it.</summary>
public static class GameLoop
{
    public static void Start(Device device, long seed)
    {
        Device.Current = device;
        Log.Default.Handler = device.LogHandler;
        Chance.Seed(seed);
    }

    /// <summary>Runs code as part of the game, so that whatever it awaits resumes in a later tick.</summary>
    public static void Run(Action action)
    {
        using var scope = new MainThreadScope();
        action();
    }

    public static void Tick(float seconds, ReadOnlySpan<InputEvent> events)
    {
        using var scope = new MainThreadScope();
        using var probe = AllocationProbe.Enter("tick");
        Clock.Advance(seconds);
        using (AllocationProbe.Enter("posted work"))
            MainThread.Context.RunPosted();
        using (AllocationProbe.Enter("input"))
            Input.Dispatch(events);
        Stage.RunFirstRuns();
        while (Clock.TakeStep())
            Stage.RunStep();

        DelayedCalls.RunDue();
        Stage.RunFrame();
        using (AllocationProbe.Enter("routines"))
            Routine.ResumeAll();
        using (AllocationProbe.Enter("tweens"))
            Tweens.Advance();
        Stage.RunLateFrame();
        Stage.RemoveDestroyed();
        SceneLoader.SwitchIfDue();
        Stage.RunFirstRuns();
        using (AllocationProbe.Enter("focus"))
            Focus.Tidy();
        using (AllocationProbe.Enter("saving"))
            Preferences.SaveChanges();
    }

    /// <summary>Tells every component that the app is quitting, destroys them all and saves.</summary>
    public static void Stop() => Run(() =>
    {
        Stage.Broadcast(static component => component.RaiseQuit());
        Stage.Clear(keepSurvivors: false);
        Preferences.SaveChanges();
    });

    private readonly struct MainThreadScope : IDisposable
    {
        private readonly SynchronizationContext? outer = SynchronizationContext.Current;

        public MainThreadScope() => SynchronizationContext.SetSynchronizationContext(MainThread.Context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
