/*
 * Compares the label's text with the last one seen in each late frame, and on a difference jumps
 * to full swell and eases back.
 */
namespace Bandbox.Scenes;

/// <summary>Swells its object for a moment whenever a label's text changes.</summary>
public sealed class BeatsOnChange : Component
{
    private const float Swell = 1.25f;
    private const float Seconds = 0.3f;

    private string shown = "";

    public required Label Label { get; init; }

    /// <summary>
    /// Taking the starting text as already seen prevents a beat on first showing.
    /// </summary>
    protected override void OnFirstRun() => shown = Label.Text;

    protected override void OnLateFrame()
    {
        if (Label.Text == shown)
            return;

        shown = Label.Text;
        Transform.LocalScale = new(Swell, Swell, 1);
        Transform.ScaleXYTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }
}
