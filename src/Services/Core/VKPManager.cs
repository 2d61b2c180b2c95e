using VKP.Core;
using VKP.Core.Logging;
using VKP.Core.Modules;
using VKP.Core.Natives.Android;

namespace VKP;

/// <summary>
/// The one component of the services that lives as long as the process. It starts the modules, hosts their routines,
/// and carries the canvas that their panels go on.
/// </summary>
public sealed partial class VKPManager : Component
{
    public const string TemplateName = "VKPManager";

    private const float LoginDelay = 5;

    private static VKPManager? _instance;

    public List<Module?> modules = [];

    public static VKPManager Instance
    {
        get
        {
            if (_instance is not { IsAlive: true })
            {
                // While a scene is being built its components sleep, so the wake step cannot be waited for.
                var found = Stage.FindAll<VKPManager>().FirstOrDefault() ?? Templates.Create(TemplateName)?.Get<VKPManager>();
                (found ?? throw new InvalidOperationException("The services have not been installed.")).OnWake();
            }

            return _instance!;
        }
    }

    public static string? CurrentSceneLocation { get; private set; }

    /// <summary>Every module has been started. Their requests may still be under way.</summary>
    public bool IsInitialized { get; private set; }

    private static VKLog log => VKLog.VKP;

    /// <summary>How a screen says where the player is, for banners and promotions. Null is nowhere in particular.</summary>
    public static void RegisterSceneLocation(string? location)
    {
        log.Log("Registering scene location : " + location);
        CurrentSceneLocation = location;
        CrossPromotions_Core.RegisterSceneLocation(location);
        Ads_Core.RegisterSceneLocation(location);
    }

    public static void SetSceneLocation(Enum location) => RegisterSceneLocation(location.ToString());

    public T? GetModule<T>() where T : Module => modules.OfType<T>().FirstOrDefault();

    public void RemoveEmptyModules() => modules = [.. modules.OfType<Module>()];

    public void SetCanvasScaler() => SetCanvasScaler(Display.Size.X > Display.Size.Y ? 1 : 0);

    /// <param name="match">0 fits the design's width, 1 its height.</param>
    public void SetCanvasScaler(float match) => SceneObject.Get<Canvas>().Match = match;

    public IEnumerator<Wait> AuthenticateUser()
    {
        if (Authentication_Core.Instance is null)
            yield break;

        yield return Wait.RealSeconds(LoginDelay);
        if (!Authentication_Core.IsLoggedIn)
            yield return Wait.For(Authentication_Core.Login());

        Log.Info("Current UserId : " + Authentication_Core.GetUserId(cached: false));
    }

    protected override void OnWake()
    {
        if (_instance is { IsAlive: true })
        {
            if (_instance.SceneObject != SceneObject)
                SceneObject.Destroy();

            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
        foreach (var module in modules)
            module?.Activate();
    }

    protected override void OnFirstRun() => StartRoutine(Init());

    private IEnumerator<Wait> Init()
    {
        SetCanvasScaler();
        mainThread = Thread.CurrentThread;
        PlayerInfo.UpdateData();
        DeviceModelName = Device.Current.Facts.Name.ToLowerInvariant();
        if ((CoreConfig.Instance ?? GetModule<CoreConfig>()) is { } config)
        {
            modules.Remove(config);
            modules.Insert(0, config);
        }

        AndroidBridge.RunCrashFix();
        foreach (var module in modules)
        {
            StartSafely(module);
            yield return Wait.NextTick;
        }

        if (PlayerInfo.LaunchCount == 1)
            Analytics_Core.FirstLaunch();

        IsInitialized = true;
    }

    private void StartSafely(Module? module)
    {
        if (module is null)
            return;

        try
        {
            log.Log("Initializing module safely : " + module.Name);
            module.Init(this);
        }
        catch (Exception exception)
        {
            log.Log("Exception in module");
            log.LogException(exception);
        }
    }
}
