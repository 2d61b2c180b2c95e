namespace Bandbox.Game;

// How the players and the ball tell each other the course of a play.
public sealed partial class GameManager
{
    /// <summary>A pitch leaves the pitcher's hand.</summary>
    public static event Action? ActionBowl;

    /// <summary>Bat meets ball.</summary>
    public static event Action? ActionBat;

    /// <summary>A fair ball is in play.</summary>
    public static event Action? ActivateFielding;

    /// <summary>The batter and the forced runners advance.</summary>
    public static event Action? ActionGoForRun;

    /// <summary>The play is over; everything returns to where it was before the pitch.</summary>
    public static event Action? ResetAll;

    /// <summary>The batters go to the plate and their bases.</summary>
    public static event Action? SetBatsmanInitPosition;

    public static void RaiseActionBowl() => ActionBowl?.Invoke();

    public static void RaiseActionBat() => ActionBat?.Invoke();

    public static void RaiseActivateFielding() => ActivateFielding?.Invoke();

    public static void RaiseActionGoForRun() => ActionGoForRun?.Invoke();

    public static void RaiseResetAll() => ResetAll?.Invoke();

    public static void RaiseSetBatsmanInitPosition() => SetBatsmanInitPosition?.Invoke();
}
