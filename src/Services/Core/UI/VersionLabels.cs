using VKP.Core.Modules;

namespace VKP.Core.Utils;

/// <summary>Writes the app's version and the country code into its object's label.</summary>
public sealed class AppVersion : Component
{
    protected override void OnWake() => SceneObject.Find<Label>()?.Text = $"{App.Version}#{ProxyAnalytics_Core.CurrentCountryCode}";
}

/// <summary>Writes the version of the remote content into its object's label.</summary>
public sealed class RemoteContentBuildVersion : Component
{
    protected override void OnWake() => SceneObject.Find<Label>()?.Text = "#" + RemoteContent_Core.GetBuildVersion();
}
