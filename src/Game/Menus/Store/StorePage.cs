namespace Bandbox.Game;

/// <summary>The menu's way into the coins screen.</summary>
public sealed class StorePage : Page<StorePage>
{
    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("store");
        SceneLoader.Load(SceneNames.Store);
    }

    public void Cloase() => PlayOut();
}
