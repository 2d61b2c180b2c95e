using System.Text.Json.Nodes;
using VKP.Core.Modules;
using VKP.Core.Natives.Android;
using VKP.RemoteConfiguration;

namespace VKP.Core.Utils;

/// <param name="scheduleTime">When to show it, in the Android side's form.</param>
public sealed record NotificationConfig(string title, string[] message, string scheduleTime);

public sealed record NotificationWrapper(NotificationConfig[] config);

/// <summary>Hands the local notifications of the remote configuration to the Android side.</summary>
public sealed class NotificationManager
{
    private static NotificationManager? _instance;

    private NotificationManager()
    {
    }

    public static NotificationManager Instance => _instance ??= new();

    private static RC_Variable<JsonNode> notification_config => RC_Variable<JsonNode>.Get("notification_config");

    public static void Init()
    {
        Log.Info("Notification Init called");
        Instance.RegisterForRemoteConfigUpdate();
    }

    public void ScheduleNotification(string configJson) => AndroidBridge.scheduleNotification(configJson);

    public void ScheduleDefaultNotifications(NotificationConfig[] notificationConfig) =>
        Schedule("Default Notifications : ", JsonSerializer.Serialize(new NotificationWrapper(notificationConfig), indented: true));

    public void ScheduleRemoteNotifications(JsonNode? configJson)
    {
        if (configJson is JsonObject { Count: > 0 } or JsonArray { Count: > 0 })
            Schedule("Remote Notifications : ", JsonSerializer.Serialize(configJson));
    }

    /// <summary>Does nothing: the Android side only shows what was scheduled.</summary>
    public void ShowNotification(string title, string message, string time)
    {
    }

    private void RegisterForRemoteConfigUpdate()
    {
        // The variable has to listen first, so that it is fresh by the time it is read here.
        var variable = notification_config;
        RemoteConfig_Core.RegisterConfigUpdateListener(_ =>
        {
            Log.Info("Schedule Notifications After Remote Config Update");
            ScheduleRemoteNotifications(variable.Value(JsonValue.Create("{}")));
        });
    }

    private void Schedule(string logPrefix, string configJson)
    {
        Log.Info(logPrefix + configJson);
        ScheduleNotification(configJson);
    }
}
