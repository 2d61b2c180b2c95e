using System.Text.Json.Nodes;

namespace VKP.Core.DataManagement;

/// <summary>Typed reads by key. A value that is missing, or cannot be read as the type, gives the default.</summary>
public interface IDataSource
{
    bool HasKey(string key);

    bool GetBool(string key, bool defValue);

    int GetInt(string key, int defValue);

    long GetLong(string key, long defValue);

    float GetFloat(string key, float defValue);

    double GetDouble(string key, double defValue);

    string GetString(string key, string defValue);

    /// <param name="defValue">JSON text.</param>
    JsonNode? GetJsonNode(string key, string? defValue);
}
