namespace Bandbox.Game;

/// <summary>The one controller of its kind in a scene. It dies with the scene, and the next scene brings its own.</summary>
public abstract class GenericSingleton<T> : Component where T : GenericSingleton<T>
{
    private static T? instance;

    /// <summary>Null while the scene has none; ask <see cref="Exists"/> where that can happen.</summary>
    public static T Instance => Exists ? instance! : null!;

    public static bool Exists => instance is { IsAlive: true };

    /// <summary>A second controller of the same kind removes itself, and is then no longer <see cref="Component.IsAlive"/>.</summary>
    protected override void OnWake()
    {
        if (Exists)
            Destroy();
        else
            instance = (T)this;
    }
}
