/*
 * LoadScene shows the overlay and starts Load, which waits a second, loads the scene
 * asynchronously and updates the bar on each tick until it is done. sceneName is both the target
 * and the lock: this class sets it and never clears it, so further calls are ignored even after
 * the load ends.
 */
namespace Bandbox.Game;

/// <summary>Changes scenes behind the loading overlay.</summary>
public sealed class LoadingManager : GenericSingleton<LoadingManager>
{
    private const float OverlayLead = 1;
    private const float ProgressLead = 0.1f;

    public required SceneObject mainObj;
    public required Image loadingFillbar;
    public required Label loadingPersantage;

    /// <summary>Only in the start-up scene.</summary>
    public SceneObject? privacyPanel;

    public float FinalLoadingPercentage;
    public string? sceneName;

    /// <summary>
    /// Exists is tested first, so the question can be asked in a scene without a manager.
    /// </summary>
    public static bool IsLoading => Exists && Instance.sceneName is not null;

    /// <summary>A second call while the first is under way is ignored.</summary>
    public void LoadScene(string scene)
    {
        if (sceneName is not null)
            return;

        sceneName = scene;
        // Restores normal speed, so a paused or slowed clock does not carry over into the load.
        Clock.Scale = 1;
        Open();
        StartRoutine(Load(scene));
    }

    public void Open() => mainObj.Show();

    public void Close() => mainObj.Hide();

    public void OpenPrivacyPolicy() => VKPManager.OpenPrivacyPolicy();

    protected override void OnFirstRun() => Ads_Core.VkNativeAd?.LoadAd();

    private IEnumerator<Wait> Load(string scene)
    {
        // Gives the overlay a second on screen before loading begins.
        yield return Wait.Seconds(OverlayLead);
        yield return Wait.NextTick;
        var load = SceneLoader.LoadAsync(scene);
        load.Completed += AndroidBridge.ReportReadyToUse;
        Log.Info($"Pro :{load.Progress}");
        while (!load.IsDone)
        {
            FinalLoadingPercentage = load.Progress;
            var shown = MathF.Round(FinalLoadingPercentage + ProgressLead);
            loadingFillbar.FillAmount = shown;
            loadingPersantage.Text = $"{shown * 100}%";
            yield return Wait.NextTick;
        }
    }
}
