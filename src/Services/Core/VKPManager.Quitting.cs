using VKP.Core.Logging;

namespace VKP;

// Going to the background, and going away.
public sealed partial class VKPManager
{
    private static CancellationTokenSource? cTokenSource;

    public static event Action? ApplicationQuit;

    /// <summary>Cancelled when the app quits.</summary>
    public static CancellationToken CancellationToken => (cTokenSource ??= new()).Token;

    /// <summary>Phones and televisions quit. Elsewhere closing is left to the player, and this only saves and tells listeners.</summary>
    public static void Quit()
    {
        if (Device.Current.Facts.Platform is HostPlatform.Android or HostPlatform.IPhone or HostPlatform.TvOS)
            App.Quit();
        else
            Instance.OnQuit();
    }

    protected override void OnBackground(bool isInBackground) => VKPlayerPrefs.Save();

    protected override void OnQuit()
    {
        log.Log("Application Quit");
        VKPlayerPrefs.Save();
        ApplicationQuit?.Invoke();
        using var spent = Interlocked.Exchange(ref cTokenSource, null);
        spent?.Cancel();
    }

    protected override void OnDestroy() => VKLog.DisposeAll();
}
