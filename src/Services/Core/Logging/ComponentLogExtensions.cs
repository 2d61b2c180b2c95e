namespace VKP.Core.Logging;

/// <summary>Lets any component write to the gameplay log, with itself as the context.</summary>
public static class ComponentLogExtensions
{
    public static void Log(this Component component, string message) => VKLog.GamePlay.Log(message, component);

    public static void LogWarning(this Component component, string message) => VKLog.GamePlay.LogWarning(message, component);

    public static void LogError(this Component component, string message) => VKLog.GamePlay.LogError(message, component);

    public static void LogException(this Component component, Exception exception) => VKLog.GamePlay.LogException(exception, component);
}
