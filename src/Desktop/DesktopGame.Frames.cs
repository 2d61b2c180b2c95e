namespace Bandbox.Desktop;

// The frame loop: wait, take input, tick, draw.
public sealed partial class DesktopGame
{
    private const double MinimisedFrameSeconds = 0.05;
    private const double PreparationPollSeconds = 0.004;

    private readonly EventPump events;
    private double frameDue;
    private bool isSceneNew;

    /// <summary>Frames wait for the display and keep to the game's frame rate. Off only for measuring.</summary>
    public bool IsThrottled
    {
        get;
        set => Window.WaitForDisplay(field = value);
    }

    /// <summary>The longest that the window has gone without taking events. Set it to 0 to measure afresh.</summary>
    public double LongestDeafSeconds
    {
        get => events.LongestGap;
        set => events.LongestGap = value;
    }

    /// <param name="time">Runs the game up to this instead of to the real time, for a script that must play the same everywhere.</param>
    public void Frame(double? time = null)
    {
        var period = Window.IsMinimised ? MinimisedFrameSeconds : 1.0 / Math.Max(1, App.TargetFrameRate);
        frameDue = IsThrottled ? Math.Max(frameDue + period, EventPump.Now) : 0;
        using (AllocationProbe.Enter("events"))
            events.PumpUntil(frameDue);
        Display.Size = Window.Size.ToVector();
        Slicer.RunUntil(time ?? EventPump.Now);
        Window.TakesText = TextField.Editing is not null;
        sound.IsPaused = App.IsInBackground;
        if (isSceneNew)
            PrepareScene();
        if (Window.IsMinimised)
            return;

        using (AllocationProbe.Enter("drawing"))
            Renderer.Draw();
        using (AllocationProbe.Enter("present"))
            Window.Present();
    }

    private void Run(string scene, Action? setUp)
    {
        try
        {
            GameLoop.Run(() =>
            {
                setUp?.Invoke();
                SceneLoader.Load(scene);
            });
            while (!App.IsQuitting)
                Frame();
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Log.Exception(exception);
            throw;
        }
    }

    // The last picture stays up and the game waits, but the window goes on taking events.
    private void PrepareScene()
    {
        isSceneNew = false;
        var pictures = Renderer.PrepareStage();
        sound.Prepare(Stage.FindAll<SoundSource>().Select(source => source.Clip));
        foreach (var work in Renderer.Rehearse().Append(pictures))
        {
            events.PumpUntil(0);
            while (!work.IsCompleted && !App.IsQuitting)
            {
                events.PumpUntil(EventPump.Now + PreparationPollSeconds);
                Renderer.UploadFinished();
                ProcessMemory.TidyAtLoad();
            }

            if (App.IsQuitting)
                return;
        }

        Renderer.UploadFinished();
        ProcessMemory.GiveBack();
    }
}
