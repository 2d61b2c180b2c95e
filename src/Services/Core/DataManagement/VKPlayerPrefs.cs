/*
 * Holds the game's values in one JSON object that is parsed from a single preference on first use.
 * Getters and setters work on that object in memory, and nothing reaches the preferences until
 * Save, which then hands the live object to OnGameDataSave. Typed reads go through text, so a
 * value may be read as another type than it was set with, if its text parses as that type.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using VKP.Core.DataManagement;

/// <summary>One JSON object of values, kept in memory until <see cref="Save"/> stores it as a single preference.</summary>
public static class VKPlayerPrefs
{
    public const string key = App.Identifier + "_VKPlayerPrefs";

    /// <summary>Receives the live store after each save.</summary>
    public static event Action<JsonObject>? OnGameDataSave;

    /// <summary>
    /// Stored text that is missing, broken or not a JSON object gives an empty store.
    /// </summary>
    private static JsonObject _data => field ??= TextValues.ParseJson(Preferences.GetString(key)) as JsonObject ?? [];

    public static bool HasKey(string key) => _data.ContainsKey(key);

    public static bool GetBool(string key, bool defValue = false) => Read(key, defValue);

    public static int GetInt(string key, int defValue = 0) => Read(key, defValue);

    public static long GetLong(string key, long defValue = 0) => Read(key, defValue);

    public static float GetFloat(string key, float defValue = 0) => Read(key, defValue);

    public static double GetDouble(string key, double defValue = 0) => Read(key, defValue);

    /// <summary>
    /// A number comes back as its JSON text; a missing key or a JSON null gives the default.
    /// </summary>
    public static string GetString(string key, string defValue = "") => TextValues.Plain(_data[key]) ?? defValue;

    /// <summary>A member that holds text is read as JSON.</summary>
    public static JsonNode? GetJToken(string key) =>
        _data[key]?.GetValueKind() == JsonValueKind.String ? TextValues.ParseJson(GetString(key)) : _data[key];

    public static bool Get(string key, bool value) => GetBool(key, value);

    public static int Get(string key, int value) => GetInt(key, value);

    public static long Get(string key, long value) => GetLong(key, value);

    public static float Get(string key, float value) => GetFloat(key, value);

    public static double Get(string key, double value) => GetDouble(key, value);

    public static string Get(string key, string value) => GetString(key, value);

    /// <param name="value">Only picks this overload: a missing key gives null.</param>
    public static JsonNode? Get(string key, JsonNode? value) => GetJToken(key);

    public static void Set(string key, bool value) => _data[key] = value;

    public static void Set(string key, int value) => _data[key] = value;

    public static void Set(string key, long value) => _data[key] = value;

    // JSON has no infinities. Kept as numbers they would make the whole store unsavable.
    public static void Set(string key, float value) => _data[key] = float.IsFinite(value) ? value : TextValues.Of(value);

    /// <summary>
    /// Infinity is kept as the text "Infinity", which GetDouble parses back to the same value.
    /// </summary>
    public static void Set(string key, double value) => _data[key] = double.IsFinite(value) ? value : TextValues.Of(value);

    public static void Set(string key, string value) => _data[key] = value;

    /// <summary>
    /// A JSON node can have only one parent, and adding one that already has a parent throws. The
    /// copy also keeps the caller's later changes out of the store.
    /// </summary>
    public static void Set(string key, JsonNode? value) => _data[key] = value?.DeepClone();

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _data.Remove(key);

    public static void DeleteAll() => _data.Clear();

    public static void Save()
    {
        // Stored before the event is raised, so what a listener changes in the live object stays
        // in memory until the next save.
        Preferences.SetString(key, _data.ToJsonString());
        OnGameDataSave?.Invoke(_data);
    }

    /// <summary>
    /// A deep copy, so changes to the result do not reach the store.
    /// </summary>
    public static JsonObject GetGloabalData() => _data.DeepClone().AsObject();

    public static void SetGlobalData(JsonObject data)
    {
        // Taken first, as it may be the live store itself.
        var members = data.ToArray();
        // The old members go first, so keys that are absent from the new data do not survive. The
        // store is replaced in memory only: no save happens and no event is raised.
        DeleteAll();
        foreach (var (name, value) in members)
            Set(name, value);
    }

    /// <summary>
    /// The number 5 and the text "5" both read as the integer 5, while 5.5 read as an integer gives
    /// the default.
    /// </summary>
    private static T Read<T>(string key, T defValue) where T : IParsable<T> => TextValues.Parse(TextValues.Plain(_data[key]), defValue);
}
