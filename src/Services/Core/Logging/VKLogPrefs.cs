using VKP.Core.Logging;

namespace VKP.Core.Utils;

public static class VKLogPrefs
{
    /// <summary>Gameplay, ads, remote configuration, analytics and the platform itself.</summary>
    private const int StartUpMask = 126;

    public static void Init() => VKLog.SetContextMask(StartUpMask);
}
