namespace Bandbox.Engine;

/// <summary>
/// The handlers of an event, called in the order they were added, as a delegate's would be. Components that come and go
/// every pitch add and remove theirs, so once the list has grown that makes no garbage, where combining delegates would.
/// </summary>
public sealed class Listeners
{
    // Room for a match's worth: a figure first shown in play adds its handlers without the lists growing.
    private const int FirstRoom = 64;

    private readonly List<Action> handlers = new(FirstRoom);

    // What one raise calls, copied, so that a handler that adds or removes one changes only the next raise.
    private Action[] calling = new Action[FirstRoom];
    private bool isCalling;

    public void Add(Action? handler)
    {
        if (handler is not null)
            handlers.Add(handler);
    }

    /// <summary>Removes the last that was added of those equal to it, as removing a delegate does.</summary>
    public void Remove(Action? handler)
    {
        var index = handler is null ? -1 : handlers.LastIndexOf(handler);
        if (index >= 0)
            handlers.RemoveAt(index);
    }

    public void Raise()
    {
        var count = handlers.Count;
        if (count == 0)
            return;

        // A handler that raises the event again gets a copy of its own.
        var (list, isOuter) = (isCalling ? new Action[count] : calling.Length >= count ? calling : calling = new Action[handlers.Capacity], !isCalling);
        handlers.CopyTo(list);
        isCalling = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                using var probe = AllocationProbe.Enter(list[i], null);
                list[i]();
            }
        }
        finally
        {
            if (isOuter)
            {
                isCalling = false;
                Array.Clear(list, 0, count);
            }
        }
    }
}
