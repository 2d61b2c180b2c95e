namespace VKP.Core.Utils;

/// <summary>The apps that were installed when it was first asked.</summary>
public static class AppInstallsRepo
{
    private static HashSet<string> installedAppsList => field ??= [];

    public static bool IsInstalled(string packageId)
    {
        if (installedAppsList.Count == 0)
            installedAppsList.UnionWith(VKPManager.GetInstalledApps());

        return installedAppsList.Contains(packageId);
    }

    public static void AddInstalledApps(string packageId) => installedAppsList.Add(packageId);
}
