namespace Bandbox.Game;

// One call-out on the screen at a time: one that falls due while another shows waits until that one has gone.
public sealed partial class UiController
{
    /// <summary>The longest a call-out holds the screen, should it be stopped before it lets go.</summary>
    private const float LongestCallOut = 3;

    // When the call-out on the screen will have gone.
    private double callOutGoneAt;

    /// <summary>Takes the screen if it is free. The screen is handed on in no order but the ticks'.</summary>
    private bool TakeStage()
    {
        if (Clock.Now < callOutGoneAt)
            return false;

        callOutGoneAt = Clock.Now + LongestCallOut;
        return true;
    }

    /// <summary>The call-out on the screen starts to leave: the next may come once it has.</summary>
    private void LeaveStage() => callOutGoneAt = Clock.Now + PopSeconds;
}
