namespace Bandbox.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float PreparedProgress = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(string name, Task preparation) => (Name, this.preparation) = (name, preparation);

    public string Name { get; }
    public bool IsDone { get; private set; }

    /// <summary>0 while it is being prepared, 0.9 once only the switch is left, then 1.</summary>
    public float Progress => IsDone ? 1 : preparation.IsCompleted ? PreparedProgress : 0;

    /// <summary>Raised once the new scene runs. The scene that asked is gone by then, and its routines with it.</summary>
    public event Action? Completed;

    internal bool IsDue() => preparation.IsCompleted;

    internal void Finish()
    {
        IsDone = true;
        Log.Guard(() => Completed?.Invoke());
    }
}
