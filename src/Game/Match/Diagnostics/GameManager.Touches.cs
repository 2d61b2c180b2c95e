namespace Bandbox.Game;

public sealed partial class GameManager
{
    /// <summary>Logs what the pitch target's drag would see.</summary>
    public void DetectBowlerMove()
    {
        Log.Info($"Touch count={(Input.PointerIsDown ? 1 : 0)}");
        if (Input.PointerIsDown)
            Log.Info($"Touch moved={Input.PointerPosition - prevMousePos}");
    }
}
