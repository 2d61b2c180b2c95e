namespace Bandbox.Game;

/// <summary>The settings panel of the web-indexing opt-in. That service is absent, so only the link does anything.</summary>
public sealed class BrightdataSettingsUI : GenericSingleton<BrightdataSettingsUI>
{
    public required SceneObject goButtonOn, goButtonOff, goDescriptionOn, goDescriptionOff, goLearnMore, goQRCode;
    public string LearnMoreAddress = "";

    public void OnLearnMore()
    {
        if (LearnMoreAddress != "")
            App.OpenAddress(LearnMoreAddress);
    }

    /// <summary>Does nothing: without the service there is no state to show.</summary>
    public void UpdateUI(bool isOptedIn)
    {
    }

    public void Toggle() => VKPManager.Instance.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator());
}
