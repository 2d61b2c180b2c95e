/*
 * Adapts Preferences to IDataSource and holds no values of its own, so all instances read and
 * write the same store. Types without a slot there are built from those with one: a flag is read
 * from an integer, a long from two suffixed keys, and doubles and JSON from text.
 */
using System.Text.Json.Nodes;

namespace VKP.Core.DataManagement;

/// <summary>The stored preferences as a data source, with the types that they lack: a long is two integers, a double a text.</summary>
public sealed class PlayerPrefsData : IDataSource
{
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    public PlayerPrefsData() => Instance = this;

    /// <summary>
    /// The constructor registers the new object here, so the first read creates the shared instance
    /// and later reads return it. Constructing another one replaces it.
    /// </summary>
    public static PlayerPrefsData Instance { get => field ?? new(); private set; }

    public bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>
    /// Only a stored 1 counts as true.
    /// </summary>
    public bool GetBool(string key, bool defValue) => GetInt(key, defValue ? 1 : 0) == 1;

    public int GetInt(string key, int defValue) => Preferences.GetInt(key, defValue);

    /// <summary>
    /// 5,000,000,000 is stored as high 1 and low 705,032,704. The cast to uint stops a negative low
    /// half from filling the high bits with ones. A missing half is taken from the same half of the
    /// default.
    /// </summary>
    public long GetLong(string key, long defValue) =>
        (long)GetInt(key + HighBits, (int)(defValue >> 32)) << 32 | (uint)GetInt(key + LowBits, (int)defValue);

    public float GetFloat(string key, float defValue) => Preferences.GetFloat(key, defValue);

    public double GetDouble(string key, double defValue) => TextValues.Parse(Preferences.GetString(key), defValue);

    public string GetString(string key, string defValue) => Preferences.GetString(key, defValue);

    public JsonNode? GetJsonNode(string key, string? defValue) => TextValues.ParseJson(Preferences.GetString(key), defValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public void SetLong(string key, long value)
    {
        SetInt(key + LowBits, (int)value);
        SetInt(key + HighBits, (int)(value >> 32));
    }

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void SetDouble(string key, double value) => SetString(key, TextValues.Of(value));

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public void SetJsonNode(string key, JsonNode node) => SetString(key, node.ToJsonString());
}
