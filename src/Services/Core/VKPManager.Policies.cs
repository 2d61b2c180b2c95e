using VKP.Core.Utils;

namespace VKP;

// The policy pages. A television has no browser, so it shows the address and a code to scan instead; so does any
// device on which no browser opened the page.
public sealed partial class VKPManager
{
    public const string QrTemplateName = "QRPanel";

    /// <summary>The page last asked for, which is the one that the panel's code leads to.</summary>
    public static string? PolicyAddress { get; private set; }

    public static void OpenPrivacyPolicy() => OpenPolicy(CoreConfig.Instance?.PrivacyPolicyUrl);

    public static void OpenTermsOfService() => OpenPolicy(CoreConfig.Instance?.TermsOfServiceUrl);

    private static void OpenPolicy(string? address)
    {
        PolicyAddress = address;
        if (IsTV() || (address is not null && !App.OpenAddress(address)))
            Instance.StartRoutine(Instance.OpenQr());
    }

    private IEnumerator<Wait> OpenQr()
    {
        var focusBefore = Focus.Current;
        var panel = Templates.Create(QrTemplateName, SceneObject)!;
        var button = panel.FindBelow<Button>().First();
        button.Clicked += () =>
        {
            panel.Destroy();
            MiscMethods.SelectActiveButton(focusBefore);
        };

        while (button.IsRunning)
        {
            Focus.Set(button.SceneObject);
            yield return Wait.NextTick;
            yield return Wait.NextTick;
        }
    }
}
