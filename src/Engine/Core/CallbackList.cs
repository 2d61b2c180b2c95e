using System.Collections.Concurrent;
using System.Reflection;

namespace Bandbox.Engine;

/// <summary>The components that override one per-tick callback, in run order. The rest cost nothing.</summary>
internal sealed class CallbackList(string methodName, Action<Component> callback)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> members = [];
    private bool isSorted = true;

    public static int InRunOrder(Component a, Component b) => (a.RunOrder, a.Serial).CompareTo((b.RunOrder, b.Serial));

    public void Offer(Component component)
    {
        if (!Overrides.GetOrAdd((component.GetType(), methodName), IsOverridden))
            return;

        members.Add(component);
        isSorted = false;
    }

    /// <summary>Makes room for those of these that override the callback, and learns which kinds do.</summary>
    public void MakeRoom(List<Component> components)
    {
        var count = 0;
        foreach (var component in components)
            count += Overrides.GetOrAdd((component.GetType(), methodName), IsOverridden) ? 1 : 0;

        members.EnsureCapacity(members.Count + count);
    }

    public void Run()
    {
        if (!isSorted)
            members.Sort(InRunOrder);

        isSorted = true;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsTicking)
                Log.Guard(members[i], callback);
        }
    }

    public void RemoveDestroyed() => members.RemoveAll(static component => !component.IsAlive);

    private static bool IsOverridden((Type Type, string Method) key) =>
        key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
