/*
 * Shows the coin balance, read from GameData on the first run and again whenever UpdateCoins is
 * called, and holds the back key for as long as the component is enabled.
 */
using Bandbox.Game;

namespace VKP.Scripts.Core;

/// <summary>The coins screen.</summary>
public sealed class StoreController : GenericSingleton<StoreController>
{
    public required SceneObject activeButton;
    public required Label coins;

    /// <summary>
    /// Static, so a caller need not know whether this screen is loaded; with no Instance nothing is
    /// drawn.
    /// </summary>
    public static void UpdateCoins() => Instance?.coins.Text = $"{GameData.GetCoins()}";

    public void OnBack()
    {
        if (!PageController.IsCovered)
            SceneLoader.Load(SceneNames.Menu);
    }

    protected override void OnEnable() => BackKey.Hold(nameof(StoreController), OnBack);

    protected override void OnDisable() => BackActionStacks.Pop(nameof(StoreController));

    protected override void OnFirstRun()
    {
        VKPManager.RegisterSceneLocation(null);
        UpdateCoins();
        MiscMethods.SelectActiveButton(activeButton);
    }
}
