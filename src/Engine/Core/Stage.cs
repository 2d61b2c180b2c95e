namespace Bandbox.Engine;

/// <summary>Every object that exists now: the scene's own and those that outlive it.</summary>
public static partial class Stage
{
    internal static List<SceneObject> RootList => field ??= [];

    /// <summary>Every living component of a kind, on hidden objects too.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => RootList.SelectMany(root => root.FindBelow<T>());

    /// <summary>Refills a list with the running components of a kind, parents before children. Allocates nothing.</summary>
    public static void CollectRunning<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var root in RootList)
            Collect(root, found);
    }

    internal static void Broadcast(Action<Component> message)
    {
        var running = new List<Component>();
        CollectRunning(running);
        foreach (var component in running)
            Log.Guard(component, message);
    }

    internal static void Clear(bool keepSurvivors)
    {
        foreach (var root in RootList.ToArray())
        {
            if (!(keepSurvivors && root.OutlivesScene))
                root.Destroy();
        }

        RemoveDestroyed();
    }

    internal static void Collect<T>(SceneObject node, List<T> found) where T : class
    {
        if (!node.IsActive)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match && node.Components[i].IsRunning)
                found.Add(match);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
