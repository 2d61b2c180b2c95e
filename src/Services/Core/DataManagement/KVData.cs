/*
 * Keeps texts by key in one dictionary, which is filled from comma-separated lines or by the
 * setters. The type of a value is not stored: each typed getter parses the text again through
 * TextValues and falls back to the caller's default. The setters for numbers and flags write
 * culture-invariant text, which the matching getters can parse back.
 */
using System.Text.Json.Nodes;

namespace VKP.Core.DataManagement;

/// <summary>A table of texts in memory, read as any type.</summary>
public sealed class KVData : IDataSource
{
    /// <summary>
    /// The line "hp,x,10,y" gives the key "hp" and the value "10"; fields 1 and 3 are not read. The
    /// line "hp,x,10" has three fields and is skipped.
    /// </summary>
    private const int KeyField = 0;
    private const int ValueField = 2;
    private const int LeastFields = 4;

    private readonly Dictionary<string, string> data = [];

    /// <summary>Short lines are skipped, and a repeated key keeps its first value.</summary>
    public static KVData GetNewFromCSV(string csvData)
    {
        var table = new KVData();
        // Every comma splits, as quotes have no meaning here. With "\r\n" endings the "\r" stays
        // on the last field, which is at index 3 or later, so it cannot get into the key or the
        // value.
        foreach (var fields in csvData.Split('\n').Select(line => line.Split(',')).Where(fields => fields.Length >= LeastFields))
            table.data.TryAdd(fields[KeyField], fields[ValueField]);

        return table;
    }

    public bool HasKey(string key) => data.ContainsKey(key);

    public bool GetBool(string key, bool defValue) => Read(key, defValue);

    public int GetInt(string key, int defValue) => Read(key, defValue);

    public long GetLong(string key, long defValue) => Read(key, defValue);

    public float GetFloat(string key, float defValue) => Read(key, defValue);

    public double GetDouble(string key, double defValue) => Read(key, defValue);

    public string GetString(string key, string defValue) => data.GetValueOrDefault(key, defValue);

    /// <summary>
    /// The default is parsed as JSON too, both for a missing key and for text that does not parse.
    /// </summary>
    public JsonNode? GetJsonNode(string key, string? defValue) => TextValues.ParseJson(data.GetValueOrDefault(key), defValue);

    public void SetBool(string key, bool value) => data[key] = TextValues.Of(value);

    public void SetInt(string key, int value) => data[key] = TextValues.Of(value);

    public void SetLong(string key, long value) => data[key] = TextValues.Of(value);

    public void SetFloat(string key, float value) => data[key] = TextValues.Of(value);

    public void SetDouble(string key, double value) => data[key] = TextValues.Of(value);

    public void SetString(string key, string value) => data[key] = value;

    public void SetJsonNode(string key, string json) => data[key] = json;

    public void Clear() => data.Clear();

    private T Read<T>(string key, T defValue) where T : IParsable<T> => TextValues.Parse(data.GetValueOrDefault(key), defValue);
}
