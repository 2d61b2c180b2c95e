namespace Bandbox.Engine;

/// <summary>
/// Stored numbers and texts by key. A value of the wrong kind reads as the fallback.
/// All that changes in one tick is saved together, so a purchase is never half stored.
/// </summary>
public static class Preferences
{
    private static bool isChanged;

    private static Dictionary<string, object> Values => field ??= Device.Current.PreferenceStore.Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>A stored number that is not a whole one, or is out of range, reads as the nearest integer.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number ? (int)Math.Clamp(Math.Round(number), int.MinValue, int.MaxValue) : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>JSON has no infinities, so a value that is not finite is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key) => isChanged |= Values.Remove(key);

    internal static void SaveChanges()
    {
        if (!isChanged)
            return;

        isChanged = false;
        Device.Current.PreferenceStore.Save(new(Values));
    }

    private static void Set(string key, object value)
    {
        isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
