/*
 * Keeps the launch count and three launch times in the preferences, and changes them only in
 * UpdateData. That has to run before the properties describe this launch; until then they show the
 * stored state of earlier ones. The count is a plain integer in Preferences, while the times are
 * tick counts stored as longs through PlayerPrefsData.
 */
using VKP.Core.DataManagement;

namespace VKP.Core;

/// <summary>How often and when the game has been launched.</summary>
public static class PlayerInfo
{
    private const string CountKey = "vkp_LaunchCount";
    private const string FirstKey = "vkp_FirstLaunchTime";
    private const string LastKey = "vkp_LastLaunchTime";
    private const string CurrentKey = "vkp_CurrentLaunchTime";

    private static bool updated;

    /// <summary>This launch included.</summary>
    public static int LaunchCount => Preferences.GetInt(CountKey);

    public static DateTime FirstLaunch => Read(FirstKey);

    /// <summary>The launch before this one; on the first launch, this one.</summary>
    public static DateTime LastLaunch => Read(LastKey);

    public static DateTime CurrentLaunch => Read(CurrentKey);

    /// <summary>Counts this launch, once.</summary>
    public static void UpdateData()
    {
        if (updated)
            return;

        // Set before the work, so a failed update is logged and not tried again in this run.
        updated = true;
        try
        {
            var now = Clock.LocalTime;
            if (LaunchCount == 0)
            {
                Write(FirstKey, now);
                Write(CurrentKey, now);
            }

            Preferences.SetInt(CountKey, LaunchCount + 1);
            // The stored current time must move to the last one before it is overwritten. After
            // launches at 10:00 and 12:00, last is 10:00 and current is 12:00.
            Write(LastKey, Read(CurrentKey, now));
            Write(CurrentKey, now);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The DateTime constructor throws on ticks outside its range, so such a stored value gives the
    /// fallback.
    /// </summary>
    private static DateTime Read(string key, DateTime fallback = default) =>
        PlayerPrefsData.Instance.GetLong(key, fallback.Ticks) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : fallback;

    private static void Write(string key, DateTime time) => PlayerPrefsData.Instance.SetLong(key, time.Ticks);
}
