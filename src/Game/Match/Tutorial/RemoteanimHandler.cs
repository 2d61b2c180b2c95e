/*
 * Lights keys on a pictured remote control. The show methods pass a key's glow to HintGlow.Pulse,
 * which resets it and swings it between half and full opacity, while the single hide methods fade
 * a glow out and HideAll darkens its glows at once. ShowRemote and HideRemote switch the whole
 * picture and leave the glows alone, so a caller handles the two separately.
 */
namespace Bandbox.Game;

/// <summary>The picture of a remote control on which the tutorial lights the keys to press.</summary>
public sealed class RemoteanimHandler : GenericSingleton<RemoteanimHandler>
{
    public required SceneObject mainObject;
    public required Image rightButton;
    public required Image leftButton;
    public required Image downButton;
    public required Image upButton;
    public required Image menuButton;
    public required Image enterButton;
    /// <summary>
    /// Seconds for one swing of a pulse, and also for a fade to dark.
    /// </summary>
    public float showTime = 0.3f;

    public void ShowRemote() => mainObject.Show();

    public void HideRemote() => mainObject.Hide();

    public void ShowLeftButton(float delay)
    {
        Log.Info("showLeft");
        HintGlow.Pulse(leftButton, showTime, delay);
    }

    public void ShowRightButton(float delay) => HintGlow.Pulse(rightButton, showTime, delay);

    public void ShowUpButton(float delay) => HintGlow.Pulse(upButton, showTime, delay);

    public void ShowDownButton(float delay) => HintGlow.Pulse(downButton, showTime, delay);

    public void ShowEnterButton(float delay) => HintGlow.Pulse(enterButton, showTime, delay);

    public void ShowMenuButton() => HintGlow.Pulse(menuButton, showTime, 0);

    public void HideLeftButton() => leftButton.FadeTo(0, showTime);

    public void HideRightButton() => rightButton.FadeTo(0, showTime);

    public void HideUpButton() => upButton.FadeTo(0, showTime);

    public void HideDownButton() => downButton.FadeTo(0, showTime);

    public void HideEnterButton() => enterButton.FadeTo(0, showTime);

    public void HideMenuButton() => menuButton.FadeTo(0, showTime);

    /// <summary>
    /// The menu key is not in this list; it has HideMenuButton of its own.
    /// </summary>
    public void HideAll() => HintGlow.PutOut(leftButton, upButton, rightButton, downButton, enterButton);

    protected override void OnFirstRun()
    {
        HideRemote();
        // Fades six keys, the menu key included, so the picture starts dark when it is first
        // shown.
        foreach (var key in (Image[])[leftButton, upButton, rightButton, downButton, enterButton, menuButton])
            key.FadeTo(0, showTime);
    }
}
