using VKP.Core.Modules;
using VKP.Core.Natives.Android;

namespace VKP.Core.Utils;

// What the configuration service is told. The bundled privacy page lists it: keep the two in step.
public sealed partial class QuarnUtils
{
    public static WebForm getDefaultRequestParameters(WebForm? form = null)
    {
        form ??= new();
        var facts = Device.Current.Facts;
        Add("package_name", App.Identifier);
        Add("platform", CoreConfig.platform);
        Add("app_name", App.Name);
        Add("version", App.Version);
        Add("model", facts.Model);
        Add("is_tv", VKPManager.IsTV());
        Add("installed_apps", string.Join(';', VKPManager.GetInstalledApps()));
        Add("os", facts.OperatingSystem);
        Add("graphics_device_name", facts.GraphicsName);
        Add("system_memory_size", facts.MemoryMb);
        Add("screen_width", (int)Display.Size.X);
        Add("screen_height", (int)Display.Size.Y);
        Add("screen_dpi", facts.Dpi);
        Add("app_platform", facts.Platform);

        // No store installs this game.
        Add("installer_name", "");
        Add("unity_version", App.EngineVersion);
        Add("install_mode", "Unknown");
        Add("system_language", facts.Language);
        Add("device_name", facts.Name);
        Add("processor", facts.Processor);
        Add("ram", facts.MemoryMb);
        Add("graphics_ram", facts.GraphicsMemoryMb);
        Add("max_texture_size", facts.MaxTextureSize);
        Add("test", facts.IsDevelopmentBuild ? 1 : 0);
        if (CoreConfig.Instance is not { COPPA: true })
        {
            Add("user_id", Authentication_Core.GetUserId(cached: true));
            Add("device_id", DeviceIdentifier.Value);
        }

        return form;

        void Add(string name, object? value) => form.Add(name, FormattableString.Invariant($"{value}"));
    }

    public static string GetTimezone()
    {
        var timeZone = AndroidBridge.GetTimeZone();
        logger.Log("Current Timezone Android: " + timeZone);
        return timeZone;
    }

    private static WebForm DeviceForm()
    {
        var form = getDefaultRequestParameters();
        form.Add("timezone", GetTimezone());
        return form;
    }
}
