/*
 * Keeps the components whose class overrides one named callback, and calls them in order on each
 * Run. Stage offers a component as it wakes, runs the list on each tick or step, and later drops
 * the destroyed ones. Reflection settles once per type and method whether it is overridden, and
 * all lists share that answer.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Bandbox.Engine;

/// <summary>The components that override one per-tick callback, in run order. The rest cost nothing.</summary>
internal sealed class CallbackList(string methodName, Action<Component> callback)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> members = [];
    private bool isSorted = true;

    /// <summary>
    /// List.Sort is not stable, so Serial settles ties: (0, 7) goes before (1, 3), and that before
    /// (1, 5).
    /// </summary>
    public static int InRunOrder(Component a, Component b) => (a.RunOrder, a.Serial).CompareTo((b.RunOrder, b.Serial));

    public void Offer(Component component)
    {
        if (!IsOverriddenBy(component))
            return;

        members.Add(component);
        isSorted = false;
    }

    /// <summary>Makes room for those of these that override the callback, and learns which kinds do.</summary>
    public void MakeRoom(List<Component> components)
    {
        var count = 0;
        foreach (var component in components)
            count += IsOverriddenBy(component) ? 1 : 0;

        members.EnsureCapacity(members.Count + count);
    }

    public void Run()
    {
        if (!isSorted)
            members.Sort(InRunOrder);

        isSorted = true;
        // The count is fixed first: a component offered by a callback lands beyond it, clears
        // isSorted again and waits for the next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsTicking)
                Log.Guard(members[i], callback);
        }
    }

    public void RemoveDestroyed() => members.RemoveAll(static component => !component.IsAlive);

    private bool IsOverriddenBy(Component component)
    {
        var type = component.GetType();
        return Overrides.TryGetValue((type, methodName), out var overrides) ? overrides : Overrides.GetOrAdd((type, methodName), IsOverridden(type, methodName));
    }

    /// <summary>
    /// GetMethod finds the most derived override, so one inherited from a class between counts too.
    /// </summary>
    private static bool IsOverridden([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
