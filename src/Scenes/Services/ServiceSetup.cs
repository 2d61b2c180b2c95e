/*
 * Wires the game's services together at start. Install fills the static ports, runs the early
 * initialisers, registers a builder for each template name and then reads VKPManager.Instance. The
 * manager's own template calls the module factory, so the modules are made when that template is
 * built and not when Install is called. Modules gives the usual list, and its caller chooses the
 * mediation kit.
 */
using com.velkora.analytics.android;
using EditorAds;
using VKP;
using VKP.Ads;
using VKP.Ads.Helium;
using VKP.Analytics;
using VKP.Core.Ads;
using VKP.Core.Modules;
using VKP.Core.UI;
using VKP.Core.Utils;
using VKP.CrossPromotions;
using VKP.RemoteConfiguration;

namespace Bandbox.Scenes;

/// <summary>Puts the services on a started engine, with a stand-in behind each port.</summary>
public static class ServiceSetup
{
    /// <summary>In front of every screen of the game.</summary>
    private const int SortOrder = 1000;

    /// <summary>
    /// Each name becomes a banner entry of its own at the bottom centre, so a new location needs
    /// only its name here.
    /// </summary>
    private static readonly string[] BannerLocations = ["MainMenu", "Pause", "LevelComplete"];

    public static void Install() => Install(() => Modules(new MediationStandIn()));

    /// <param name="modules">Makes the list of modules to start.</param>
    public static void Install(Func<List<Module?>> modules)
    {
        // Source and Index answer from the same table of resources, so a path that is held can
        // also be read. The ports are set before the initialisers below, so code reached from
        // those already meets them.
        Bundle.Source = BundledDocuments.Read;
        Bundle.Index = BundledDocuments.Holds;
        Java.Bridge = new JavaStandIn();
        VKLogPrefs.Init();
        VKPManager.DetectEnvironment();
        Analytics_Core.Init();

        Templates.Register(VKPManager.TemplateName, _ => BuildManager(modules()));
        Templates.Register(VKPManager.QrTemplateName, QrPanel.Build);
        Templates.Register(AsyncOperationUI.TemplateName, WaitOverlay.Build);
        Templates.Register(AsyncOperationUI.DotTemplateName, WaitOverlay.BuildDot);
        Templates.Register(Dialogbox.DefaultTemplate, QuestionPanel.Build);
        Templates.Register(EditorAdView.TemplateName, PlaceholderAd.Build);
        Templates.Register(CrossPromotions.DefaultTemplate, PromotionTile.Build);
        // Read for its effect, with the value discarded. It comes last because the manager is made
        // from a template registered above.
        _ = VKPManager.Instance;
    }

    /// <summary>The remote switches and the analytics back ends come before the advertisements that need them.</summary>
    public static List<Module?> Modules(IMediationKit mediationKit) =>
    [
        new CoreConfig(),
        new RemoteConfig(new RemoteConfigStandIn())
        {
            GooglePlay = ServiceSettings.Current.RemoteConfigEnvironment,
            Development = ServiceSettings.Current.RemoteConfigDevelopmentEnvironment,
            useDevelopmentEnvironment = true,
        },
        new AnalyticsManager(),
        new SolarImpl(new AttributionStandIn()),
        new AdManager { AdNetworks = [Mediation(mediationKit), Placeholder()] },
        new CrossPromotions(),
    ];

    /// <summary>
    /// The module list is set in the initialiser, so it is in place before Add attaches the manager
    /// to the canvas.
    /// </summary>
    private static SceneObject BuildManager(List<Module?> modules) =>
        Canvas.Create(VKPManager.TemplateName, SortOrder).SceneObject.Add(new VKPManager { modules = modules }).SceneObject;

    // The game asks for no consent to personalised advertising, so it claims none.
    private static AdNetwork_Helium Mediation(IMediationKit kit) => new(kit)
    {
        networkName = AdNetwork_Helium.Name,
        bannerAds = true,
        bannerMetaDatas = [.. BannerLocations.Select(location => new AdNetwork.BannerMetaData(location, BannerDelegate.Position.BottomCenter))],
        SetGDPR = true,
    };

    /// <summary>
    /// Listing the enumeration's values at run time lets a new device form be covered without a
    /// change here.
    /// </summary>
    private static AdNetwork_Editor Placeholder() => new()
    {
        networkName = AdNetwork_Editor.Name,
        EnabledForEditor = true,
        EnabledForDevice = true,
        EnableAdsForDeviceType = [.. Enum.GetValues<VKPManager.DeviceFormType>()],
    };
}
