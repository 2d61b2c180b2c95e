namespace Bandbox.Game;

// How the players and the ball tell each other the course of a play. Batters and fielders come and go with every pitch,
// so their handlers are kept in lists that do not allocate as they do.
public sealed partial class GameManager
{
    /// <summary>A pitch leaves the pitcher's hand.</summary>
    public static event Action? ActionBowl { add => ActionBowlListeners.Add(value); remove => ActionBowlListeners.Remove(value); }

    /// <summary>Bat meets ball.</summary>
    public static event Action? ActionBat { add => ActionBatListeners.Add(value); remove => ActionBatListeners.Remove(value); }

    /// <summary>A fair ball is in play.</summary>
    public static event Action? ActivateFielding { add => ActivateFieldingListeners.Add(value); remove => ActivateFieldingListeners.Remove(value); }

    /// <summary>The batter and the forced runners advance.</summary>
    public static event Action? ActionGoForRun { add => ActionGoForRunListeners.Add(value); remove => ActionGoForRunListeners.Remove(value); }

    /// <summary>The play is over; everything returns to where it was before the pitch.</summary>
    public static event Action? ResetAll { add => ResetAllListeners.Add(value); remove => ResetAllListeners.Remove(value); }

    /// <summary>The batters go to the plate and their bases.</summary>
    public static event Action? SetBatsmanInitPosition { add => SetBatsmanInitPositionListeners.Add(value); remove => SetBatsmanInitPositionListeners.Remove(value); }

    /// <summary>Makes the lists while the match loads: batters who first come in during play add to them.</summary>
    private static void PrepareEvents() =>
        _ = (ActionBowlListeners, ActionBatListeners, ActivateFieldingListeners, ActionGoForRunListeners, ResetAllListeners, SetBatsmanInitPositionListeners);

    public static void RaiseActionBowl() => ActionBowlListeners.Raise();

    public static void RaiseActionBat() => ActionBatListeners.Raise();

    public static void RaiseActivateFielding() => ActivateFieldingListeners.Raise();

    public static void RaiseActionGoForRun() => ActionGoForRunListeners.Raise();

    public static void RaiseResetAll() => ResetAllListeners.Raise();

    public static void RaiseSetBatsmanInitPosition() => SetBatsmanInitPositionListeners.Raise();

    private static Listeners ActionBowlListeners => field ??= new();

    private static Listeners ActionBatListeners => field ??= new();

    private static Listeners ActivateFieldingListeners => field ??= new();

    private static Listeners ActionGoForRunListeners => field ??= new();

    private static Listeners ResetAllListeners => field ??= new();

    private static Listeners SetBatsmanInitPositionListeners => field ??= new();
}
