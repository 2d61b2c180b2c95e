using VKP.Core.UI;

namespace VKP.Core.Modules;

/// <summary>
/// Asks the player's consent for the device to serve in a proxy network. The game has no such module:
/// no dialog ever shows and the device is never a peer.
/// </summary>
public abstract class ProxyAnalytics_Core : Module
{
    private const string ShowCountKey = "ProxyAnalytics_Core_ConsentShowCount";
    private const float OverlaySeconds = 5;

    public bool overrideTitle = true;
    public SceneObject? externalConsent;

    public static event Action? OnConsentBoxVisible;
    public static event Action? OnConsentBoxHidden;
    public static event Action<bool>? OnProxyOptInStatus;

    public static ProxyAnalytics_Core? Instance { get; set; }
    public static bool IsDialogBoxShowing { get; private set; }
    public static string? CurrentCountryCode { get; set; }

    /// <summary>A party outside the game says that the device is a peer.</summary>
    public static bool ReportedPeerFlag { get; set; }

    public static bool IsEnabled => Instance is { isEnabled: true };
    public static bool OverrideTitle => Instance is { overrideTitle: true };

    public static int ConsentShowCount
    {
        get => Preferences.GetInt(ShowCountKey);
        set => Preferences.SetInt(ShowCountKey, value);
    }

    public static bool IsActivePeer() => Instance is { isEnabled: true } module && (module.IsActivePeer_() || ReportedPeerFlag);

    /// <summary>Without texts, the module uses its own.</summary>
    public static IEnumerator<Wait> ShowDialogBoxAsync(string? agreeText = null, string? disagreeText = null)
    {
        if (Instance is not { } module)
            yield break;

        TriggerOnConsentBoxVisible();
        yield return Wait.NextTick;
        yield return UnderOverlay(module.OnShowDialogboxAsync(agreeText, disagreeText));
        yield return Wait.NextTick;
        TriggerOnConsentBoxHidden();
    }

    public static IEnumerator<Wait> PeerOptOutAsync()
    {
        if (Instance is not null)
            yield return UnderOverlay(Instance.OnPeerOptOutAsync());
    }

    public static void ProxyOptInStatus(bool status) => OnProxyOptInStatus?.Invoke(status);

    public static void TriggerOnConsentBoxVisible()
    {
        OnConsentBoxVisible?.Invoke();
        ConsentShowCount++;
        IsDialogBoxShowing = true;
    }

    public static void TriggerOnConsentBoxHidden()
    {
        OnConsentBoxHidden?.Invoke();
        IsDialogBoxShowing = false;
    }

    /// <summary>Ends when the player has answered.</summary>
    protected abstract IEnumerator<Wait> OnShowDialogboxAsync(string? agreeText, string? disagreeText);

    protected abstract IEnumerator<Wait> OnPeerOptOutAsync();

    protected abstract bool IsActivePeer_();

    private static Wait UnderOverlay(IEnumerator<Wait> steps) => Wait.For(AsyncOperationUI.Show(steps, VKPManager.Instance.Transform, OverlaySeconds));
}
