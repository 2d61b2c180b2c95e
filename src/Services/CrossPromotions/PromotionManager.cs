/*
 * Chooses the game to advertise and begins showing it when the scene location changes or the app
 * returns to the foreground. Both ways lead to RestartActivation, which replaces the running
 * routine with a new ActivateAsync. That waits for the catalogue, picks a game, waits for its
 * media and calls Activate. The catalogue and the location are static and so shared by instances,
 * while the routine and the current game belong to one.
 */
using VKP.Core.DataManagement;
using VKP.Core.Logging;
using VKP.Core.Modules;
using VKP.Core.Utils;

namespace VKP.CrossPromotions;

/// <summary>The tile that advertises another game. This file decides when it shows, and which game.</summary>
public sealed partial class PromotionManager : Component
{
    /// <summary>Coming to the foreground sooner than this is still part of starting up.</summary>
    private const float SettlingSeconds = 5;

    public CrossPromotions? promoConfig;

    private static MetaData? metadata;

    private Routine? activationRoutine;
    /// <summary>
    /// Set when a tile is shown and kept when it is hidden, which ties GetEligibleGameData to that
    /// game.
    /// </summary>
    private GameData? currentGameData;

    public static string? CurrentSceneLocation { get; private set; }

    public bool MetadataFetched { get; private set; }

    public static void ClearExistingPromotions() => Storage.DirReset(GameData.MediaFolder);

    public void Init()
    {
        // Cleared before the call, because SetMetadata can call back before it returns.
        MetadataFetched = false;
        MetadataFetchService.SetMetadata(OnMetadataUpdate);
        if (promoConfig is { disableLabel: true })
            ShowLabels(ad: false, play: false);
    }

    /// <summary>
    /// A null catalogue counts as fetched too: it ends the wait in ActivateAsync, and no game is
    /// then eligible.
    /// </summary>
    public void OnMetadataUpdate(MetaData? metaData) => (metadata, MetadataFetched) = (metaData, true);

    public void RegisterSceneLocation(string? sceneLocation)
    {
        // Without this, registering the same location again would restart the routine and hide a
        // tile that is showing.
        if (sceneLocation == CurrentSceneLocation)
            return;

        CurrentSceneLocation = sceneLocation;
        RestartActivation();
    }

    public IEnumerator<Wait> ActivateAsync()
    {
        while (!MetadataFetched)
            yield return Wait.NextTick;

        if (GetEligibleGameData() is { } gamedata)
        {
            // Activate hides the tile when it finds neither a cached clip nor a picture, so the
            // caching has to end first.
            yield return Wait.For(gamedata.CacheAsync());
            Activate(gamedata);
            // Activate has just laid the tile out at the catalogue's size, so the clip's own size
            // has to be applied again.
            _overrideVideoSize = false;
            OverrideVideoSizeIfRequired();
        }

        activationRoutine = null;
    }

    /// <summary>The first game that is not installed; once one has been shown, always that one.</summary>
    public GameData? GetEligibleGameData()
    {
        if (metadata is not { GamesData: [_, ..] games })
            return null;

        VKLog.VKP.Log("currentGameData >> " + currentGameData?.packageId);
        if (currentGameData is not null)
            return currentGameData;

        foreach (var game in games)
        {
            if (!AppInstallsRepo.IsInstalled(game.packageId))
                return game;

            VKLog.VKP.Log("INSTALLED PACKAGES >> Promo package already installed" + game.packageId);
        }

        return null;
    }

    public void OnVideoClicked()
    {
        if (currentGameData is not { } game)
            return;

        App.OpenAddress(game.downloadUrl);
        Analytics_Core.PromoVideoClicked(CurrentSceneLocation, game.packageId);
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (!isInBackground && Clock.Now >= SettlingSeconds)
            RestartActivation();
    }

    private void RestartActivation()
    {
        // An earlier run may still be waiting for its media, and would activate a second time
        // beside the new one.
        activationRoutine?.Stop();
        if (string.IsNullOrEmpty(CurrentSceneLocation))
            Activate(null);
        else
            activationRoutine = StartRoutine(ActivateAsync());
    }
}
