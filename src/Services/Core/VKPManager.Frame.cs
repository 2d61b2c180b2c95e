using System.Collections.Concurrent;

namespace VKP;

// The work of every frame: the back key, actions from other threads and the frame-rate average.
public sealed partial class VKPManager
{
    private const float FpsSmoothing = 0.05f;

    private static Thread? mainThread;
    private static float currentFPS;

    private readonly ConcurrentQueue<Action> mainThreadRunnables = new();

    public static int FPS => (int)currentFPS;

    /// <summary>False on every thread until start-up has begun.</summary>
    public static bool IsMainThread() => Thread.CurrentThread == mainThread;

    public static void RunOnMainThread(Action action)
    {
        if (IsMainThread())
            action();
        else
            Instance.mainThreadRunnables.Enqueue(action);
    }

    protected override void OnFrame()
    {
        if (Input.CancelWentDown)
            BackActionStacks.OnBackAction();

        while (mainThreadRunnables.TryDequeue(out var action))
            action();

        var rate = 1 / Clock.FrameDelta;
        currentFPS = float.IsNaN(currentFPS) ? rate : currentFPS + (rate - currentFPS) * FpsSmoothing;
    }
}
