/*
 * Records analytics calls: Listen lets DispatchProxy build an IAnalyticsEvents whose calls all
 * arrive in Invoke, and registers it with the multiplexer.
 */
using System.Reflection;
using VKP.Core.Analytics;

namespace Bandbox.Services.Tests;

/// <summary>A back end that notes every call.</summary>
public class RecordedEvents : DispatchProxy
{
    public List<(string Name, object?[] Arguments)> Calls { get; } = [];
    public bool Throws { get; set; }

    public string Names => string.Join(' ', Calls.Select(call => call.Name));

    public static RecordedEvents Listen()
    {
        var backEnd = Create<IAnalyticsEvents, RecordedEvents>();
        EventsMuliplexer.RegisterListener(backEnd);
        // The proxy's type derives from RecordedEvents, so this cast holds, and the class cannot
        // be sealed.
        return (RecordedEvents)backEnd;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // Noted before the throw, so failed calls are listed too.
        Calls.Add((targetMethod!.Name, args!));
        return Throws ? throw new InvalidOperationException() : null;
    }
}
