namespace Bandbox.Game;

/// <summary>A panel of the menu scene that starts hidden. Its controller and its tween share an object that stays active.</summary>
public abstract class Page<T> : GenericSingleton<T> where T : Page<T>
{
    public required SceneObject mainObject;

    protected static PageController Pages => PageController.Instance;
    protected static TopBar Bar => TopBar.Instance;

    protected PageTween pagetween => SceneObject.Get<PageTween>();

    protected static void Click() => AudioController.Instance.PlayButtonSound();

    protected override void OnWake()
    {
        base.OnWake();
        mainObject.Hide();
    }

    /// <param name="firstControl">Takes the focus on a TV.</param>
    protected void PlayIn(SceneObject? firstControl = null)
    {
        mainObject.Show();
        if (firstControl is not null)
            MiscMethods.SelectActiveButton(firstControl);
        pagetween.Tween();
    }

    protected void PlayOut()
    {
        pagetween.Detween();
        mainObject.Hide();
    }
}
